/*
 * Exercises the spearman's skill at two levels. The stack and damage tests call its hit hooks
 * directly on a plain unit, with no time passing. The last test sets up a hero, a target and a
 * thrust template, then runs game time so that the skill strikes by itself and its own hit raises
 * the stack.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills.heroskills;

/// <summary>The spearman's stacks on one foe, its blows that keep their damage, and its thrust at a foe in reach.</summary>
public sealed class HumanSpearTests
{
    // stack cap, the foes hit in turn, the stack after each hit
    [Theory]
    [InlineData(5, "AAABA", new[] { 1, 2, 3, 1, 1 })]
    [InlineData(2, "AAAA", new[] { 1, 2, 2, 2 })]
    [InlineData(3, "ABBBBA", new[] { 1, 1, 2, 3, 3, 1 })]
    public void StacksGrowOnOneFoeStartAgainOnAnotherAndStopAtTheCap(int cap, string foes, int[] stacks)
    {
        using var scene = new UnitScene();
        var spear = SkillUnit.Make<HumanSpear>(scene);
        spear.stackMax = cap;
        var units = new Dictionary<char, SceneObject> { ['A'] = scene.Unit().SceneObject, ['B'] = scene.Unit().SceneObject };

        var seen = new List<int>();
        foreach (var foe in foes)
        {
            // The first hit on a foe, or a change of foe, sets the stack to 1, and a repeat adds
            // one up to the cap. With cap 3, ABBBBA gives 1, 1, 2, 3, 3, 1.
            spear.AfterHit(units[foe], false);
            seen.Add(spear.stack);
        }

        Assert.Equal(stacks, seen);
    }

    [Fact]
    public void ANormalBlowKeepsItsPhysicalDamage()
    {
        using var scene = new UnitScene();
        var spear = SkillUnit.Make<HumanSpear>(scene);
        var hit = new AttackInfo(500, 70, 0f, 0f, 0f, 0f);

        spear.AddtionalAttackInfo(hit);

        Assert.Equal((new BigInteger(500), new BigInteger(70)), (hit.damage, hit.magicDamage));
    }

    [Fact]
    public void TheSpearmanThrustsAtAFoeInReachAndTheThrustCountsAStack()
    {
        using var scene = new ShotScene();
        var hero = scene.Hero;
        var spear = hero.SceneObject.AddComponent<HumanSpear>();
        (scene.Sheet.skillCooldown, spear.stackMax) = (4f, 5);
        spear.skillShootObject = SceneObject.CreateTemplate("Thrust");
        // Fixed before InitSkill and ActiveBuff run; the checks below stand at 1.4 s and 1.9 s, on
        // either side of 1.5 s.
        scene.Random.Value = 1.5f;
        spear.InitSkill();
        var foe = scene.Foe(3f);
        scene.Sheet.stateCalulated.attackRange = 4f;
        hero.target = foe.SceneObject;
        hero.animationContol!.isAttacking = true;

        spear.ActiveBuff();
        scene.Stats.Game.Host.RunFor(1.4);
        Assert.Equal(0, spear.stack);
        scene.Stats.Game.Host.RunFor(0.5);

        Assert.Equal(1, spear.stack);
        // The struck foe is remembered, which is what a later hit is compared with to continue or
        // restart the stack.
        Assert.Same(foe.SceneObject, spear.oldTarget);
        Assert.Contains(hero.SceneObject.Children, c => c.Name.StartsWith("Thrust", StringComparison.Ordinal));
        Assert.True(spear.isSkilling);
    }
}
