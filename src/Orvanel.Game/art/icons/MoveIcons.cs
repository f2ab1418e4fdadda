using Orvanel.Engine.Rendering;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Game.art.icons;

/// <summary>The pictures of the hero's walk buttons, drawn once under "Sprite/Move…".</summary>
public static class MoveIcons
{
    public const string Prefix = "Sprite/Move";

    /// <summary>A broad arrow pointing on towards the enemy (right) or back (left).</summary>
    public static Sprite Arrow(bool forward) => GeneratedSprites.GetOrCreate(Prefix + (forward ? "Forward" : "Back"), path =>
    {
        // Drawn pointing right, then mirrored for the way back.
        float[] right = [0.2f, 0.4f, 0.5f, 0.4f, 0.5f, 0.22f, 0.82f, 0.5f, 0.5f, 0.78f, 0.5f, 0.6f, 0.2f, 0.6f];
        var points = forward ? right : [.. right.Select((v, i) => i % 2 == 0 ? 1f - v : v)];
        return new IconCanvas().Outlined(Polygon(points), Palette.Parchment).ToSprite(path);
    });
}
