using Orvanel.Engine.Hosting;
using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>What the last unit summon gave; the shop's result screen reads it.</summary>
    public static UnitGetType unitget = UnitGetType.None;

    /// <summary>Summon odds weight by type grade, filled from the summonable units.</summary>
    public Dictionary<int, float> randomPercent = [];

    /// <summary>Summons from the <paramref name="pool"/>-th tribe pool: a new unit, else a grade point for the one owned; its hero number, or -1.</summary>
    public int GetRandomHeroBuy(int pool) =>
        (uint)pool < (uint)heroRandomList.Count ? Summon(UnitPools.Draw(heroRandomList[pool], GameHostRandom, unitDB.ContainsKey)) : NoSummon();

    /// <summary>Summons a unit of type grade <paramref name="grade"/> (or the grade below when the pool has none) from the <paramref name="pool"/>-th role pool.</summary>
    public int GetRandomHeroType(int pool, int grade)
    {
        if ((uint)pool >= (uint)heroRandomTypeList.Count)
            return NoSummon();
        var keys = heroRandomTypeList[pool];
        var candidates = keys.Where(k => TypeGrade(k) == grade).ToList();
        if (candidates.Count == 0)
            candidates = [.. keys.Where(k => TypeGrade(k) == Math.Max(0, grade - 1))];
        return Summon(UnitPools.Draw(candidates, GameHostRandom, unitDB.ContainsKey));
    }

    /// <summary>Adds a unit's odds weight for its type grade: (4 − grade)² × 3, so grade 0 weighs 48 and grade 3 weighs 3.</summary>
    public void AddRandomUnitSeed(string key, CharactorHeroData row)
    {
        _ = key;
        var grade = (int)row.UNITGRADETYPE;
        randomPercent[grade] = randomPercent.GetValueOrDefault(grade) + (4 - grade) * (4 - grade) * 3;
    }

    /// <summary>The summon odds of type grade <paramref name="grade"/> in percent; 0 when nothing weighs.</summary>
    public float GetHeroRandomPercent(int grade)
    {
        if (randomPercent.Count == 0)
            SeedRandomPercent();
        var sum = randomPercent.Values.Sum();
        return sum > 0f ? randomPercent.GetValueOrDefault(grade) / sum * 100f : 0f;
    }

    /// <summary>A uniform unit key of type grade <paramref name="grade"/>, or null when there is none.</summary>
    public string? GetRandomHeroIdxArena(int grade) =>
        (uint)grade < (uint)heroRandomGrade.Count ? UnitPools.Draw(heroRandomGrade[grade], GameHostRandom, static _ => true) : null;

    private int Summon(string? key)
    {
        if (key is null)
            return NoSummon();
        if (totalUnitDic.TryGetValue(key, out var units) && units.Count > 0)
        {
            if (units.Count != 1 || units[0].GetComponent<battle.HeroInfo>() is not { } info)
                return NoSummon();
            unitget = AddGradePoint(info.heroKeyNum, 1);
            return info.heroKeyNum;
        }
        unitget = UnitGetType.New;
        return AddUnit(key);
    }

    private static int NoSummon()
    {
        unitget = UnitGetType.None;
        return -1;
    }

    private int TypeGrade(string key) =>
        unitDB.TryGetValue(key, out var unit) ? (int)RarityOf(unit) : -1;

    // Nothing else fills the odds, and a shop listing them would divide by an empty sum.
    private void SeedRandomPercent()
    {
        if (_heroRows is null)
            return;
        foreach (var row in _heroRows.dataArray)
        {
            if (HeroRows.IsPlayable(row.TRIBE) && heroRandomListAll.Contains(row.KEY))
                AddRandomUnitSeed(row.KEY, row);
        }
    }
}
