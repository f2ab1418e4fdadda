/*
 * Checks the firing loop of a siege machine. AttackStart begins the loop, each wait between shots
 * is drawn from the unit's random source, and WalkToTarget ends it. Machine builds the shooter
 * with its arm, crew and target, and the tests then run the host and follow ShotsFired. Fixed
 * draws make the shot times predictable, while a seeded source checks the range.
 */
using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;

namespace Orvanel.Game.Tests.battle.anim;

public sealed class SiegeShooterTests : IDisposable
{
    private readonly AnimScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // what the interval draws answer (null: the host's seeded source), game speed
    public static TheoryData<float?, float> Draws => new() { { 1.6f, 1f }, { 2.4f, 1f }, { 2.2f, 2f }, { null, 1f }, { null, 3f } };

    [Theory]
    [MemberData(nameof(Draws))]
    public void AnOrdinaryEnemyMachineFiresEveryFreshDrawOfGameTimeBetween1Point6And2Point4(float? draw, float speed)
    {
        var shooter = Machine(draw is { } d ? new FixedRandom(d) : new SeededRandom(11));
        Time.timeScale = speed;
        shooter.AttackStart();

        var shots = ShotTimes(shooter, gameSeconds: 14f);

        // Pairs each shot with the next one, so the wait before the first shot is not measured.
        var gaps = shots.Zip(shots.Skip(1), (a, b) => b - a).ToList();
        // Even at the longest draw, five shots take about 5 × 2.4 = 12 s and fit into the 14,
        // giving four gaps.
        Assert.True(gaps.Count >= 4, $"only {shots.Count} shots");
        // Shots are noticed only at the end of a frame, so a gap may be off by one frame of game
        // time, which grows with the speed: at 3 it is three times as long.
        var frame = (float)_scene.Host.FrameSeconds * speed + 1e-3f;
        if (draw is { } fixedDraw)
            Assert.All(gaps, gap => Assert.InRange(gap, fixedDraw - frame, fixedDraw + frame));
        else
            Assert.All(gaps, gap => Assert.InRange(gap, 1.6f - frame, 2.4f + frame));
    }

    [Fact]
    public void TheCrewStandsToWhileFiringAndTheLoopEndsWhenTheMachineWalks()
    {
        var shooter = Machine(new FixedRandom(2f));
        var crew = shooter.subCharAnim[0];

        shooter.AttackStart();
        _scene.Host.RunFor(4.5);
        // Captured before the walk begins, since the walk changes the crew's pose and the
        // attacking flag. With draws of 2 s the shots fall at about 2 and 4 s, so two have been
        // fired by 4.5 s.
        var firing = (crew.GetFloat("AttackF2"), shooter.ShotsFired, shooter.isAttacking);
        shooter.WalkToTarget(1f);
        _scene.Host.RunFor(5);

        Assert.Equal((0f, 2, true), firing);
        // Five more seconds would have brought further shots, so a count still at 2 shows that the
        // loop has ended.
        Assert.Equal((1f, 2, false), (crew.GetFloat("AttackF2"), shooter.ShotsFired, shooter.isAttacking));
        Assert.True(crew.GetBool("Shield_Idle"));
    }

    [Fact]
    public void ASecondAttackStartWhileFiringStartsNoSecondLoop()
    {
        var shooter = Machine(new FixedRandom(2f));

        shooter.AttackStart();
        _scene.Host.RunFor(0.5);
        shooter.AttackStart();
        _scene.Host.RunFor(4.5);

        // One loop fires at about 2 and 4 s of the 5 s run. A second one, started at 0.5 s, would
        // add shots at about 2.5 and 4.5 s and make four.
        Assert.Equal(2, shooter.ShotsFired);
    }

    [Fact]
    public void ACartsArmThrustsAndACatapultsArmSwingsOnAShot()
    {
        var shooter = Machine(new FixedRandom(2.4f));
        shooter.isCata = true;

        shooter.AttackStart();
        _scene.Host.RunUntil(() => shooter.ShotsFired == 1);
        // Gives the arm time to finish its movement but stays well short of the next shot, 2.4 s
        // after the first.
        _scene.Host.RunFor(1.1);

        var arm = shooter.shootArm!.Transform;
        Assert.Equal(new Vector3(0f, 1.58f, -1f), arm.LocalPosition);
        // Compares where the arm's up axis points instead of the quaternion, since two quaternions
        // of opposite sign describe the same rotation.
        var pointed = Vector3.Transform(Vector3.UnitY, arm.LocalRotation);
        Assert.True(Vector3.Distance(pointed, new Vector3(0f, 0f, -1f)) < 1e-3f, $"the arm points along {pointed}");
    }

    /// <summary>
    /// Builds a cart at x = 10 with a player's unit at the origin as its target. The arm and crew
    /// are attached before StartGame, and the caller still has to call AttackStart.
    /// </summary>
    private AnimationControlArrowShooter Machine(IRandomSource random)
    {
        var shooter = _scene.Unit<AnimationControlArrowShooter>(new Vector3(10f, 0f, 0f), random: random);
        shooter.isOrcCart = true;
        shooter.shootBody = shooter.SceneObject.CreateChild("Body");
        shooter.shootArm = shooter.shootBody.CreateChild("Arm");
        var crew = shooter.SceneObject.CreateChild("Crew");
        crew.AddComponent<Animator>();
        shooter.subCharObj.Add(crew);
        shooter.StartGame();
        shooter.stateControl!.target = _scene.Unit(Vector3.Zero, isPlayer: true).Unit;
        return shooter;
    }

    /// <summary>
    /// Steps one frame at a time and notes the game time after each frame in which the count
    /// changed. Times are scaled game time, so the same limits hold at every speed.
    /// </summary>
    private List<float> ShotTimes(AnimationControlArrowShooter shooter, float gameSeconds)
    {
        var shots = new List<float>();
        var end = Time.time + gameSeconds;
        while (Time.time < end)
        {
            var before = shooter.ShotsFired;
            _scene.Host.RunFrames(1);
            if (shooter.ShotsFired != before)
                shots.Add(Time.time);
        }
        return shots;
    }
}
