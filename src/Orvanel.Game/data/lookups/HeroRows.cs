namespace Orvanel.Game.data;

/// <summary>The hero table's look-up by KEY, the unit key of the hero's template.</summary>
public static class HeroRows
{
    /// <summary>Units with these tribes fight against the player and are never part of the roster.</summary>
    public static bool IsPlayable(TRIBE tribe) => tribe is not (TRIBE.Enemy or TRIBE.BossMode or TRIBE.RaidMode);

    public static CharactorHeroData? ByKey(CharactorHero table, string key) => TableRows.First(table, r => r.KEY == key);
}
