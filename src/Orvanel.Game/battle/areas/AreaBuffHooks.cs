using Orvanel.Game.skills;

namespace Orvanel.Game.battle.areas;

/// <summary>What an area's riders ask of the attacker's buff dispatcher; nothing happens until the burns and buffs are built.</summary>
/// <remarks>Instance methods of the same names on the dispatcher take over from these, and this file goes.</remarks>
public static class AreaBuffHooks
{
    /// <summary>Starts the finishing burn of <paramref name="key"/> on <paramref name="target"/>.</summary>
    public static void FinishFire(this HeroBuffAbillity buffs, string key, HeroStateControl target)
    {
    }

    /// <summary>Adds the stat buff of the card <paramref name="key"/> with no forced duration.</summary>
    public static void AddStatBuff(this HeroBuffAbillity buffs, string key)
    {
    }

    /// <summary>Runs the card effect <paramref name="key"/> on <paramref name="target"/>.</summary>
    public static void RunCardEffect(this HeroBuffAbillity buffs, string key, HeroStateControl target)
    {
    }
}
