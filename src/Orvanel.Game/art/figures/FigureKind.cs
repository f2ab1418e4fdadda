namespace Orvanel.Game.art.figures;

/// <summary>The silhouettes a unit can be drawn as; the names are those of the units' figure column.</summary>
public enum FigureKind
{
    Humanoid,
    Brute,
    Beast,
    Bird,
    Golem,
    Cart,
    Catapult,
}
