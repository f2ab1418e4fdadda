/*
 * Checks the archer's count of hits with a target, the power given to the fifth one and the freeze
 * it brings. AddtionalAttackInfo counts a hit and marks it as powered, and GenHitEffect later
 * freezes the target of a hit so marked. The first two tests call these methods directly with bare
 * records, and the last goes through HitBegin of the attack controller. The count lives in the
 * archer, so the order of hits matters within a test, while each test builds a new scene.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.Tests.battle;
using Orvanel.Game.Tests.cards;

namespace Orvanel.Game.Tests.skills.heroskills;

/// <summary>The archer's fifth hit with a target: powered with the skill damage, and it freezes the foe on landing.</summary>
public sealed class HeroHumanArcherTests : IDisposable
{
    private const int Attack = 1000;

    private readonly ShotScene _scene = new();
    private readonly HeroHumanArcher _archer;
    private readonly HeroStateControl _foe;

    public HeroHumanArcherTests()
    {
        // The skill damage follows from these numbers: skillValue 30 plus 0.7 × 1000 attack = 730.
        var sheet = _scene.Sheet;
        (sheet.skillCooldown, sheet.ADFactor, sheet.skillValue) = (0f, 0.7f, 30);
        sheet.stateCalulated.damage = Attack;
        _archer = _scene.Hero.SceneObject.AddComponent<HeroHumanArcher>();
        // The hero and his attack controller each hold their own reference to the skill, so both
        // are set.
        _scene.Hero.heroSkill = _scene.Hero.animationContol!.heroSkill = _archer;
        _archer.InitSkill();
        _foe = _scene.Foe(4f);
        UnitScene.Health(_foe.heroAbillity!, 1_000_000, 1_000_000);
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheFifthHitWithATargetIsPoweredAndTheSixthIsNot()
    {
        // Hits without a target are not counted. Indices 0, 1, 3 and 4 are the first four, index 6
        // is the powered fifth and index 7 begins a new count.
        AttackInfo[] hits = [Hit(_foe.SceneObject), Hit(_foe.SceneObject), Hit(null), Hit(_foe.SceneObject), Hit(_foe.SceneObject), Hit(null), Hit(_foe.SceneObject), Hit(_foe.SceneObject)];
        foreach (var hit in hits)
            _archer.AddtionalAttackInfo(hit);

        Assert.Equal([false, false, false, false, false, false, true, false], hits.Select(h => h.isActiveSkill));
        Assert.Equal(new BigInteger(30 + 700), hits[6].magicDamage);
        Assert.All(hits.Where(h => !h.isActiveSkill), h => Assert.Equal(BigInteger.Zero, h.magicDamage));
    }

    // big boss, the boss's whole-number roll in [0, 100), frozen: below 70 the big boss shrugs the freeze off
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 69, false)]
    [InlineData(true, 70, true)]
    public void APoweredHitFreezesItsFoeUnlessTheBigBossResists(bool isBigBoss, int roll, bool frozen)
    {
        _foe.isBigBoss = isBigBoss;
        var random = new ScriptedRandom();
        random.Answer(roll);
        // The roll to resist is drawn from the foe's own random source, not the hero's. The
        // ordinary foe is frozen even on a roll of 0.
        _foe.heroAbillity!.random = random;

        // The record is marked as powered by hand, so the freeze is tested without counting up to
        // five.
        _archer.GenHitEffect(new AttackInfo(0, 0f, 0f, 0f) { tgtUnit = _foe.SceneObject, isActiveSkill = true });
        _archer.GenHitEffect(new AttackInfo(0, 0f, 0f, 0f) { tgtUnit = _scene.Foe(6f).SceneObject });

        Assert.Equal(frozen, _foe.isFrozen);
    }

    [Fact]
    public void TheFifthMeleeStrikeOfTheHeroFreezesItsTargetAndCarriesTheSkillDamage()
    {
        var attacks = _scene.Hero.animationContol!;
        _scene.Hero.target = attacks.hitTarget = _foe.SceneObject;
        var health = new List<BigInteger>();
        for (var i = 0; i < 5; i++)
        {
            // Checked before each strike, which proves that the first four leave the foe unfrozen.
            Assert.False(_foe.isFrozen);
            attacks.HitBegin(1f, 0f, false, false, false, false);
            health.Add(_foe.heroAbillity!.curHP);
        }

        Assert.True(_foe.isFrozen);
        // Pairs the health before each strike with the health after it, beginning at the full
        // 1,000,000, to get the loss per strike. Index 4 is the fifth strike.
        var blows = health.Prepend(1_000_000).Zip(health, (before, after) => before - after).ToList();
        Assert.True(blows[4] > blows[3], $"the powered strike took {blows[4]}, a plain one {blows[3]}");
    }

    /// <summary>
    /// The record starts with no damage, so magic damage found on it later was added by the archer.
    /// </summary>
    private static AttackInfo Hit(SceneObject? target) => new(0, 0f, 0f, 0f) { tgtUnit = target };
}
