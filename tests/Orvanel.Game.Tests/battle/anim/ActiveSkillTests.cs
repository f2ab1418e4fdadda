using Orvanel.Engine.Animation;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.skills;

namespace Orvanel.Game.Tests.battle.anim;

/// <summary>A cast on the attack controller: its clip and global cooldown, the dash when the target is out of reach, the free-use roll.</summary>
public sealed class ActiveSkillTests : IDisposable
{
    private readonly SkillCastScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void ASkillClipOfOneAndAHalfSecondsHoldsTheCooldownForOneSecondAndThenEndsTheCast()
    {
        _scene.Foe(5f);
        var clip = new AnimationClip("TestSkillClip", 1.5f, false);
        AnimManager.instance!.animDic["TestSkill"] = AttackAnimStruct.Empty with { animClip = clip };
        var (_, card) = _scene.OwnMadeUp("TestCard", "TestSkill");

        Assert.True(_scene.Attacks.ActiveSkill(card, true, true));
        Assert.Equal(1.5f, _scene.Attacks.anim!.GetStateSpeed("TestSkill"));
        _scene.RunFor(0.9);
        Assert.Equal((true, true), (_scene.Attacks.isGlobalCoolDown, _scene.Attacks.isAttacking));
        Assert.False(_scene.Attacks.ActiveSkill(card, true, true));
        _scene.RunFor(0.2);
        Assert.False(_scene.Attacks.isGlobalCoolDown);
        Assert.True(_scene.Attacks.ActiveSkill(card, true, true));
    }

    [Fact]
    public void ACastWithAClipAtATargetFiveBeyondReachDashesInsteadWhenAutoMoveIsOn()
    {
        // A manager whose toggles are not handed over yet reads auto-move as on, its default.
        _scene.Shots.Stats.Game.Loaded.CreateObject("Auto").AddComponent<AutoManager>();
        _scene.Foe(SkillCastScene.Reach + 5f);
        _scene.Shots.Hero.curMinPos = SkillCastScene.Reach + 5f;
        var card = _scene.OwnShipped("PCD13");

        Assert.False(_scene.Attacks.ActiveSkill(card, true, true));
        Assert.Equal((true, false), (_scene.Attacks.isDash, _scene.Attacks.isAttacking));
        Assert.DoesNotContain(_scene.Shots.Buffs.buffs.Keys, key => key.StartsWith("PCD", StringComparison.Ordinal));
    }

    // isAnim: the dodge card casts with its clip or at once; either way its buff is on and the use does not count.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNonUseSkillPerAtAHundredEveryCastTakesEffectAndReportsFalse(bool isAnim)
    {
        _scene.Foe(5f);
        UnitScene.Set(_scene.Sheet, UnitStatsType.NonUseSkillPer, 100f);
        var card = _scene.OwnShipped("PCD10");

        Assert.False(_scene.Attacks.ActiveSkill(card, isAnim, true));
        Assert.True(_scene.Buffs.buffs.ContainsKey("PCD10"));
    }

    [Fact]
    public void AStunnedOrFrozenHeroCastsNothing()
    {
        _scene.Foe(5f);
        var card = _scene.OwnShipped("PCD10");
        _scene.Shots.Hero.isFrozen = true;

        Assert.False(_scene.Attacks.ActiveSkill(card, false, false));
        Assert.False(_scene.Buffs.buffs.ContainsKey("PCD10"));
    }

    // mode → how long the dodge of a level 3 card with V1 3 and a per-level step of 2 lasts
    [Theory]
    [InlineData(ZRGameManager.GAME_MODE.GAME_STATE_DUNGEON, 43f)]
    [InlineData(ZRGameManager.GAME_MODE.GAME_STATE_SINGLE, 7f)]
    public void TheShadowDodgeLastsLongerInTheDungeon(ZRGameManager.GAME_MODE mode, float duration)
    {
        _scene.Shots.Stats.SetMode(mode);
        var row = new CardData { Cardname = "PCD10", Value1 = 3f, Value2 = 50f, Perlevel1 = 2f };

        Assert.True(_scene.Attacks.Skill(row, new CardInfo { cardName = "PCD10", cardLv = 3 }));

        var dodge = _scene.Buffs.buffs["PCD10"];
        Assert.Equal((duration, 50f), (dodge.Duration, dodge.value2));
    }

    // AttackSkillPer → whether the blow became the fireball's strike, which bursts on the foe
    [Theory]
    [InlineData(100f, 1)]
    [InlineData(0f, 0)]
    public void ABlowTurnsIntoTheActiveCardsSkillStrikeWhenAttackSkillPerComesUp(float chance, int bursts)
    {
        var foe = _scene.Foe(5f);
        UnitScene.Set(_scene.Sheet, UnitStatsType.AttackSkillPer, chance);
        _scene.Players.curActive = _scene.OwnShipped("PCE11");

        _scene.Attacks.Hit(1f);

        Assert.Equal(bursts, MasteryEffectTests.Auras(_scene.Shots, "Effect/BurstFire").Count);
        Assert.True(foe.heroAbillity!.curHP < ShotScene.MaxHealth);
    }
}
