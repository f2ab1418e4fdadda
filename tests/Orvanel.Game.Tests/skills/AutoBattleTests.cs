/*
 * Tests the auto-battle switches and the steps they allow, on a small skill bar scene instead of
 * the full main scene. Each test may first write preferences, then calls Start to bring up an
 * AutoManager that restores them, and sets switches after that. Fight gives the hero a target for
 * the steps that need one. A step is then either called directly, for one exact decision, or left
 * to the manager's own tasks while the host runs game time. Results are read from the recorded
 * quests, the recorded casts and the hero's animation state.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Tasks;
using Orvanel.Game.core;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills;

public sealed class AutoBattleTests : IDisposable
{
    private readonly SkillBarScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private static AutoManager Auto => AutoManager.instance!;

    [Fact]
    public void OnAFirstStartOnlyAutoMoveIsOnAndNothingIsWritten()
    {
        Start();

        // Both sides are on/off lists in the order of ToggleKeys, so a wrong switch fails as well
        // as a wrong count.
        Assert.Equal(AutoManager.ToggleKeys.Select(t => t.Key == "moveToggle"), AutoManager.ToggleKeys.Select(t => Auto.ToggleOf(t.Key)!.IsOn));
        Assert.All(AutoManager.ToggleKeys, t => Assert.False(Application.Preferences.HasKey(t.Key)));
        Assert.DoesNotContain("AutoBtn", _scene.Quests);
    }

    [Fact]
    public void RestoringTheSavedTogglesWritesNothingAndTellsNoQuest()
    {
        // Has to come before Start, since the manager restores its switches as it starts.
        Application.Preferences.SetInt("potionToggle", 1);
        Application.Preferences.SetInt("moveToggle", 0);

        Start();

        Assert.True(Auto.IsPotionToggle());
        Assert.False(Auto.IsMoveToggle());
        // Only the two keys written above may exist; a restore that saved would have added the
        // others.
        Assert.Equal(["moveToggle", "potionToggle"], AutoManager.ToggleKeys.Select(t => t.Key).Where(Application.Preferences.HasKey).Order());
        Assert.DoesNotContain("AutoBtn", _scene.Quests);
    }

    [Fact]
    public void TurningOneToggleOnWritesAllFifteenAndSendsOneEvent()
    {
        Start();

        Auto.raceToggle!.IsOn = true;

        // The default of -1 marks a key that was never written, so a missing key cannot pass for a
        // switch saved as off.
        var saved = AutoManager.ToggleKeys.Select(t => Application.Preferences.GetInt(t.Key, -1));
        Assert.Equal(AutoManager.ToggleKeys.Select(t => t.Key is "moveToggle" or "raceToggle" ? 1 : 0), saved);
        Assert.Single(_scene.Quests, "AutoBtn");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AllSkillsSetsEverySkillSwitchAndIsSaved(bool on)
    {
        Start();
        // Puts each skill switch opposite to the expected value first, so the result can only come
        // from the "All skills" press. For the off case this also turns "All skills" on, which
        // makes switching it off a real change.
        foreach (var key in AutoManager.AllSkillsKeys)
            Auto.ToggleOf(key)!.IsOn = !on;

        Auto.skillToggle!.IsOn = on;

        Assert.All(AutoManager.AllSkillsKeys, key => Assert.Equal(on, Auto.ToggleOf(key)!.IsOn));
        Assert.All(AutoManager.AllSkillsKeys, key => Assert.Equal(on ? 1 : 0, Application.Preferences.GetInt(key, -1)));
        Assert.Equal(on, Auto.skillToggle.IsOn);
        Assert.False(Auto.potionToggle!.IsOn);
    }

    [Fact]
    public void AllSkillsShowsOnExactlyWhileEverySkillSwitchIsOn()
    {
        Start();
        var shown = new List<bool>();

        foreach (var key in AutoManager.AllSkillsKeys)
        {
            Auto.ToggleOf(key)!.IsOn = true;
            shown.Add(Auto.skillToggle!.IsOn);
        }
        Auto.raceToggle!.IsOn = false;
        shown.Add(Auto.skillToggle!.IsOn);

        // With n skill switches the list is n - 1 times false, true at the last one, then false
        // after the race switch goes off.
        Assert.Equal([.. Enumerable.Repeat(false, AutoManager.AllSkillsKeys.Length - 1), true, false], shown);
        Assert.Equal(0, Application.Preferences.GetInt("skillToggle", -1));
        // "All skills" going off by itself must not pull the remaining switches down with it.
        Assert.All(AutoManager.AllSkillsKeys.Where(k => k != "raceToggle"), key => Assert.True(Auto.ToggleOf(key)!.IsOn));
    }

    // saved "All skills", saved skill switches all on, shown "All skills"
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(0, true, true)]
    public void RestoredAllSkillsShowsWhatTheRestoredSkillSwitchesAre(int savedAll, bool skillsOn, bool shown)
    {
        // The saved "All skills" value disagrees with the skill switches in both cases, and the
        // switches win: saved 1 with them off shows off, saved 0 with them on shows on.
        Application.Preferences.SetInt("skillToggle", savedAll);
        foreach (var key in AutoManager.AllSkillsKeys)
            Application.Preferences.SetInt(key, skillsOn ? 1 : 0);

        Start();

        Assert.Equal(shown, Auto.skillToggle!.IsOn);
        Assert.All(AutoManager.AllSkillsKeys, key => Assert.Equal(skillsOn, Auto.ToggleOf(key)!.IsOn));
        Assert.DoesNotContain("AutoBtn", _scene.Quests);
    }

    // hero's health of 1000, whether the step drinks
    [Theory]
    [InlineData(500, false)]
    [InlineData(499, true)]
    public void ThePotionStepDrinksOnlyBelowHalfHealth(int health, bool drinks)
    {
        Start();
        Fight();
        Auto.potionToggle!.IsOn = true;
        _scene.Bar.curPotionCount = 1;
        // Half of 1000 is 500 and the limit is strict: at 500 the potion is kept, at 499 it is
        // drunk and the count falls from 1 to 0.
        UnitScene.Health(_scene.Shots.Sheet, 1000, health);

        Auto.Auto();

        Assert.Equal(drinks, _scene.Quests.Contains("Use Posion"));
        Assert.Equal(drinks ? 0 : 1, _scene.Bar.curPotionCount);
    }

    [Fact]
    public void TheSkillStepCastsTheFirstReadySlotWhoseToggleIsOnAndOnlyOne()
    {
        Start();
        _scene.EquipActives(SkillBarScene.Skill("SkillA", 1f), SkillBarScene.Skill("SkillB", 1f), SkillBarScene.Skill("SkillC", 1f));
        _scene.Bar.ResetAllCoolDown();
        _scene.Host.RunFrames(2);
        // The target and the switches come after the frames, and no frame runs later, so only the
        // two direct calls below can cast.
        Fight();
        (Auto.skillToggle2!.IsOn, Auto.skillToggle3!.IsOn) = (true, true);

        Auto.Auto();
        // Copied, because the recorded list grows with the second call.
        var first = _scene.Caster.Casts.ToList();
        Auto.Auto();

        // SkillA is ready but its switch is off, so the first step passes it over; the second step
        // moves on to SkillC instead of repeating SkillB.
        Assert.Equal(["SkillB"], first);
        Assert.Equal(["SkillB", "SkillC"], _scene.Caster.Casts);
    }

    [Fact]
    public void SlotsPastTheFourthNeedNoToggle()
    {
        Start();
        // Adds two slots so that a fifth skill has a place on the bar.
        _scene.Bar.activeBtnList.AddRange([new(), new()]);
        _scene.EquipActives(Enumerable.Range(1, 5).Select(i => SkillBarScene.Skill("Skill" + i, 1f)).ToArray());
        _scene.Bar.ResetAllCoolDown();
        _scene.Host.RunFrames(2);
        Fight();

        Auto.Auto();

        // The first four skills are ready too, but their switches are still off, so the step falls
        // through to the fifth.
        Assert.Equal(["Skill5"], _scene.Caster.Casts);
    }

    // distance to the target, whether the step dodges back
    [Theory]
    [InlineData(9.99f, true)]
    [InlineData(10f, false)]
    public void TheBackDashStepDodgesOnlyATargetNearerThanTen(float distance, bool dodges)
    {
        Start();
        Fight(distance);
        Auto.backDashToggle!.IsOn = true;

        Auto.Auto();

        Assert.Equal(dodges, _scene.Quests.Contains("Use Back Dash"));
        Assert.Equal(dodges, _scene.Shots.Hero.animationContol!.isBackDash);
    }

    // the game state in which the tasks run for two seconds
    [Theory]
    [InlineData(ZRGameManager.GAME_STATE.GAME_STATE_MENU)]
    [InlineData(ZRGameManager.GAME_STATE.GAME_STATE_PAUSE)]
    public void OutsidePlayNeitherStepDoesAnything(ZRGameManager.GAME_STATE state)
    {
        Start();
        Fight(60f);
        (Auto.potionToggle!.IsOn, Auto.dashToggle!.IsOn, Auto.weaponToggle!.IsOn) = (true, true, true);
        // Health at a tenth, a far target and a weapon skill on the bar give the steps something
        // to do, so the game state alone has to hold them back.
        UnitScene.Health(_scene.Shots.Sheet, 1000, 100);
        _scene.Bar.UpdateActiveBtn("Sword", "WeaponSkill");
        ZRGameManager.instance!.gameState = state;
        // Turning switches on above already sent quest events; they are dropped so that the list
        // shows only what the run adds.
        _scene.Quests.Clear();

        _scene.Host.RunFor(2.0);

        Assert.Empty(_scene.Quests);
        Assert.Empty(_scene.Caster.Casts);
        Assert.Equal(3, _scene.Bar.curPotionCount);
    }

    [Fact]
    public void WithNoLiveTargetTheDashStepStillAsksTheHeroToDash()
    {
        Start();
        // Clears the target outright, so the dash cannot depend on a distance.
        _scene.Shots.Hero.target = null;
        Auto.dashToggle!.IsOn = true;

        Auto.AutoDash();

        Assert.True(_scene.Shots.Hero.animationContol!.isDash);
    }

    // the target's distance beyond the hero's reach, whether the dash step rushes
    [Theory]
    [InlineData(19f, false)]
    [InlineData(21f, true)]
    public void TheDashStepRushesOnlyAtATargetFarBeyondReach(float beyondReach, bool rushes)
    {
        Start();
        // Measured from the hero's own range, so the cases stay on both sides of the limit if the
        // range changes: 19 beyond it is too near, 21 is far enough.
        Fight(_scene.Shots.Sheet.GetRange() + beyondReach);
        Auto.dashToggle!.IsOn = true;

        Auto.AutoDash();

        Assert.Equal(rushes, _scene.Shots.Hero.animationContol!.isDash);
    }

    [Fact]
    public void TheSkillStepRunsEveryHalfSecondOfPlay()
    {
        Start();
        Fight();
        _scene.Bar.UpdateActiveBtn("Sword", "WeaponSkill");
        // Mana enough for every cast: the caster here pays none.
        (_scene.Shots.Sheet.curMP, _scene.Shots.Sheet.maxMP) = (1e6f, 1e6f);
        Auto.weaponToggle!.IsOn = true;
        // Drops casts made so far, so the counts below start from zero.
        _scene.Caster.Casts.Clear();

        // The task's first step ran as it started; the next ones come at 0.5, 1.0, 1.5, 2.0 and 2.5 s.
        _scene.Host.RunFor(2.4);
        // Read 0.1 s before the step due at 2.5 s and again 0.1 s after it, which leaves room for
        // frame rounding: four casts, then five.
        var within = _scene.Caster.Casts.Count;
        _scene.Host.RunFor(0.2);

        Assert.Equal(4, within);
        Assert.Equal(["Weapon", "Weapon", "Weapon", "Weapon", "Weapon"], _scene.Caster.Casts);
    }

    // the task, the wait it makes between its steps
    [Theory]
    [InlineData(true, AutoManager.SkillPeriod)]
    [InlineData(false, AutoManager.DashPeriod)]
    public void EachTaskStepsAtOnceAndThenAfterItsPeriodOfGameTime(bool skillTask, float period)
    {
        Start();
        // Walks the task by hand, without the host's clock, so each MoveNext runs up to the next
        // wait it yields.
        var steps = (skillTask ? Auto.AutoSkill() : Auto.AutoDashAndAttack()).GetEnumerator();

        steps.MoveNext();
        // Taken before the next MoveNext replaces Current.
        var first = steps.Current;
        steps.MoveNext();

        Assert.Equal((WaitKind.Seconds, period), (first.Kind, first.Duration));
        Assert.Equal((WaitKind.Seconds, period), (steps.Current.Kind, steps.Current.Duration));
    }

    /// <summary>
    /// The one frame lets the new component start up and its tasks take their first step. Saved
    /// preferences must be in place before this call, and Auto is used only after it.
    /// </summary>
    private void Start()
    {
        _scene.Shots.Stats.Game.Loaded.CreateObject("AutoManager").AddComponent<AutoManager>();
        _scene.Host.RunFrames(1);
    }

    // A standing foe at the given distance in front of the hero, as the hero's target.
    private Engine.Scenes.SceneObject Fight(float distance = 0f)
    {
        var foe = _scene.Shots.Foe(_scene.Shots.Hero.Transform.Position.X + distance);
        // Set directly instead of letting the hero search, so the distance to the target is
        // exactly the one asked for; the default of 0 puts the foe at the hero's own X.
        _scene.Shots.Hero.target = foe.SceneObject;
        return foe.SceneObject;
    }
}
