/*
 * Checks the life cycle of a unit's HeroAbillity sheet: its first state and companions, spending
 * and gaining mana, the values InitHealth sets on entering battle, and the size of a group. Most
 * tests build a bare unit in a UnitScene and write its fields directly; the hero grade test uses a
 * StatScene because it needs a saved hero record. InitHealth reads its inputs from the calculated
 * stats, the hero info and the game manager, so tests set these before calling it.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;
using Orvanel.Game.Tests.stats;
using static Orvanel.Game.Tests.battle.UnitScene;

namespace Orvanel.Game.Tests.cards;

public sealed class HeroAbillityLifeTests
{
    [Fact]
    public void ANewSheetHasOneHpNoShieldAndItsCompanionsAdded()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit();
        var unit = sheet.SceneObject;

        // One hit point is only the starting value; InitHealth later replaces it with the
        // calculated maximum.
        Assert.Equal((BigInteger.One, BigInteger.One, BigInteger.Zero), (sheet.maxHP, sheet.curHP, sheet.curSH));
        Assert.Equal(new int[8], sheet.upgradeStat);
        Assert.Same(unit.GetComponent<HeroStateControl>(), sheet.heroStateControl);
        Assert.Same(unit.GetComponent<HeroInfo>(), sheet.heroInfo);
        Assert.Same(unit.GetComponent<HeroBuffAbillity>(), sheet.buffAbillity);
        Assert.Same(unit.GetComponent<HeroItem>(), sheet.heroItem);
        Assert.Same(unit.GetComponent<HeroCard>(), sheet.heroCard);
        // The link goes both ways: the card component points back to the sheet that holds it.
        Assert.Same(sheet, sheet.heroCard!._heroAbillity);
    }

    [Fact]
    public void ASheetKeepsTheCompanionsItsUnitAlreadyHas()
    {
        using var scene = new UnitScene();
        var unit = scene.Loaded.CreateObject("Unit");
        // Kept inactive while it is put together, so the card and the buffs are in place before
        // the unit becomes active.
        unit.SetActive(false);
        var card = unit.AddComponent<HeroCard>();
        var buffs = unit.AddComponent<HeroBuffAbillity>();
        var sheet = unit.AddComponent<HeroAbillity>();
        unit.SetActive(true);

        Assert.Same(card, sheet.heroCard);
        Assert.Same(buffs, sheet.buffAbillity);
        var cards = new List<HeroCard>();
        // Comparing references above would not reveal a second HeroCard added beside the first, so
        // the components are counted too.
        unit.GetComponents(cards);
        Assert.Single(cards);
    }

    // current mana, maximum, cost, accepted, mana after
    public static TheoryData<float, float, float, bool, float> Spends => new()
    {
        { 5f, 100f, 10f, false, 5f },
        { 5f, 100f, 5f, true, 0f },
        { 5f, 100f, -10f, true, 15f },
        { 95f, 100f, -10f, true, 100f },
    };

    /// <summary>
    /// A cost equal to the current mana is accepted and leaves 0. A negative cost acts as a gain
    /// and stops at the maximum: 95 + 10 would be 105 and becomes 100.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spends))]
    public void SpendingManaRefusesACostAboveTheCurrentManaAndKeepsTheRest(float current, float max, float cost, bool accepted, float after)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        (sheet.curMP, sheet.maxMP) = (current, max);

        Assert.Equal(accepted, sheet.UseMane(cost));
        Assert.Equal(after, sheet.curMP);
    }

    // current mana, ManaGen, gain, mana after (maximum 100)
    [Theory]
    [InlineData(0f, 50f, 10f, 15f)]
    [InlineData(90f, 50f, 10f, 100f)]
    [InlineData(0f, 0f, 1f, 1f)]
    public void GainingManaGrowsWithManaGenUpToTheMaximum(float current, float manaGen, float gain, float after)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        (sheet.curMP, sheet.maxMP) = (current, 100f);
        // ManaGen is a percentage on top of the gain: 10 × 1.5 = 15. Starting from 90 that would
        // reach 105 and is cut to 100; with ManaGen 0 the gain is added as it is.
        Set(sheet, UnitStatsType.ManaGen, manaGen);

        sheet.AddMane(gain);

        Assert.Equal(after, sheet.curMP);
    }

    // game state, isSpawn after InitHealth
    [Theory]
    [InlineData(ZRGameManager.GAME_STATE.GAME_STATE_MENU, false)]
    [InlineData(ZRGameManager.GAME_STATE.GAME_STATE_PLAY, true)]
    public void InitHealthFillsHpAndFortyPercentManaAndMarksUnitsMadeInBattle(ZRGameManager.GAME_STATE state, bool isSpawn)
    {
        using var scene = new UnitScene();
        // Only the play state marks the unit as a spawn; in the menu state the flag stays false.
        scene.Loaded.CreateObject("Game").AddComponent<ZRGameManager>().gameState = state;
        var sheet = scene.Unit();
        sheet.heroInfo!.unitLv = 7;
        sheet.heroInfo.heroEnhGrade = 3;
        // The calculated maximum is the source for both hit point values, so the 3 set below is
        // overwritten, not scaled.
        sheet.stateCalulated.maxHP = 250;
        sheet.maxMP = 50f;
        sheet.curHP = 3;

        sheet.InitHealth();

        Assert.Equal((new BigInteger(250), new BigInteger(250)), (sheet.maxHP, sheet.curHP));
        // 40 percent of the maximum of 50.
        Assert.Equal(20f, sheet.curMP);
        // Level and grade are copied from the hero info.
        Assert.Equal((7, 3), (sheet.lv, sheet.grade));
        Assert.Equal(isSpawn, sheet.isSpawn);
    }

    [Fact]
    public void AUnitMadeWithoutAGameManagerIsNoSpawn()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit();
        // Set to true first, so the test fails if InitHealth merely leaves the flag alone when
        // there is no game manager.
        sheet.isSpawn = true;

        sheet.InitHealth();

        Assert.False(sheet.isSpawn);
    }

    // saved enhancement grade, grade the player's hero enters battle with
    [Theory]
    [InlineData(4, 4)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-2, 1)]
    public void ThePlayersHeroTakesItsGradeFromItsSavedRecord(int saved, int expected)
    {
        using var stats = new StatScene();
        var sheet = stats.Player;
        // The key ties the sheet to the saved record, so both must use the same string.
        sheet.unitKeyString = "HeroSheetTest";
        stats.SetHeroRecord("HeroSheetTest", 5, saved);
        sheet.heroInfo!.unitLv = 9;
        // Differs from every saved grade, so a grade taken from the hero info instead of the
        // record would be noticed.
        sheet.heroInfo.heroEnhGrade = 6;

        sheet.InitHealth();

        // The level still comes from the hero info, 9, while the grade comes from the record and
        // is raised to at least 1: 0 and -2 both become 1.
        Assert.Equal((9, expected), (sheet.lv, sheet.grade));
    }

    // group kind, enhancement grade, soldiers, GetCountValue
    [Theory]
    [InlineData(HeroInfo.GroupType.GroupTypeAlone, 9, 1, 3f)]
    [InlineData(HeroInfo.GroupType.GroupTypeNormal, 2, 3, 1f)]
    [InlineData(HeroInfo.GroupType.GroupTypeNormal, 3, 4, 0.75f)]
    [InlineData(HeroInfo.GroupType.GroupTypeNormal, 4, 4, 0.75f)]
    [InlineData(HeroInfo.GroupType.GroupTypeNormal, 5, 5, 0.6f)]
    [InlineData(HeroInfo.GroupType.GroupTypeThird, 4, 2, 1.5f)]
    [InlineData(HeroInfo.GroupType.GroupTypeThird, 5, 3, 1f)]
    public void GroupsGrowWithTheEnhancementGrade(HeroInfo.GroupType type, int grade, int soldiers, float countValue)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit();
        sheet.heroInfo!.type = type;
        sheet.heroInfo.heroEnhGrade = grade;
        // No row expects 8 soldiers; in these cases the kind and the grade settle the number.
        sheet.heroInfo.forceCount = 8;

        Assert.Equal(soldiers, sheet.heroInfo.GetUnitCount());
        // The value is 3 divided by the number of soldiers, so larger groups count less each: 3 /
        // 4 = 0.75, 3 / 5 = 0.6, and a lone unit counts 3.
        Assert.Equal(countValue, sheet.GetCountValue());
    }
}
