using System.Numerics;

namespace Orvanel.Game.battle;

/// <summary>What a floating text over a hit unit says, which also decides its colour.</summary>
public enum DamageText
{
    Normal,
    Critical,
    Lucky,
    Magic,
    Dodge,
    Block,
    HeadShot,
    Execution,
}

/// <summary>Where the battle hands its floating texts: the overlay layer listens here.</summary>
public static class DamageTexts
{
    /// <summary>A text of a kind, with its amount for numbers, at a world position.</summary>
    public static Action<DamageText, BigInteger?, Vector3>? Show { get; set; }
}
