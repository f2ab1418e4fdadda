/*
 * Checks what GenSkillEffect answers and what it spawns for each card key, using the armed hero
 * and foes of a ShotScene. The answer and the spawn are separate results: a key can answer 1 with
 * nothing on the field, or answer 0 and still send a shot or a cleave. Tests place foes and own
 * the card first, call the effect, then collect the spawned areas or shots and inspect their
 * attackInfo. Where a hit has to land, the host runs for a moment or the finishing step itself is
 * called.
 */
using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.core;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills;

/// <summary>
/// The expected damages rest on an armed hero with 2000 ability power and 1000 attack damage, each
/// multiplied by the card's level value.
/// </summary>
public sealed class ClassEffectTests
{
    // Columns: key sent (its own card), the result once the card is owned.
    public static TheoryData<string, float> Keys => new()
    {
        { "ClassAxe0", 0f },
        { "MSDeath2", 1f },
        { "WarriorSwordArm4", 1f },
        { "BowMulty4", 1f },
        { "RogueCombat5", 1f },
        { "RogueAssasin0", 1f },
        { "MageFire0", 1f },
        { "WarriorAxeMagic5", 1f },
        { "RogueCombat4", 1f },
        { "MSKnight0", 1f },
        { "RogueCombat2", 1f },
        { "MageFrost1", 1f },
        { "MSDeath0", 1f },
        { "WarriorAxeMagic1", 1f },
        { "WarriorSwordBlood5", 1f },
        { "MageFrost0", 0f },
        { "BowMulty3", 0f },
    };

