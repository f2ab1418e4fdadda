/*
 * Times UpdateStats on a hero whose items and cards are all in place beforehand. Setup puts the
 * items on and folds them, then fills the card dictionary, then runs one recomputation. The checks
 * after the items and after the cards throw, so a hero with nothing folded in cannot yield a
 * flattering time.
 */
using BenchmarkDotNet.Attributes;
using Orvanel.Game;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.heroes;

namespace Orvanel.Bench.Game;

/// <summary>A full stat recomputation of the player hero in the ladder with 60 owned cards and a shipped item in each of the 15 slots folded in.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class StatRecomputeBenchmark
{
    private static readonly string[] FoldedGroups =
        ["Stats", "GeneralStats", "WeaponCard", "WeaponBasic", "WeaponMastery", "ClassCard", "Mastery2", "PlayerCard", "Race"];

    private HeroBench _scene = null!;
    private HeroAbillity _hero = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new HeroBench();
        _hero = _scene.Sheet;
        _scene.WearBestItems();
        _scene.Player.GetComponent<HeroItem>()!.CalculateWeaponStat();
        if (_hero.stateBaseItems.CON <= 0f || _hero.itemStatsDictionary!["DamageMul"] <= 0f)
            throw new InvalidOperationException("The benchmark hero did not fold its items.");
        OwnCards(GameStartup.Data.Tables.Card);
        LegionManager.instance!.CalculateHaveOpt();
        _hero.UpdateStats();
        // The count is read through the hero's own heroCard, which shows that the cards put into
        // CardManager reach the sheet: 60 plus the job card.
        if (_hero.stateCalulated.damage.IsZero || _hero.heroCard!.curCardDic.Count != 61)
            throw new InvalidOperationException("The benchmark hero did not fold its cards.");
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();

    [Benchmark]
    public void UpdateStats() => _hero.UpdateStats();

    // 60 cards taken in turn from each group the folding reads, at level 3, and one job card.
    private static void OwnCards(Card table)
    {
        var owned = CardManager.instance!.curCardDic;
        owned.Clear();
        owned["Warrior"] = new CardInfo { cardName = "Warrior", cardType = "JobCard", cardLv = 1 };
        // One queue per group in table order, without the rows whose Valueway is TimeBuff.
        var groups = FoldedGroups.Select(g => new Queue<CardData>(table.dataArray.Where(r => r.Cardgroup == g && r.Valueway != "TimeBuff"))).ToList();
        while (owned.Count < 61 && groups.Any(q => q.Count > 0))
        {
            // With nine groups that all last and no repeated names, six rounds give 54 cards and
            // the first six groups give the other six. A repeated name uses up its row without
            // raising the count.
            foreach (var group in groups)
            {
                if (owned.Count < 61 && group.TryDequeue(out var row))
                    owned.TryAdd(row.Cardname, new CardInfo { cardName = row.Cardname, cardType = row.Cardgroup, cardLv = 3 });
            }
        }
        if (owned.Count != 61)
            throw new InvalidOperationException("The card table has too few cards for the benchmark: " + owned.Count);
    }
}
