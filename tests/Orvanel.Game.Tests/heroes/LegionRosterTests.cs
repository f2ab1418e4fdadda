/*
 * Checks two jobs of LegionManager: CalculateHaveOpt, which sums the bonuses of owned heroes into
 * haveList by stat name, and InitUnitData, which copies a hero row into a stat sheet. The bonus
 * tests fix the stat's row values, disown the whole roster and then own just the heroes they need,
 * so the sums can be worked out by hand. The sheet tests need no scene, because InitUnitData is
 * static and works on the two objects it is given.
 */
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.heroes;

/// <summary>The roster bonus of owned heroes and the filling of a template's stat sheet from its hero row.</summary>
public sealed class LegionRosterTests
{
    // owned (enhancement grade), level, bonus the Epic hero EpicOrc1 gives on CriticalDmg (iteminitvalue 10, haveinitvalue 1)
    public static TheoryData<int, int, float> BonusCases => new()
    {
        { 1, 5, 19f },
        { 7, 5, 19f },
        { 1, 1, 15f },
        { 0, 50, 0f },
    };

    /// <summary>
    /// Level adds Haveinitvalue per step: 15 at level 1 and 15 + 4 × 1 = 19 at level 5. The
    /// enhancement grade only decides ownership, so grades 1 and 7 give the same bonus, while grade
    /// 0 gives nothing even at level 50.
    /// </summary>
    [Theory]
    [MemberData(nameof(BonusCases))]
    public void AnOwnedHeroAddsItsGradeAndLevelBonusToTheStatItsRowNames(int enhanceGrade, int lv, float bonus)
    {
        using var scene = new StatScene();
        scene.SetStatsRow(UnitStatsType.CriticalDmg, r => { r.Iteminitvalue = 10f; r.Haveinitvalue = 1f; });
        DisownAll(scene);
        scene.SetHeroRecord("EpicOrc1", lv, enhanceGrade);

        scene.Legion.CalculateHaveOpt();

        Assert.Equal(bonus, scene.Legion.haveList["CriticalDmg"]);
        // The list holds an entry for every stat name, with zero where no hero contributes, so a
        // reader can index it without checking for the key.
        Assert.Equal(UnitStatsNames.Count, scene.Legion.haveList.Count);
        Assert.All(scene.Legion.haveList.Where(e => e.Key != "CriticalDmg"), e => Assert.Equal(0f, e.Value));
    }

    [Fact]
    public void HeroesOnOneStatAddUpAndARecomputationStartsFromZero()
    {
        using var scene = new StatScene();
        scene.SetStatsRow(UnitStatsType.CriticalDmg, r => { r.Iteminitvalue = 10f; r.Haveinitvalue = 1f; });
        DisownAll(scene);
        scene.SetHeroRecord("EpicOrc1", 5, 1);
        scene.SetHeroRecord("NormalOrc1", 2, 1);
        // A leftover value on a stat neither hero names. It must be back at 0 after the
        // computation, and calling twice must leave 19 + 12 = 31 rather than 62.
        scene.Legion.haveList["Dodge"] = 3f;

        scene.Legion.CalculateHaveOpt();
        scene.Legion.CalculateHaveOpt();

        Assert.Equal(19f + 12f, scene.Legion.haveList["CriticalDmg"]);
        Assert.Equal(0f, scene.Legion.haveList["Dodge"]);
    }

    [Fact]
    public void TheStatPipelineHoldsTheRosterBonusItself()
    {
        using var scene = new StatScene();
        var enemy = scene.MakeEnemy(unitLv: 1, heroEnhGrade: 0);

        enemy.UpdateStats();

        // Compares the object itself: the enemy refers to the legion's dictionary, so a copy with
        // equal values would fail here.
        Assert.Same(scene.Legion.haveList, enemy.characterHaveDictionary);
    }

    // attack type of the row, whether the unit reaches air units
    public static TheoryData<RTYPE, bool> AirCases => new()
    {
        { RTYPE.R, true },
        { RTYPE.M, false },
        { RTYPE.MR, false },
    };

    [Theory]
    [MemberData(nameof(AirCases))]
    public void OnlyRangedTemplatesCanAttackAirUnits(RTYPE rType, bool canAir)
    {
        // The flag starts as the opposite of the expected answer, so a sheet that InitUnitData
        // left untouched would fail in each case.
        var sheet = new HeroAbillity { canAirAttack = !canAir };

        LegionManager.InitUnitData(sheet, new CharactorHeroData { KEY = "Test", RTYPE = rType });

        Assert.Equal((rType, canAir), (sheet.rType, sheet.canAirAttack));
    }

    [Fact]
    public void ATemplateTakesItsAttributesOptionsAndOwnCardsFromItsRow()
    {
        var row = new CharactorHeroData
        {
            KEY = "EpicOrc1", NAME = "Hero_EpicOrc1", Desc = "EpicOrc1_Desc", UNITGRADETYPE = UnitGradeType.Epic, TRIBE = TRIBE.Orc,
            STR = 13f, DEX = 3.6f, CON = 11.5f, INTE = 2.9f, WIS = 5f, MOVESPEED = 3.5f, RANGE = 1.6f, DETECT = 12f,
            Have = "CriticalDmg", Skill = "HeroSkillOrc", Uniqueopt = "CriticalDmg", Uniquevalue = 8f, Cardslotstart = 2,
            Cardlist = ["RAO1", "RAO0"], Cardvaluelist = [1, 3], ATKTYPE = ATKTYPE.M, UNIYTYPE = UNIYTYPE.TANK, ARMOR = ARMOR.H,
        };
        var sheet = new HeroAbillity();
        // A card from an earlier fill. It must be gone afterwards, which shows that the row's
        // cards replace the list instead of being added to it.
        sheet.cardCharacterList.Add(StatScene.Card("Old", "Race"));

        LegionManager.InitUnitData(sheet, row);

        var b = sheet.stateBaseCharactor;
        Assert.Equal([13f, 3.6f, 11.5f, 2.9f, 5f, 3.5f, 1.6f, 12f], new[] { b.STR, b.DEX, b.CON, b.INT, b.WIS, b.moveSpeed, b.attackRange, b.detectRange });
        Assert.Equal(("EpicOrc1", "Hero_EpicOrc1", "EpicOrc1_Desc", UnitGradeType.Epic, TRIBE.Orc),
            (sheet.unitKeyString, sheet.unitName, sheet.descTerm, sheet.heroTypeGrade, sheet.trube));
        Assert.Equal(("CriticalDmg", "HeroSkillOrc", "CriticalDmg", 8f, 2), (sheet.haveOpt, sheet.skill, sheet.uniqueOpt, sheet.unitqueValue, sheet.cardSlotStart));
        // Cardlist and Cardvaluelist are paired by index, so RAO1 takes level 1 and RAO0 takes
        // level 3.
        Assert.Equal([StatScene.Card("RAO1", "Race", 1), StatScene.Card("RAO0", "Race", 3)], sheet.cardCharacterList);
        Assert.Equal((ATKTYPE.M, UNIYTYPE.TANK, ARMOR.H), (sheet.atkType, sheet.unitType, sheet.armorType));
    }

    /// <summary>
    /// Grade 0 means not owned, so heroes the scene already owns cannot add to the expected sums.
    /// The loop walks a copy because SetHeroRecord changes records in the saved roster.
    /// </summary>
    private static void DisownAll(StatScene scene)
    {
        foreach (var hero in scene.Save.heroSaveDataDB.ToList())
            scene.SetHeroRecord(hero.unitStringKey, 1, 0);
    }
}
