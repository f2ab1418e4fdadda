namespace Orvanel.Game.skills;

public sealed partial class HeroBuffAbillity
{
    /// <summary>Shows the stun marker over the unit's head, or takes it away.</summary>
    public void ActiveStunEffect(bool active) { }

    /// <summary>Encases the unit in frost for <paramref name="time"/> seconds, or takes the last frost away.</summary>
    public void ActiveFrozenEffect(bool active, float time) { }
}
