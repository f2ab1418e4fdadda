/*
 * Checks how heroes are drawn and paid for, how spare copies merge into the next grade, and how
 * upgrade points are spent and returned. The tests change the save, the draw list or a General
 * table row through HeroSkinScene, call LegionManager, then compare records, quest events and
 * reward popups. The scene seeds the hero rolls, so results repeat from run to run, and it records
 * events and popups from its construction on. Tests that need a known hero narrow the draw list,
 * while the others compare totals or fixed counts.
 */
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.heroes;

/// <summary>The weighted hero draw, paid draws, merges into the next grade and the upgrade-card points.</summary>
public sealed class HeroSkinPoolTests
{
    // stars and copies before, stars and copies after
    [Theory]
    [InlineData(0, 0, 1, 9)]
    [InlineData(2, 3, 2, 13)]
    public void TenDrawsFromAOneHeroPoolGiveThatHeroTenCopiesAndShowTenEntries(int starsBefore, int copiesBefore, int starsAfter, int copiesAfter)
    {
        using var scene = new HeroSkinScene();
        scene.Set("RareOrc1", 1, starsBefore, copiesBefore);
        // With a single entry in the list the outcome no longer depends on the rolls. From zero
        // stars the first of the ten copies becomes the star and 9 stay spare; from two stars they
        // add up to 3 + 10 = 13.
        scene.Legion.randomList = ["RareOrc1"];

        Assert.Equal("", scene.Legion.GetRandomHero(10));

        var hero = scene.Hero("RareOrc1");
        Assert.Equal((1, starsAfter, copiesAfter), (hero.lv, hero.enhanceGrade, hero.count));
        // Assert.Single also proves that the ten draws share one popup instead of opening ten.
        Assert.Equal(Enumerable.Repeat("RareOrc1", 10), Assert.Single(scene.Popups));
        Assert.Equal(Enumerable.Repeat("Get Unit", 10), scene.Events);
    }

    [Fact]
    public void TheDrawHoldsEveryPlayableHeroAsOftenAsItsGradeWeighsAndNoEnemy()
    {
        using var scene = new HeroSkinScene();

        // RandomHeroPer 40;20;8;3;1 over five Normal, five Rare, four Epic, three Legendary and two Myth heroes
        Assert.Equal(5 * 40 + 5 * 20 + 4 * 8 + 3 * 3 + 2, scene.Legion.randomList.Count);
        // The list holds a hero's key once per unit of weight, so this hero fills 40 of the 343
        // entries and a Myth hero just one.
        Assert.Equal(40, scene.Legion.randomList.Count(k => k == "NormalOrc1"));
        Assert.Equal(1, scene.Legion.randomList.Count(k => k == "MythUndead1"));
        Assert.DoesNotContain(scene.Legion.randomList, k => !HeroRows.IsPlayable(HeroRows.ByKey(scene.Scene.Data.charactorHero, k)!.TRIBE));
    }

    // diamonds held, drawn heroes, diamonds left
    [Theory]
    [InlineData(2699, 0, 2699)]
    [InlineData(2700, 10, 0)]
    public void APaidDrawTakesItsPriceFirstAndDrawsNothingWhenItCannotBePaid(int diamonds, int drawn, int left)
    {
        using var scene = new HeroSkinScene();
        scene.Player.diamond = diamonds;
        var (cost, currency) = Orvanel.Game.heroes.LegionManager.DrawPrice(1);
        var before = scene.Totals;

        var rewards = scene.Legion.BuyRandomHeroes(10, scene.Price(cost, currency));

        Assert.Equal((2700, "Diamond"), (cost, currency));
        // A refused purchase may return null, which counts as zero drawn heroes here.
        Assert.Equal(drawn, rewards?.Count ?? 0);
        Assert.Equal(left, scene.Player.diamond);
        // A drawn copy either stays spare or turns into a hero's first star. Adding copies and
        // stars therefore gives one per draw, where copies alone would miss heroes that were not
        // owned before.
        Assert.Equal(drawn, scene.Totals.Copies + scene.Totals.Stars - before.Copies - before.Stars);
    }

