using Orvanel.Engine.Rendering;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.overlays;

/// <summary>The colours of floating texts and side bars, bright enough to read over any backdrop.</summary>
public static class OverlayColors
{
    public static readonly Color Critical = Color.FromHex("#FF5A3C");
    public static readonly Color Slow = Color.FromHex("#5EC8FF");
    public static readonly Color Stun = Color.FromHex("#FFD23F");
    public static readonly Color Magic = Color.FromHex("#C77DFF");
    public static readonly Color Dodge = Color.FromHex("#B8C4D6");
    public static readonly Color Normal = Palette.Parchment;
    public static readonly Color Lucky2 = Color.FromHex("#5CF08A");

    /// <summary>The player's hero's health bar.</summary>
    public static readonly Color Player = Color.FromHex("#4CD964");

    /// <summary>Every other unit's health bar.</summary>
    public static readonly Color Enemy = Color.FromHex("#E5484D");

    public static readonly Color Shield = Color.FromHex("#E8EEF7");
    public static readonly Color Mana = Color.FromHex("#4C8DFF");
    public static readonly Color Trail = Color.FromHex("#FFE3A6");
    public static readonly Color Track = new(0.05f, 0.06f, 0.12f, 0.78f);

}