    // With no foe on the field nothing can be spawned: the answer is the ownership alone.
    [Theory]
    [MemberData(nameof(Keys))]
    public void AnOwnedCardAnswersItsResultEvenWhenNothingSpawns(string key, float owned)
    {
        using var scene = Armed();
        // Asking before the card is owned ties the later answer to ownership. The keys listed with
        // 0 answer the same both times, so their effect has to be seen in what they spawn.
        Assert.Equal(0f, scene.Cards.GenSkillEffect(key));

        scene.Own(key, value1: 1f);

        Assert.Equal(owned, scene.Cards.GenSkillEffect(key));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void OnAUnitOtherThanThePlayersNoKeyGoesAheadOrSpawns(string key, float _)
    {
        using var scene = Armed();
        scene.Own(key, value1: 1f);
        // The foe is frozen so that the frost shots would have a target too; otherwise their keys
        // would spawn nothing for a different reason.
        Frozen(scene.Foe(3f));
        // The card stays owned and only this flag changes, so the flag alone must stop both the
        // answer and the spawn.
        scene.Hero.isPlayer = false;

        Assert.Equal(0f, scene.Cards.GenSkillEffect(key));
        Assert.Empty(Areas(scene));
        Assert.Empty(Shots(scene));
    }

    [Fact]
    public void BowMulty4StrikesWithTheThunderLookForItsLevelValueOfAbilityPowerAndCountsACharge()
    {
        using var scene = Armed();
        scene.Foe(3f);
        scene.Own("BowMulty4", value1: 1.5f);
        // PCE5 is a second owned card that collects a charge from the strike, counted under its
        // own name in the hero's buffs.
        scene.Own("PCE5", value1: 0f).Value4 = 10f;

        Assert.Equal(1f, scene.Cards.GenSkillEffect("BowMulty4"));

        var area = Assert.Single(Areas(scene));
        Assert.Equal("Effect/ThunderStrike", area.SceneObject.Name);
        var hit = area.attackInfo!;
        // 1.5 × 2000 ability power = 3000, all of it magic damage. The hit data is on the area as
        // soon as it spawns, so no time needs to pass.
        Assert.Equal((BigInteger.Zero, new BigInteger(3000), true), (hit.damage, hit.magicDamage, hit.isSkill));
        Assert.Equal(1, scene.Buffs.GetCountBuffCount("PCE5"));
    }

    // Columns: key (its own card owned), whether the area's hits run the hit unit's on-hit procs once they land.
    [Theory]
    [InlineData("MageFrost1", true)]
    [InlineData("WarriorSwordBlood5", true)]
    [InlineData("MageFire0", false)]
    [InlineData("RogueCombat4", false)]
    [InlineData("MSKnight0", false)]
    [InlineData("RogueCombat2", false)]
    public void FrozenKillShardsRunOnHitProcsWhereTheProcBurstsDoNot(string key, bool isOnHit)
    {
        using var scene = Armed();
        var foe = scene.Foe(3f);
        // The large health pool lets the foe outlive the burst.
        UnitScene.Health(foe.heroAbillity!, 100000, 100000);
        scene.Own(key, value1: 0.5f);

        scene.Cards.GenSkillEffect(key);
        // An area applies its hits as the host runs; without this step Applications would have
        // nothing to count.
        scene.Stats.Game.Host.RunFor(0.1);

        var area = Assert.Single(Areas(scene));
        Assert.True(area.Applications > 0);
        var hit = area.attackInfo!;
        // The damage is the same for each key, 0.5 × 2000 = 1000, so isOnHit is the only value
        // that differs between the rows.
        Assert.Equal((isOnHit, true, new BigInteger(1000)), (hit.isOnHit, hit.isSkill, hit.magicDamage));
    }

    [Fact]
    public void RogueAssasin0CutsWithItsLevelValueOfAttackDamageAsAPlainBlow()
    {
        using var scene = Armed();
        scene.Foe(3f);
        scene.Own("RogueAssasin0", value1: 2f);

        scene.Cards.GenSkillEffect("RogueAssasin0");
        scene.Stats.Game.Host.RunFor(0.1);

        var hit = Assert.Single(Areas(scene)).attackInfo!;
        // Unlike the bursts, this key scales with attack damage: 2 × 1000 = 2000 physical and no
        // magic.
        Assert.Equal((new BigInteger(2000), BigInteger.Zero), (hit.damage, hit.magicDamage));
        Assert.Equal((false, true), (hit.isSkill, hit.isOnHit));
    }

    // The hero's target is out of reach; the assassin's finishing step turns on the foe within reach, and its strike lands there.
    [Fact]
    public void RogueAssasin0FinishingStepTurnsBothTargetsSoItsStrikeLands()
    {
        using var scene = Armed();
        var far = scene.Foe(150f);
        var near = scene.Foe(20f);
        UnitScene.Health(near.heroAbillity!, 100000, 100000);
        scene.Own("RogueAssasin0", value1: 2f);
        // The hero starts out aimed at the foe 150 away, so hitting the one at 20 requires a
        // change of target during the finishing step.
        scene.Hero.target = far.SceneObject;
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;

        scene.Hero.animationContol!.FinishHit(1f);

        Assert.Same(near.SceneObject, scene.Hero.target);
        // The hero's target and the animation control's hitTarget are separate fields. Both have
        // to move to the near foe, and its lost health shows that the strike followed.
        Assert.Same(near.SceneObject, scene.Hero.animationContol.hitTarget);
        Assert.True(near.heroAbillity!.curHP < 100000);
    }

    [Fact]
    public void TheFrostShotFliesOnceAtTheFirstFrozenFoe()
    {
        using var scene = Armed();
        scene.Foe(10f);
        // The nearest foe is not frozen and must be passed over, while the third is frozen but
        // gets no shot of its own.
        var second = Frozen(scene.Foe(20f));
        Frozen(scene.Foe(30f));
        scene.Own("MageFrost0", value1: 1.2f);

        // The answer is 0 although a shot is launched, so callers can't tell from it whether the
        // shot flew.
        Assert.Equal(0f, scene.Cards.GenSkillEffect("MageFrost0"));

        var shot = Assert.Single(Shots(scene));
        var hit = shot.attackInfo!;
        Assert.Same(second.SceneObject, hit.tgtUnit);
        Assert.Equal((true, false, new BigInteger(2400)), (hit.isSkill, hit.isOnHit, hit.magicDamage));
    }

    [Fact]
    public void WithoutAFrozenFoeTheFrostShotStaysHome()
    {
        using var scene = Armed();
        // A foe is in range but not frozen, so the lack of a shot comes from the missing freeze
        // and not from an empty field.
        scene.Foe(10f);
        scene.Own("BowMulty3", value1: 1f);

        scene.Cards.GenSkillEffect("BowMulty3");

        Assert.Empty(Shots(scene));
    }

    // An axe hero without its charged card still cleaves when a charge is spent, with factors 0.
    [Fact]
    public void ClassAxe0ArmsItsCleaveWithTheSkillFactorsOfItsOwnRow()
    {
        using var scene = Armed();
        scene.Foe(3f);

        // No card is owned here, yet the cleave area still spawns; its zero damage comes from the
        // factors, not from a missing hit.
        Assert.Equal(0f, scene.Cards.GenSkillEffect("ClassAxe0"));

        var hit = Assert.Single(Areas(scene)).attackInfo!;
        Assert.Equal((BigInteger.Zero, BigInteger.Zero, false), (hit.damage, hit.magicDamage, hit.isSkill));
    }

    private static ShotScene Armed() => ShotScene.Armed();

    /// <summary>
    /// Sets the flag directly, without a freeze buff or a duration, and returns the same unit so it
    /// can wrap the call that places the foe.
    /// </summary>
    private static HeroStateControl Frozen(HeroStateControl foe)
    {
        foe.isFrozen = true;
        return foe;
    }

    /// <summary>
    /// Counts just the areas that carry an attackInfo, so area objects in the loaded scene without
    /// a hit don't upset the single-area checks.
    /// </summary>
    private static List<AOEDamage> Areas(ShotScene scene)
    {
        var areas = new List<AOEDamage>();
        scene.Stats.Game.Loaded.FindComponents(areas);
        return [.. areas.Where(area => area.attackInfo is not null)];
    }

    /// <summary>
    /// Only shots in flight count; a shot object that is present but not launched is left out.
    /// </summary>
    private static List<HeroShootObj> Shots(ShotScene scene)
    {
        var shots = new List<HeroShootObj>();
        scene.Stats.Game.Loaded.FindComponents(shots);
        return [.. shots.Where(shot => shot.IsFlying)];
    }
}
