/*
 * Exercises the placement side of LegionManager on a full SaveHost game with the shipped tables:
 * buying slots, putting units on them, standing them up again and summoning new ones. A unit must
 * first join the roster through AddUnit, which returns the hero number that the later calls take.
 * GenerateUnitRandomPos then places it and records its group in curRocateHeroPlayer under that
 * number. Objects are removed or rebuilt over a frame, so tests that look at the field run the
 * host for a frame first.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.heroes;

/// <summary>Placement slots, their price, the placed units on the field, and the unit summon.</summary>
public sealed class LegionSlotsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-slots-").FullName;
    private readonly SaveHost _game;

    public LegionSlotsTests()
    {
        _game = new SaveHost(_folder, addToScene: scene => StatManagers.Build(scene, GameStartup.Data.Tables));
        // Loaded after the host is up, because the slot label is put together from texts looked up
        // in Application.Localization.
        GameTexts.Load(Application.Localization);
    }

    /// <summary>
    /// Looked up on each use, so it gives the manager of the host built for the running test.
    /// </summary>
    private static LegionManager Legion => LegionManager.instance!;

    private static string[] Playable => [.. GameStartup.Data.Tables.CharactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE)).Select(r => r.KEY).Distinct()];

    /// <summary>
    /// The price cases below fit ((slots - 2) squared + 1) times (this gold + 100): 2 slots give 0
    /// + 1 = 1, 3 slots give 1 + 1 = 2, and 5 slots give 9 + 1 = 10.
    /// </summary>
    private static int RewardGold => GameStartup.Data.Tables.CastleLevel.dataArray[0].Lvrewardgold;

    public void Dispose()
    {
        // The game is shut down before its folder is deleted, so that it no longer uses the files
        // in it.
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    // slots owned, price in multiples of (first castle level's reward gold + 100)
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 10)]
    public void TheNextSlotCostsASquareOfTheSlotsBeyondTwo(int slots, int multiple) =>
        Assert.Equal(new BigInteger(multiple * (RewardGold + 100)), LegionManager.GridUpCost(slots, RewardGold));

    [Fact]
    public void ASlotIsBoughtOnlyWithGoldEnoughAndNeverBeyondTheMost()
    {
        var player = _game.Save.userDataPlayer;
        var price = Legion.GridUpCost();
        // One coin short of the price. The refusal must change neither the slot count, which is 3
        // at the start, nor the gold.
        player.gold = price - 1;

        Assert.False(Legion.GridUp());
        Assert.Equal((3, price - 1), (player.unitCount, player.gold));

        player.gold = price;
        Assert.True(Legion.GridUp());
        Assert.Equal((4, BigInteger.Zero), (player.unitCount, player.gold));

        // At the most slots, the purchase is refused however much gold there is, so the large sum
        // below rules out price as the reason.
        player.unitCount = Legion.maxUnitCount;
        player.gold = BigInteger.Pow(10, 12);
        Assert.False(Legion.GridUp());
        Assert.Equal(Legion.maxUnitCount, player.unitCount);
    }

    [Fact]
    public void TheSlotLabelCountsPlacedUnitsAndMarksTheMost()
    {
        var placed = Application.Localization.GetText("CurRocate");
        var max = Application.Localization.GetText(" (Max)");

        Assert.Equal($"{placed} 0 / 3", LegionManager.RocateText(placed, 0, 3, 8));
        Assert.Equal($"{placed} 2 / 8{max}", LegionManager.RocateText(placed, 2, 8, 8));
    }

    [Fact]
    public void PlacedUnitsTakeTheLowestFreeSlotsUntilEveryOwnedSlotIsUsed()
    {
        // Four units for the three slots owned at the start, so the last placement has to fail
        // with null.
        var numbers = Playable.Take(4).Select(Legion.AddUnit).ToArray();

        var groups = numbers.Select(n => Legion.GenerateUnitRandomPos(n, false)).ToArray();

        Assert.All(groups.Take(3), g => Assert.NotNull(g));
        Assert.Null(groups[3]);
        Assert.False(Legion.CanRocate());
        Assert.Equal([0, 1, 2], numbers.Take(3).Select(n => Legion.curRocateHeroPlayer[n].GetComponent<UnitSet>()!.centerGrid!.idx));
        // Returns the index of the slot it frees, or -1 when the unit is not placed, as the second
        // call with the same number shows.
        Assert.Equal(1, Legion.RemoveCurRocateHero(numbers[1]));
        Assert.Equal(-1, Legion.RemoveCurRocateHero(numbers[1]));
        Assert.NotNull(Legion.GenerateUnitRandomPos(numbers[3], false));
        // The fourth unit lands in the gap at slot 1 and not after slot 2, because the lowest free
        // slot is taken first.
        Assert.Equal(1, Legion.curRocateHeroPlayer[numbers[3]].GetComponent<UnitSet>()!.centerGrid!.idx);
    }

    [Fact]
    public void PlacedSoldiersStandOnThePlayersSideAndAPlacedUnitKeepsItsSlotThroughALevelUp()
    {
        var number = Legion.AddUnit(Playable[0]);
        Legion.GenerateUnitRandomPos(number, false);
        // Enough for the level-up from 1 to 2, which costs 200; without gold the level would stay
        // at 1 and the soldiers' level check below would fail.
        _game.Save.userDataPlayer.gold = 1000;
        _game.Host.RunFrames(1);

        Legion.LevelUpHero(number);
        _game.Host.RunFrames(1);

        // The group is fetched again after the level-up, because the placed object may have been
        // replaced by then; the slot index is what has to stay the same.
        var group = Legion.curRocateHeroPlayer[number];
        Assert.Equal(0, group.GetComponent<UnitSet>()!.centerGrid!.idx);
        Assert.NotEmpty(group.Children);
        Assert.All(group.Children, soldier =>
        {
            Assert.Equal(BattleLayers.Player, soldier.Layer);
            Assert.Equal(2, soldier.GetComponent<HeroInfo>()!.unitLv);
            Assert.True(soldier.GetComponent<HeroStateControl>()!.IsLegionSoldier);
        });
    }

    [Fact]
    public void ABattleStartStandsThePlacedUnitsAgainOnTheirSlots()
    {
        var numbers = Playable.Take(2).Select(Legion.AddUnit).ToArray();
        foreach (var number in numbers)
            Legion.GenerateUnitRandomPos(number, false);
        // Kept so that the old group can be checked after the rebuild: it must be dead, while a
        // new group stands on slot 1 under the same hero number.
        var before = Legion.curRocateHeroPlayer[numbers[1]];

        Legion.ClearAndUpdateCurRocateHero();
        // Destroyed objects go away with the frame, so the check for life comes after it.
        _game.Host.RunFrames(1);

        Assert.False(before.IsAlive());
        Assert.Equal(2, Legion.curRocateHeroPlayer.Count);
        Assert.Equal(1, Legion.curRocateHeroPlayer[numbers[1]].GetComponent<UnitSet>()!.centerGrid!.idx);
    }

    [Fact]
    public void ASummonFromAOneKeyPoolGivesTheUnitThenGradesItUp()
    {
        // With a single key in the pool the draw has one possible outcome, which makes the random
        // summon predictable.
        Legion.heroRandomList[0] = [Playable[0]];

        var first = Legion.GetRandomHeroBuy(0);
        Assert.Equal(UnitGetType.New, LegionManager.unitget);
        // The key is already in the roster, so this summon counts as a grade point. At grade 1 one
        // point is enough, hence Upgrade and grade 2 under the same hero number.
        var second = Legion.GetRandomHeroBuy(0);

        Assert.Equal(first, second);
        Assert.Equal(UnitGetType.Upgrade, LegionManager.unitget);
        Assert.Equal(2, Legion.UnitInfo(first)!.heroEnhGrade);
        Assert.Single(Legion.unitDBKeyHeroInfo);
    }

    [Fact]
    public void ASummonFromAnEmptyOrMissingPoolGivesNothing()
    {
        Legion.heroRandomList[0] = [];

        Assert.Equal(-1, Legion.GetRandomHeroBuy(0));
        Assert.Equal(UnitGetType.None, LegionManager.unitget);
        // An index past the pools gives -1 like an empty pool does, instead of throwing.
        Assert.Equal(-1, Legion.GetRandomHeroBuy(99));
        Assert.Equal(-1, Legion.GetRandomHeroType(0, 99));
    }

    [Fact]
    public void TheSummonOddsWeighLowGradesMoreAndAddUpToAHundred()
    {
        var odds = Enumerable.Range(0, 5).Select(Legion.GetHeroRandomPercent).ToArray();

        // Compared to two decimals, because the percentages are floats and their sum may miss 100
        // by a rounding error.
        Assert.Equal(100f, odds.Sum(), 2);
        Assert.True(odds[0] > odds[1] && odds[1] > odds[2]);
        Legion.randomPercent.Clear();
        // With a total weight of zero a plain share would be 0 / 0, which is NaN in floats; the
        // expected answer is 0.
        Legion.randomPercent[0] = 0f;
        Assert.Equal(0f, Legion.GetHeroRandomPercent(0));
    }

}
