/*
 * Calls SkillFinish, the strike of a skill, with a card's name and checks its effects on the hero
 * and the foe. Cards are owned first, either shipped ones or made-up ones that cast a chosen
 * animation record, and a foe is placed when the strike needs a target. Strikes that launch shots
 * or last a while are followed by RunFor before the result is read. One test casts the card
 * through ActiveSkill instead, so that the clip itself has to trigger the strike.
 */
using System.Numerics;
using Orvanel.Game.cards;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.skills;

namespace Orvanel.Game.Tests.battle.anim;

/// <summary>The skill strike: its heal, the weapon skills' prices, the bow's volley, and the free-cast flag it clears.</summary>
public sealed class SkillFinishTests : IDisposable
{
    private readonly SkillCastScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // current health of 1000, free cast → health after the guard's strike that costs 50% of maximum health
    [Theory]
    [InlineData(600, false, 100)]
    [InlineData(500, false, 500)]
    [InlineData(400, false, 400)]
    [InlineData(600, true, 600)]
    public void TheSwordGuardNeverSpendsHealthItCannotSpare(int health, bool free, int after)
    {
        _scene.Foe(5f);
        // Value3 is the price in percent of maximum health, here 500 of 1000. At 600 health the
        // strike leaves 100; at exactly 500 it would leave none, so nothing is taken.
        _scene.OwnMadeUp("ClassSword1", "SkillSwordGuard").Row.Value3 = 50f;
        UnitScene.Health(_scene.Sheet, ShotScene.MaxHealth, health);
        // A free cast waives the price, and the strike must clear the flag whether or not it was
        // set or the price was paid.
        _scene.Players.noneUseMana = free;

        _scene.Attacks.SkillFinish("ClassSword1");

        Assert.Equal(new BigInteger(after), _scene.Sheet.curHP);
        Assert.False(_scene.Players.noneUseMana);
    }

    [Fact]
    public void TheSnipeFiresOneExtraArrowPerWholeManaPointAndOneMoreAFifteenthOfASecondApart()
    {
        // The foe stands far off so that the first arrows are still flying when the last one is
        // counted.
        _scene.Foe(95f);
        _scene.OwnMadeUp("ClassBow1", "SkillBowSnipe");
        // Of 4.7 mana, the 4 whole points are spent and 0.7 stays. That makes 1 arrow at once, 4
        // for the mana and 1 more, six in all.
        _scene.Sheet.curMP = 4.7f;

        _scene.Attacks.SkillFinish("ClassBow1");
        Assert.Equal(0.7f, _scene.Sheet.curMP, 3);
        var flying = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            // Counting comes before the wait, so the first entry is the arrow fired at once and
            // each later one shows a single arrow added per 0.15 s.
            flying.Add(MasteryEffectTests.Shots(_scene.Shots).Count);
            _scene.RunFor(0.15);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], flying);
        var shots = MasteryEffectTests.Shots(_scene.Shots);
        Assert.All(shots, shot => Assert.True(shot.attackInfo!.isSkill));
        Assert.Equal(5, shots.Count(shot => shot.attackInfo!.magicDamage == new BigInteger(3000)));
    }

    [Fact]
    public void AStrikeWithNothingToHitHealsAndDoesNothingElseAndLeavesNoFreeCastBehind()
    {
        // The heal is 10% of the maximum health of 1000, so 500 becomes 600 even though no foe was
        // placed. Mana must stay at 30 because the rest of the strike is skipped.
        UnitScene.Set(_scene.Sheet, UnitStatsType.HealPerSkill, 10f);
        UnitScene.Health(_scene.Sheet, ShotScene.MaxHealth, 500);
        _scene.Sheet.curMP = 30f;
        _scene.OwnShipped("PCE11");
        _scene.Players.noneUseMana = true;

        _scene.Attacks.SkillFinish("PCE11");
        _scene.RunFor(0.2);

        Assert.Equal(new BigInteger(600), _scene.Sheet.curHP);
        Assert.Equal(30f, _scene.Sheet.curMP);
        Assert.Empty(MasteryEffectTests.Auras(_scene.Shots, "Effect/"));
        Assert.False(_scene.Players.noneUseMana);
    }

    [Fact]
    public void TheStrikeOfASkillClipsEventIsThatOfTheCardBeingCast()
    {
        var foe = _scene.Foe(5f);
        var card = _scene.OwnShipped("PCE11");
        // SkillFinish is not called here. The strike has to come from the playing clip within the
        // following 1.2 s, and it must use the card passed in.
        Assert.True(_scene.Attacks.ActiveSkill(card, true, true));

        _scene.RunFor(1.2);

        Assert.Single(MasteryEffectTests.Auras(_scene.Shots, "Effect/BurstFire"));
        Assert.True(foe.heroAbillity!.curHP < ShotScene.MaxHealth);
    }

    // weapon skill card, its level, the hero's SkillDmg stat
    [Theory]
    [InlineData("ClassSword0", 1, 0f)]
    [InlineData("ClassAxe0", 4, 0f)]
    [InlineData("ClassStaff1", 3, 25f)]
    [InlineData("ClassBow0", 2, 40f)]
    public void TheWeaponSkillsTextShowsTheBlowItsStrikeDeals(string name, int level, float skillDamage)
    {
        var foe = _scene.Foe(5f);
        // Health is far above any blow dealt here, so the foe survives and the health it loses
        // equals the full damage.
        UnitScene.Health(foe.heroAbillity!, 1_000_000_000, 1_000_000_000);
        UnitScene.Set(_scene.Sheet, UnitStatsType.SkillDmg, skillDamage);
        _scene.OwnShipped(name, level);
        // The description is built from the scene's current stats, so SkillDmg and the card's
        // level must be set before this. The number in the yellow tag is the promised damage.
        var text = _scene.Shots.Stats.Cards.GetCardDesc(name, level, CardDescInputs.FromScene(), new Tests.cards.EchoTexts());
        var shown = BigInteger.Parse(System.Text.RegularExpressions.Regex.Match(text, "<color=yellow>([0-9]+)</color>").Groups[1].Value);

        _scene.Attacks.SkillFinish(name);
        _scene.RunFor(2.0);

        Assert.Equal(shown, new BigInteger(1_000_000_000) - foe.heroAbillity!.curHP);
    }
}
