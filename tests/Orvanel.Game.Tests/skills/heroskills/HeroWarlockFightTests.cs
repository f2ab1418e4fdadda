/*
 * Plays a real battle up to the point where the warlock's revival is armed, then fells the hero
 * with blows that no health or shield of its own can outlast. The constructor does the set-up for
 * each test: skin first, then the stage, then the wait. Leaving the scene is shared by Dispose and
 * the test that counts the listeners.
 */
using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.events;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.Tests.battle.spawn;

namespace Orvanel.Game.Tests.skills.heroskills;

/// <summary>A first ladder battle with the warlock as the player's hero: its first fall of the stage is not a loss, it rises, and its second fall loses.</summary>
public sealed class HeroWarlockFightTests : IDisposable
{
    // Counted before the field is made, whose managers listen too.
    private readonly int _hearersBefore = BattleEvents.HearerCount;
    private readonly BattleField _field = new(scene => scene.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(BattleField.Tables));
    private readonly HeroStateControl _hero;
    private readonly HeroWarlock _warlock;
    private bool _left;

    public HeroWarlockFightTests()
    {
        _field.Save.userDataPlayer.curSelectSkinKey = "EpicUndead1";
        ZRGameManager.instance!.StartStageGen(ZRGameManager.GAME_MODE.GAME_STATE_SINGLE, 0);
        _hero = PlayerManager.instance!.curPlayerSC!;
        _warlock = Assert.IsType<HeroWarlock>(_hero.heroSkill);
        // A fall before the skill is armed or the battle is running would not test the revival, so
        // both are awaited.
        _field.Host.RunUntil(() => _warlock.IsArmed && ZRGameManager.IsPlaying, 20);
    }

    public void Dispose() => LeaveScene();

    [Fact]
    public void TheFirstFallOfTheStageRisesWithHalfItsHealthAndTheSecondLosesTheBattle()
    {
        var sheet = _hero.heroAbillity!;

        Kill();
        Assert.True(_hero.isDying);
        Assert.True(ZRGameManager.IsPlaying);
        // Checks 0.2 seconds before the revival is due and 0.2 after, so rising too early fails as
        // well as too late.
        _field.Host.RunFor(AnimationContol.ReviveWaitSeconds - 0.2);
        Assert.True(_hero.isDying);
        _field.Host.RunFor(0.4);

        Assert.False(_hero.isDying);
        Assert.Equal(1, _warlock.Rises);
        // One point either way covers the rounding when an odd maximum is halved.
        Assert.InRange(sheet.curHP, sheet.maxHP / 2 - 1, sheet.maxHP / 2 + 1);
        Assert.Equal(AnimationContol.ReviveTrigger, _hero.animationContol!.anim!.CurrentStateName);

        Kill();
        // Waits well past the revival time, so a wrongly granted second rise would show.
        _field.Host.RunFor(AnimationContol.ReviveWaitSeconds + 1);

        Assert.True(_hero.isDying);
        Assert.Equal(1, _warlock.Rises);
        Assert.False(ZRGameManager.IsPlaying);
    }

    [Fact]
    public void TheWarlockStopsHearingFallsWhenItsSceneGoes()
    {
        Assert.True(_warlock.IsArmed);

        LeaveScene();

        Assert.Equal(_hearersBefore, BattleEvents.HearerCount);
    }

    private void LeaveScene()
    {
        // One test leaves the scene itself and Dispose calls this again, so the flag keeps the
        // field from being disposed twice.
        if (!_left)
            _field.Dispose();
        _left = true;
    }

    // Far more than the hero has, from the first foe on the field.
    private void Kill()
    {
        var foe = BattleField.Soldiers().FirstOrDefault();
        // Adding one keeps the damage above zero even when health and shield are both zero.
        _hero.GetDamage(new AttackInfo((_hero.heroAbillity!.curHP + _hero.heroAbillity.curSH + BigInteger.One) * 1000, 0f, 0f, 0f)
        {
            srcUnit = foe,
            tgtUnit = _hero.SceneObject,
            isOnHit = false,
        });
    }
}
