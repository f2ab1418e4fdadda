/*
 * Gives the interface builders one set of colours and sizes to read while they create elements.
 * The sizes have to stay constants, since UiKit uses some of them as default parameter values.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;

namespace Orvanel.Game.ui;

/// <summary>The look every panel shares: surfaces, text colours, the type scale and spacing.</summary>
public static class UiTheme
{
    public static readonly Color Backdrop = Color.FromHex("#141A33");
    public static readonly Color Surface = Color.FromHex("#222B52");
    public static readonly Color SurfaceRaised = Color.FromHex("#2E3A6B");
    public static readonly Color SurfaceSunken = Color.FromHex("#18203F");
    public static readonly Color Edge = Color.FromHex("#4A5A99");
    public static readonly Color Text = Palette.Parchment;
    public static readonly Color TextMuted = Color.FromHex("#A9B2D6");
    public static readonly Color Accent = Palette.Legendary;
    public static readonly Color Positive = Palette.Orc;
    public static readonly Color Negative = Palette.Myth;
    /// <summary>
    /// Already carries its 0.45 alpha, so cards and buff icons use it unchanged.
    /// </summary>
    public static readonly Color Shadow = new(0.01f, 0.02f, 0.06f, 0.45f);

    public const float Title = 56f;
    public const float Heading = 34f;
    public const float Body = 26f;
    /// <summary>
    /// Also the floor for the upgrade strip's auto-sized Body labels; its price may shrink 4
    /// further, to 17.
    /// </summary>
    public const float Small = 21f;

    public const float Radius = 22f;
    public const float ControlRadius = 16f;
    public const float Gap = 18f;
    public const float ControlHeight = 68f;
}
