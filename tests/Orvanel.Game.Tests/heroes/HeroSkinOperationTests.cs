/*
 * Checks what adding, levelling, grading up and merging do to a hero's saved record and to the
 * player's hero experience. A test builds a HeroSkinScene, seeds a record with Set, calls
 * LegionManager and reads the record, the totals or the recorded quest events back. The scene has
 * to exist first, because its Legion property goes through the static LegionManager instance.
 * Refusals are tested as strictly as successes: a refused operation must leave the compared values
 * as they were.
 */
using Orvanel.Game.heroes;

namespace Orvanel.Game.Tests.heroes;

/// <summary>Each hero operation from a start record to an end record: what it grants, spends and refuses.</summary>
/// <remarks>HeroExpCount is 50;20;4 and HeroUpgradeCount 3;4;5;6;8 in the shipped General table.</remarks>
public sealed class HeroSkinOperationTests
{
    /// <summary>
    /// Merge has no arm of its own in the test's switch and runs as the default, so a value added
    /// here without an arm would silently be tested as a merge.
    /// </summary>
    public enum Op { Add3, LevelUp, GradeUp, Merge }

    // hero, start (lv, stars, copies, hero exp), operation, end (lv, stars, copies, hero exp), whether it succeeded
    public static TheoryData<string, (int, int, int, int), Op, (int, int, int, int), bool> Cases => new()
    {
        { "RareOrc1", (1, 0, 0, 0), Op.Add3, (1, 1, 2, 0), true },
        { "RareOrc1", (4, 2, 5, 0), Op.Add3, (4, 2, 8, 0), true },
        { "RareOrc1", (1, 1, 0, 100), Op.LevelUp, (2, 1, 0, 50), true },
        { "RareOrc1", (2, 1, 0, 100), Op.LevelUp, (3, 1, 0, 26), true },
        // 50 + 33 × (20 + 33 × 4) = 5066 buys level 35, the last
        { "RareOrc1", (34, 1, 0, 5066), Op.LevelUp, (35, 1, 0, 0), true },
        { "RareOrc1", (34, 1, 0, 5065), Op.LevelUp, (34, 1, 0, 5065), false },
        { "RareOrc1", (35, 1, 0, 99999), Op.LevelUp, (35, 1, 0, 99999), false },
        { "RareOrc1", (1, 0, 0, 99999), Op.LevelUp, (1, 0, 0, 99999), false },
        { "LegendaryHuman1", (3, 9, 6, 0), Op.GradeUp, (3, 10, 0, 0), true },
        { "LegendaryHuman1", (3, 9, 5, 0), Op.GradeUp, (3, 9, 5, 0), false },
        { "NormalOrc1", (1, 1, 7, 0), Op.Merge, (1, 1, 4, 0), true },
        { "NormalOrc1", (1, 1, 2, 0), Op.Merge, (1, 1, 2, 0), false },
        // no hero stands above Myth: the copies stay
        { "MythHuman1", (1, 1, 30, 0), Op.Merge, (1, 1, 30, 0), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnOperationPaysAndChangesTheRecordOnlyWhenItCanComplete(string key, (int Lv, int Stars, int Copies, int Exp) start, Op op,
        (int Lv, int Stars, int Copies, int Exp) end, bool done)
    {
        using var scene = new HeroSkinScene();
        scene.Set(key, start.Lv, start.Stars, start.Copies);
        scene.Player.heroExp = start.Exp;

        // The operations report success in different ways: AddHero returns the key, MergeHero a
        // non-empty string, the other two a bool. The switch folds them into one bool.
        var result = op switch
        {
            Op.Add3 => scene.Legion.AddHero(key, 3) == key,
            Op.LevelUp => scene.Legion.LevelUpHero(key),
            Op.GradeUp => scene.Legion.GradeUpHero(key),
            _ => scene.Legion.MergeHero(key).Length > 0,
        };

        var hero = scene.Hero(key);
        // One comparison covers record, experience and result, so a refusal that still spent
        // something fails: with 5065 experience against a price of 5066, all 5065 must remain.
        Assert.Equal((end, done), ((hero.lv, hero.enhanceGrade, hero.count, scene.Player.heroExp), result));
        Assert.True(scene.Player.heroExp >= 0);
    }

    [Fact]
    public void ALevelUpSendsItsTwoQuestEventsAndARefusedOneNone()
    {
        using var scene = new HeroSkinScene();
        scene.Set("RareOrc1", 1, 1, 0);
        // 60 pays the 50 for level 1 and leaves 10, short of the 74 for level 2, so the second
        // call is the refused one.
        scene.Player.heroExp = 60;

        scene.Legion.LevelUpHero("RareOrc1");
        scene.Legion.LevelUpHero("RareOrc1");

        Assert.Equal(["LevelUp Hero", "Upgrade Hero"], scene.Events);
    }

    [Theory]
    [InlineData("NoSuchHero", 3)]
    [InlineData("EnemyZombie1", 1)]
    [InlineData("RareOrc1", 0)]
    public void AddingAHeroWithoutARecordOrWithoutCopiesGrantsNothing(string key, int copies)
    {
        using var scene = new HeroSkinScene();
        // Totals sums the whole roster, so a grant that landed on some other hero would show up
        // too.
        var before = scene.Totals;

        Assert.Equal("", scene.Legion.AddHero(key, copies));

        Assert.Equal(before, scene.Totals);
    }

    // level 34 costs c0 + 33 × c1 + 1089 × c2; from 35 on there is no price
    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 74)]
    [InlineData(34, 5066)]
    [InlineData(35, -1)]
    [InlineData(60, -1)]
    public void TheLevelPriceGrowsWithTheSquareOfTheLevelUpToTheCap(int lv, int cost)
    {
        using var scene = new HeroSkinScene();

        // Level 2 works out as 50 + 1 × 20 + 1 × 4 = 74. The -1 means that no price exists, not
        // that the level is free.
        Assert.Equal(cost, LegionManager.HeroLevelCost(lv));
    }
}
