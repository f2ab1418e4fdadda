/*
 * Follows units through the LegionManager roster, from joining through levels and grades to sale
 * or rebirth, in a SaveHost game on the shipped tables. AddUnit returns a hero number, and the
 * other roster calls use it to find the unit. Gold and the next hero number live in the save data,
 * so the tests set or read them there. The arena roster is filled by its own method and is kept
 * apart from the main one.
 */
using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.heroes;

/// <summary>The legion roster: one unit per key, levels, grades, sales, slots and summons, on the shipped tables.</summary>
public sealed class LegionUnitsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-legion-").FullName;
    private readonly SaveHost _game;

    public LegionUnitsTests() => _game = new SaveHost(_folder, addToScene: scene => StatManagers.Build(scene, GameStartup.Data.Tables));

    private static LegionManager Legion => LegionManager.instance!;

    private static string[] Playable => [.. GameStartup.Data.Tables.CharactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE)).Select(r => r.KEY).Distinct()];

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void TheLegionHoldsOneUnitPerKeyYetARefusedKeyUsesUpAHeroNumber()
    {
        // Read before the first add, as the counter's start is not fixed here. The accepted unit
        // takes start, the refused one takes start + 1, and the counter ends at start + 2.
        var start = _game.Save.userDataPlayer.curHeroNum;
        var first = Legion.AddUnit(Playable[0]);
        var second = Legion.AddUnit(Playable[0]);

        // The refused call still returns a fresh number and not -1, so the return value alone does
        // not tell whether a unit was added; the roster still holds one.
        Assert.Equal((start, start + 1), (first, second));
        Assert.Equal(start + 2, _game.Save.userDataPlayer.curHeroNum);
        Assert.Single(Legion.unitDBKeyHeroInfo);
        Assert.Single(Legion.totalUnitDic[Playable[0]]);
        var info = Legion.GetHeroInfoFromUnitKey(Playable[0])!;
        Assert.Equal((first, 1, 1, 0), (info.heroKeyNum, info.unitLv, info.heroEnhGrade, info.Count));
        // The roster's own object stays inactive; it holds the unit's data and is not a soldier on
        // the field.
        Assert.False(info.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AKeyWithoutATemplateAddsNothingAndUsesNoNumber()
    {
        var start = _game.Save.userDataPlayer.curHeroNum;

        // The template is looked up before a number is taken, so an unknown key returns -1 and
        // leaves the counter alone.
        Assert.Equal(-1, Legion.AddUnit("NoSuchUnit"));
        Assert.Equal(start, _game.Save.userDataPlayer.curHeroNum);
        Assert.Null(Legion.GetHeroInfoFromUnitKey("NoSuchUnit"));
    }

    [Fact]
    public void TheArenaRosterAlsoHoldsOneUnitPerKey()
    {
        var first = Legion.AddUnitArenaMode(Playable[0]);

        // Unlike AddUnit, the arena version reports a key it already holds with -1.
        Assert.Equal(-1, Legion.AddUnitArenaMode(Playable[0]));
        Assert.Equal(first, Legion.GetArenaKey(Playable[0]));
        Assert.Equal(-1, Legion.GetArenaKey(Playable[1]));
        // Arena units must not leak into the main roster.
        Assert.Empty(Legion.unitDBKeyHeroInfo);
    }

    // level, gold for the next level
    [Theory]
    [InlineData(1, 200)]
    [InlineData(4, 500)]
    [InlineData(9, 1000)]
    public void TheNextLevelCostsAHundredPerLevelAndAHundred(int level, int cost) =>
        Assert.Equal(cost, LegionManager.LevelUpCost(level));

    [Fact]
    public void ALevelUpIsPaidInGoldAndRefusedWithoutIt()
    {
        var number = Legion.AddUnit(Playable[0]);
        // Pays for the step from level 1, which costs 200, and leaves 50. The next step costs 300,
        // so the second call returns 0 and takes nothing.
        _game.Save.userDataPlayer.gold = 250;

        Assert.Equal(200, Legion.LevelUpHero(number));
        Assert.Equal(0, Legion.LevelUpHero(number));

        Assert.Equal(new BigInteger(50), _game.Save.userDataPlayer.gold);
        Assert.Equal(2, Legion.UnitInfo(number)!.unitLv);
    }

    [Fact]
    public void AUnitOfGradeGRisesOnceItHoldsGPointsOneGradeACall()
    {
        var number = Legion.AddUnit(Playable[0]);
        var info = Legion.UnitInfo(number)!;

        // At grade 1 a single point is enough: the unit rises to grade 2 and the point is spent.
        Assert.Equal(UnitGetType.Upgrade, Legion.AddGradePoint(number, 1));
        Assert.Equal((2, 0), (info.heroEnhGrade, info.Count));
        Assert.Equal(UnitGetType.Add, Legion.AddGradePoint(number, 1));
        // The unit holds 1 point and gets 5, which makes 6. Grade 2 costs 2, so 4 remain at grade
        // 3. Those would cover the 3 points of the next grade too, but one call raises one grade
        // at most.
        Assert.Equal(UnitGetType.Upgrade, Legion.AddGradePoint(number, 5));
        Assert.Equal((3, 4), (info.heroEnhGrade, info.Count));
        // A number that is not in the roster gives None and does not throw.
        Assert.Equal(UnitGetType.None, Legion.AddGradePoint(-5, 1));
    }

    // grade, points held, rarity, gems for the missing points
    [Theory]
    [InlineData(3, 1, 1, 1000)]
    [InlineData(1, 0, 0, 250)]
    [InlineData(4, 0, 3, 4000)]
    public void TheGradeUpPricesTheMissingPointsByRarity(int grade, int points, int rarity, int gems) =>
        Assert.Equal(gems, LegionManager.GradeUpCost(grade, points, rarity));

    [Fact]
    public void ASaleIsWorthFivePerGradeAndFreesTheKey()
    {
        var number = Legion.AddUnit(Playable[0]);
        // Adds 1, 2 and 3 points in turn, exactly what grades 1, 2 and 3 need, so the unit ends at
        // grade 4 with none left over. Its sale price is then 4 * 5 = 20.
        for (var grade = 1; grade < 4; grade++)
            Legion.AddGradePoint(number, grade);
        // The unit is placed before the sale, so that the sale also has to clear it from the
        // field.
        Legion.GenerateUnitRandomPos(number, false);

        Assert.Equal(20, Legion.GetSellCost(number));
        Legion.RemoveHero(number);
        _game.Host.RunFrames(1);

        Assert.Empty(Legion.unitDBKeyHeroInfo);
        Assert.Empty(Legion.curRocateHeroPlayer);
        Assert.False(Legion.totalUnitDic.ContainsKey(Playable[0]));
        // AddUnit also returns a number for a key it refuses, so the roster count on the next line
        // is what proves that the key is free again.
        Assert.NotEqual(-1, Legion.AddUnit(Playable[0]));
        Assert.Single(Legion.unitDBKeyHeroInfo);
    }

    [Fact]
    public void ARebirthSendsEveryUnitBackToLevelOneKeepingItsGradeAndTakesItOffTheField()
    {
        // Raises both level and grade to 2, so that the reset can be seen to lower the one and
        // keep the other.
        var number = Legion.AddUnit(Playable[0]);
        _game.Save.userDataPlayer.gold = 10_000;
        Legion.LevelUpHero(number);
        Legion.AddGradePoint(number, 1);
        Legion.GenerateUnitRandomPos(number, false);

        Legion.ResetHero();

        Assert.Equal((1, 2), (Legion.UnitInfo(number)!.unitLv, Legion.UnitInfo(number)!.heroEnhGrade));
        Assert.Empty(Legion.curRocateHeroPlayer);
        // The record of slots must be emptied along with the groups, or the slots would still
        // count as taken.
        Assert.Empty(Legion.PlacedSlots);
    }
}
