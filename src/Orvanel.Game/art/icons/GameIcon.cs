using Orvanel.Engine.Rendering;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Game.art.icons;

/// <summary>The game's own picture for the window and the task bar: the hero's sword over a human shield, on the night sky of the land.</summary>
public static class GameIcon
{
    /// <summary>Large enough for a task bar on a dense screen; the desktop scales it down for the title bar.</summary>
    public const int Size = 128;

    public static Sprite Draw()
    {
        var c = new IconCanvas(Size)
            .Outlined(Box(0.5f, 0.5f, 0.44f, 0.44f, 0.14f), Palette.SkyBottom)
            .Outlined(Polygon(0.24f, 0.22f, 0.76f, 0.22f, 0.74f, 0.56f, 0.5f, 0.84f, 0.26f, 0.56f), Palette.Human)
            .Fill(Polygon(0.5f, 0.3f, 0.64f, 0.44f, 0.5f, 0.7f, 0.36f, 0.44f), Palette.HighlightOf(Palette.Human));
        return ItemGlyphs.Weapon(c, "Sword", Palette.Legendary).ToSprite("Sprite/GameIcon");
    }
}
