/*
 * Checks the hero's two dodges, forward and back, by setting stamina, front line, target and flags
 * by hand and then letting the headless host run. Position, stamina and the recorded quest events
 * show whether a move happened. Most moves are given 1.1 seconds to finish, while the refusal
 * tests read the dash flag straight after the call, before a finished dash could clear it.
 */
using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Game.battle;
using Orvanel.Game.stats;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.battle.health;

public sealed class DashTests : IDisposable
{
    private readonly FightScene _fight = new();

    public void Dispose() => _fight.Dispose();

    // BackDashTime stat, stamina before, stamina after, moved back
    [Theory]
    [InlineData(50f, 25f, 5f, true)]
    [InlineData(0f, 80f, 50f, true)]
    [InlineData(0f, 29f, 29f, false)]
    public void ABackDashCostsStaminaShrunkByBackDashTimeAndIsRefusedWithoutEnough(float backDashTime, float before, float after, bool moved)
    {
        var hero = _fight.Unit();
        var control = hero.animationContol!;
        UnitScene.Set(hero.heroAbillity!, UnitStatsType.BackDashTime, backDashTime);
        control.curBackDashStemina = before;
        // Recovery is switched off, or the stamina regained during the run would blur the cost: 30
        // with no stat (80 to 50) and 20 with a stat of 50 (25 to 5), which fits 30 / 1.5.
        control.addStemina = 0f;

        hero.BackDash();
        _fight.Host.RunFor(1.1);

        Assert.Equal(after, control.curBackDashStemina, 4);
        Assert.Equal(moved, hero.Transform.Position.X < -19f);
        // The quest event is expected in the refused case too: 29 stamina is short of 30, yet the
        // attempt is reported.
        Assert.Equal(["Use Back Dash"], _fight.Quests);
    }

    [Fact]
    public void StaminaComesBackATenthAFixedStepAndStopsAtTheMaximum()
    {
        var control = _fight.Unit().animationContol!;
        control.curBackDashStemina = 10f;

        // A tenth a step turns 10 into 15 in one second, which is fifty fixed steps; the tolerance
        // of 0.2 allows for two steps more or less.
        _fight.Host.RunFor(1);
        var afterASecond = control.curBackDashStemina;
        _fight.Host.RunFor(20);

        Assert.Equal(15f, afterASecond, 0.2f);
        Assert.Equal(control.backDashStemina, control.curBackDashStemina);
    }

    // front line, end of the dash (reach 0 + 5 short of the line), or refused when the limit is behind
    [Theory]
    [InlineData(1000f, 100f)]
    [InlineData(45f, 40f)]
    [InlineData(3f, 0f)]
    public void ADashStopsShortOfTheFrontLineAndIsRefusedWhenTheLineIsBehind(float frontLine, float end)
    {
        var hero = _fight.Unit();
        // A line at 45 stops the dash at 40, one at 1000 leaves the full 100 to run, and one at 3
        // would end at -2, behind the hero, so he stays at 0.
        hero.curMinPos = frontLine;

        hero.DashToTarget(forceDash: true);
        _fight.Host.RunFor(1.1);

        Assert.Equal(end, hero.Transform.Position.X, 3);
        // Unlike a back dash, a refused dash reports no quest event.
        Assert.Equal(end > 0f ? ["Use Dash"] : [], _fight.Quests);
        Assert.False(hero.animationContol!.isDash);
    }

    /// <summary>
    /// An idle unforced call is refused at 15 but passes at 17. An unforced call during an attack
    /// passes even at 12, so the near-target refusal does not hold there. At 10.05 the target still
    /// counts as in reach of 10, and even force does not break the attack.
    /// </summary>
    public static TheoryData<float, bool, bool, bool> DashCalls => new()
    {
        // target's x (reach 10), forced, attacking, dashes
        { 15f, false, false, false },
        { 17f, false, false, true },
        { 15f, true, false, true },
        { 10.05f, true, true, false },
        { 12f, true, true, true },
        { 12f, false, true, true },
    };

    [Theory]
    [MemberData(nameof(DashCalls))]
    public void ADashIsRefusedNearALiveTargetUnlessForcedAndNeverBreaksAnAttackInReach(float targetX, bool forced, bool attacking, bool dashes)
    {
        var hero = _fight.Unit();
        hero.heroAbillity!.stateCalulated.attackRange = 10f;
        // The far front line takes itself out of the decision, leaving only the target's distance
        // and the flags.
        hero.curMinPos = 1000f;
        var foe = _fight.Unit(isPlayer: false, position: new Vector3(targetX, 0f, 0f));
        hero.target = foe.SceneObject;
        hero.animationContol!.isAttacking = attacking;

        hero.DashToTarget(forced);

        Assert.Equal(dashes, hero.animationContol.isDash);
        // A dash that starts ends the attack, while a refused one must leave it running.
        Assert.Equal(!dashes && attacking, hero.animationContol.isAttacking);
    }

    [Fact]
    public void AStunnedHeroOrOneInASkillsCooldownDoesNotDash()
    {
        var stunned = _fight.Unit();
        stunned.isStun = true;
        var cooling = _fight.Unit();
        cooling.animationContol!.isGlobalCoolDown = true;

        // Both calls are forced, which shows that force does not override a stun or the global
        // cooldown.
        stunned.DashToTarget(forceDash: true);
        cooling.DashToTarget(forceDash: true);

        Assert.False(stunned.animationContol!.isDash);
        Assert.False(cooling.animationContol.isDash);
    }


    [Fact]
    public void TheActionsPlayTheirSoundsInTurn()
    {
        var sounds = AudioManager.instance!;
        sounds.dash = new AudioClip("Dash", new float[64]);
        sounds.backDash = new AudioClip("BackDash", new float[64]);
        sounds.potion = new AudioClip("Potion", new float[64]);
        var hero = _fight.Unit(curHP: 100);
        hero.curMinPos = 1000f;

        hero.DashToTarget(forceDash: true);
        // The dash has to finish first, so that the back dash is not asked for in the middle of
        // it.
        _fight.Host.RunFor(1.1);
        hero.BackDash();
        hero.Potion();

        Assert.Equal(["Dash", "BackDash", "Potion"], _fight.Host.Headless.RecordedAudio.Played.Select(p => p.Clip));
    }
}
