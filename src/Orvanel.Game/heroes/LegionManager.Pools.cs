using Orvanel.Engine.Hosting;
using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>Every playable unit, shuffled.</summary>
    public List<string> heroRandomListAll = [];

    /// <summary>Playable units by <see cref="UnitPurchaseSeed"/>; the last pool holds them all.</summary>
    public List<List<string>> heroRandomList = [];

    /// <summary>Playable units by <see cref="UnitPurchaseSeedType"/>; the first pool holds them all.</summary>
    public List<List<string>> heroRandomTypeList = [];

    /// <summary>Playable units by type grade, Normal to Legendary.</summary>
    public List<List<string>> heroRandomGrade = [];

    /// <summary>Applies every hero row to its template and fills the summon pools with the playable units.</summary>
    /// <remarks>Every pool gets its units here, so that every later draw has candidates; a row without a template is skipped.</remarks>
    public void ReadCharactorHeroData(CharactorHero table)
    {
        _heroRows = table;
        heroRandomListAll = [];
        heroRandomList = [.. Enumerable.Range(0, 5).Select(_ => new List<string>())];
        heroRandomTypeList = [.. Enumerable.Range(0, 6).Select(_ => new List<string>())];
        heroRandomGrade = [.. Enumerable.Range(0, 4).Select(_ => new List<string>())];
        foreach (var row in table.dataArray)
        {
            if (InitUnitData(row.KEY, row) is not null && HeroRows.IsPlayable(row.TRIBE))
                AddToPools(row);
        }
        var random = GameHostRandom;
        foreach (var pool in heroRandomList)
            UnitPools.ShuffleList(pool, random);
        UnitPools.ShuffleList(heroRandomListAll, random);
    }

    private void AddToPools(CharactorHeroData row)
    {
        heroRandomListAll.Add(row.KEY);
        var seed = (int)UnitPools.SeedOf(row.TRIBE);
        heroRandomList[seed].Add(row.KEY);
        if (seed != (int)UnitPurchaseSeed.RandomAll)
            heroRandomList[(int)UnitPurchaseSeed.RandomAll].Add(row.KEY);
        heroRandomTypeList[(int)UnitPurchaseSeedType.All].Add(row.KEY);
        heroRandomTypeList[(int)UnitPools.RoleOf(row.UNIYTYPE)].Add(row.KEY);
        var grade = (int)row.UNITGRADETYPE;
        if (grade < heroRandomGrade.Count)
            heroRandomGrade[grade].Add(row.KEY);
    }

    private static IRandomSource GameHostRandom => GameHost.Current?.Random ?? new SeededRandom(1);
}
