using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art.weapons;

namespace Orvanel.Game.art.figures;

/// <summary>What a unit is drawn as: silhouette, colours, weapon, trim, and its size against a 1.8-unit soldier.</summary>
public sealed record FigureLook(FigureKind Kind, FigureColors Colors, WeaponShape Weapon, Color Trim, float Size, bool IsBoss)
{
    /// <summary>A boss stands this much taller than its kind.</summary>
    public const float BossGrowth = 1.35f;

    /// <summary>Height of the figure in world units, for the clips' offsets in figure heights.</summary>
    public float Height => Size * 1.8f;

    /// <summary>Height from the feet to the crown as drawn: the hulking kinds stand taller than their size says.</summary>
    public float DrawnHeight => Height * BipedDrawing.Stature(Kind);
}

/// <summary>Where the figure's hands are, in its own frame (feet at the origin, facing +x), for the anchors.</summary>
public struct FigureHands
{
    public Vector2 Right;
    public Vector2 Left;
}
