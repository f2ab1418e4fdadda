/*
 * Drives HumanSpear through its hooks and checks the stack counter, the blow it passes on and the
 * thrust. The first two tests take a unit from SkillUnit.Make and call AfterHit or
 * AddtionalAttackInfo directly, so no game time passes. The thrust test builds its hero in a
 * ShotScene, starts the skill with ActiveBuff and steps the host clock, because the blow lands
 * some time after the call. Its sheet numbers and template are in place before InitSkill, and its
 * target, game state and two stacks before ActiveBuff.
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
        // One spear takes the whole string, so each count depends on the hit before: with cap 3,
        // ABBBBA gives 1 on A, starts again at 1 on B, climbs to 3 and holds there, then falls
        // back to 1 on A.
        foreach (var foe in foes)
        {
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
    public void TheSpearmanThrustsAtAFoeInReachAndTheThrustSpendsTheStacksBuiltOnIt()
    {
        using var scene = new ShotScene();
        var hero = scene.Hero;
        var spear = hero.SceneObject.AddComponent<HumanSpear>();
        (scene.Sheet.skillCooldown, scene.Sheet.ADFactor, spear.stackMax) = (4f, 0.5f, 5);
        scene.Sheet.stateCalulated.damage = new BigInteger(1000);
        spear.skillShootObject = SceneObject.CreateTemplate("Thrust");
        scene.Random.Value = 1.5f;
        spear.InitSkill();
        var foe = scene.Foe(3f);
        UnitScene.Health(foe.heroAbillity!, 100_000, 100_000);
        scene.Sheet.stateCalulated.attackRange = 4f;
        hero.target = foe.SceneObject;
        hero.animationContol!.isAttacking = true;
        Orvanel.Game.core.ZRGameManager.instance!.gameState = Orvanel.Game.core.ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        spear.AfterHit(foe.SceneObject, false);
        spear.AfterHit(foe.SceneObject, false);

        spear.ActiveBuff();
        // After 1.4 seconds the thrust has not landed, so stacks and health are untouched; the
        // next 0.5 seconds carry it past the blow.
        scene.Stats.Game.Host.RunFor(1.4);
        Assert.Equal(2, spear.stack);
        Assert.Equal(new BigInteger(100_000), foe.heroAbillity!.curHP);
        scene.Stats.Game.Host.RunFor(0.5);

        // The thrust's own blow makes three stacks, each worth half the attack: the foe loses what a blow of 1500 takes.
        Assert.Equal(new BigInteger(1500), spear.ThrustDamage(3));
        Assert.Equal(0, spear.stack);
        // The twin joins after the thrust has landed, so its only loss is the reference blow
        // below. Sending 1500 through GetDamage lets any reduction made there count alike for both
        // foes.
        var twin = scene.Foe(3f);
        UnitScene.Health(twin.heroAbillity!, 100_000, 100_000);
        twin.GetDamage(new AttackInfo(1500, 0, 0f, 0f, 0f, 0f) { srcUnit = hero, tgtUnit = twin.SceneObject, isArea = true, isOnHit = false });
        Assert.Equal(twin.heroAbillity!.curHP, foe.heroAbillity!.curHP);
        // Rules out the two healths matching because neither foe lost anything.
        Assert.True(foe.heroAbillity.curHP < 100_000);
        Assert.Same(foe.SceneObject, spear.oldTarget);
        Assert.Contains(hero.SceneObject.Children, c => c.Name.StartsWith("Thrust", StringComparison.Ordinal));
        Assert.True(spear.isSkilling);
    }
}