    [Fact]
    public void MergeAllMergesEachHeroOnceAndOpensOnePopup()
    {
        using var scene = new HeroSkinScene();
        // Lower prices than the shipped ones: a Normal merge takes 2 copies and a Rare one 3.
        scene.Scene.SetGeneral("HeroUpgradeCount", ints: [2, 3, 4, 5, 6]);
        scene.Set("RareOrc1", 1, 1, 7);
        scene.Set("NormalElf1", 1, 1, 4);
        scene.Set("LegendaryHuman1", 1, 1, 50);

        var rewards = scene.Legion.MergeHeroAll();

        // RareOrc1 goes from 7 to 4 and NormalElf1 from 4 to 2. Both could pay again, which shows
        // that a hero merges once per call. The Legendary hero keeps its 50 copies. A Normal merge
        // can also land on RareOrc1, so changing the scene's seed could shift the first number.
        Assert.Equal((4, 2, 50), (scene.Hero("RareOrc1").count, scene.Hero("NormalElf1").count, scene.Hero("LegendaryHuman1").count));
        var shown = Assert.Single(scene.Popups);
        Assert.Equal(rewards.Select(r => r.rewardName), shown);
        Assert.Equal(2, shown.Length);
        Assert.Equal(2, scene.Events.Count(e => e == "Merge Character"));
    }

    [Fact]
    public void MergeAllWithNothingToMergeShowsNoPopup()
    {
        using var scene = new HeroSkinScene();

        Assert.Empty(scene.Legion.MergeHeroAll());

        Assert.Empty(scene.Popups);
    }

    // an enemy template given a Rare grade would have been a merge pick; it has no record, so it can't be granted
    [Fact]
    public void MergeTargetsArePlayableHeroesOfTheNextGradeWithARecord()
    {
        using var scene = new HeroSkinScene();
        scene.Legion.unitDB["EnemyZombie1"].GetComponent<HeroAbillity>()!.heroTypeGrade = UnitGradeType.Rare;

        // Sorting by ordinal makes the check independent of the order in which MergeTargets lists
        // the heroes.
        Assert.Equal(["RareElf1", "RareHuman1", "RareOrc1", "RareUndead1", "RareUnderGround1"],
            scene.Legion.MergeTargets(UnitGradeType.Normal).Order(StringComparer.Ordinal));
        Assert.Empty(scene.Legion.MergeTargets(UnitGradeType.Myth));
    }

    // upgrade place, hero level, points tried, level reached
    [Theory]
    [InlineData(9, 20, 6, 3)]
    [InlineData(0, 20, 15, 10)]
    [InlineData(0, 2, 5, 2)]
    public void AnUpgradeCardStopsAtItsCapOrWhenThePointsRunOut(int place, int lv, int tries, int reached)
    {
        using var scene = new HeroSkinScene();
        scene.Set("NormalHuman1", lv, 1, 0);

        // More points are tried than can be placed. Place 9 stops at its cap of 3, place 0 at 10,
        // and a level 2 hero runs out after 2 points.
        for (var i = 0; i < tries; i++)
            scene.Legion.LevelUpCharSkill("NormalHuman1", place);

        Assert.Equal(reached, scene.Hero("NormalHuman1").statsLvList[place]);
        // Refused tries send no event, so the event count equals the level reached.
        Assert.Equal(reached, scene.Events.Count(e => e == "Upgrade Hero Skill"));
    }

    [Fact]
    public void AResetGivesEveryPointBack()
    {
        using var scene = new HeroSkinScene();
        // The levels add up to 3 + 2 + 3 = 8, which uses up all the points of a level 8 hero; the
        // 8 free points afterwards can come from the reset alone.
        scene.Set("NormalHuman1", 8, 1, 0, [3, 2, 0, 0, 0, 0, 0, 0, 0, 3]);

        scene.Legion.ResetCharSkill("NormalHuman1");

        Assert.All(scene.Hero("NormalHuman1").statsLvList, l => Assert.Equal(0, l));
        Assert.Equal(8, Orvanel.Game.heroes.LegionManager.FreeUpgradePoints(scene.Hero("NormalHuman1")));
    }

    /// <summary>
    /// No scene is built here, so the cap has to follow from the card name without any loaded
    /// table.
    /// </summary>
    [Theory]
    [InlineData("HolyMagicDmg", 3)]
    [InlineData("EleMagicDmg", 3)]
    [InlineData("JungleMagicDmg", 3)]
    [InlineData("Damage", 10)]
    [InlineData("CriticalPer", 10)]
    public void MagicUpgradeCardsCapAtThreeAndTheOthersAtTen(string name, int cap) =>
        Assert.Equal(cap, Orvanel.Game.heroes.LegionManager.UpgradeCap(name));
}
