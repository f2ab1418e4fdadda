using Orvanel.Engine.Scenes;

namespace Orvanel.Game.skills;

/// <summary>A unit's buff ability: its flat move-speed bonus and the timed buffs that owned cards start.</summary>
public sealed class HeroBuffAbillity : Component
{
    /// <summary>Flat bonus added to the unit's move speed.</summary>
    public float moveSpeed;

    /// <summary>Starts the timed buff of an owned card on the player's hero; answers 0.</summary>
    public int AddTimeBuff(string cardName) => throw new NotImplementedException();
}
