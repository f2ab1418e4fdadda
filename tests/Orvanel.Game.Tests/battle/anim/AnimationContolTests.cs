/*
 * Exercises a unit's animation controller: what set-up finds on the model, which pose a call
 * leaves playing, footstep dust, turning to a target and hanging a weapon. The test framework
 * builds a new instance of the class for each test, so no scene is shared, and Dispose closes it
 * afterwards. The scene's Unit() has already run Init; tests that play poses call StartGame next,
 * which registers the states. Clips advance only while the host is run.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;

namespace Orvanel.Game.Tests.battle.anim;

public sealed class AnimationContolTests : IDisposable
{
    private readonly AnimScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void InitFindsTheCompanionsHandsAndTheCentreOfTheUnitsCollider()
    {
        var unit = _scene.Unit(new Vector3(4f, 0f, 1f));

        Assert.Same(unit.Unit.GetComponent<HeroStateControl>(), unit.stateControl);
        Assert.Same(unit.GetComponent<ClassAttack>(), unit.classAttack);
        Assert.Equal(("HandRight", "HandLeft"), (unit.handPosr?.SceneObject.Name, unit.handPosl?.SceneObject.Name));
        // The collider's centre is (0, 0.9, 0) on a root at (4, 0, 1), so the world point is (4,
        // 0.9, 1).
        Assert.Equal(new Vector3(4f, 0.9f, 1f), unit.centerPos);
    }

    [Fact]
    public void TheBattleStartRegistersEveryPoseAndWalksWhenTheUnitMoves()
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: true);
        // Set before StartGame, because the start itself picks the pose: a moving unit must come
        // out in Run, not Idle.
        unit.stateControl!.isMoving = true;

        unit.StartGame();

        string[] states = ["Idle", "Run", "Back", "Dash", "DashEnd", "BackMove", "Stun", "Frozen", "Win", "Die"];
        Assert.All(states, state => Assert.True(unit.anim!.HasState(state), state));
        Assert.Equal("Run", unit.anim!.CurrentStateName);
    }

    [Fact]
    public void FootstepsPlayTheirDustAgainInsteadOfMakingNewDustEveryStep()
    {
        var unit = _scene.Unit(Vector3.Zero);
        unit.StartGame();

        for (var step = 0; step < 40; step++)
        {
            unit.Left();
            _scene.Host.RunFor(0.25);
        }

        var puffs = unit.Unit.Children.Where(c => c.Name.StartsWith("footEffect", StringComparison.Ordinal)).ToList();
        // Forty steps over ten seconds may leave three puffs at most, so finished ones have to be
        // played again. The lower bound catches steps that raise no dust at all.
        Assert.InRange(puffs.Count, 1, 3);
        Assert.Contains(puffs, p => p.ActiveSelf);
    }

    // moving, stunned, what Run(1.5) leaves playing and at what speed
    [Theory]
    [InlineData(true, false, "Run", 1.5f)]
    [InlineData(false, false, "Idle", 1f)]
    [InlineData(true, true, "Stun", 1f)]
    public void RunWalksAtTheGivenSpeedStandsWhenNotMovingAndWaitsOutAStun(bool moving, bool stunned, string state, float speed)
    {
        var unit = _scene.Unit(Vector3.Zero);
        unit.StartGame();
        unit.stateControl!.isMoving = moving;
        unit.stateControl!.isStun = stunned;
        // The flag and the pose are separate: Stun(true) puts the pose on, and Run must then leave
        // it playing at speed 1 although 1.5 was asked for.
        if (stunned)
            unit.Stun(true);

        unit.Run(1.5f);

        Assert.Equal((state, speed), (unit.anim!.CurrentStateName, unit.anim.GetStateSpeed(state)));
    }

    [Fact]
    public void WalkingOnKeepsTheWalkPlayingInsteadOfStartingItAgain()
    {
        var unit = _scene.Unit(Vector3.Zero);
        unit.stateControl!.isMoving = true;
        unit.StartGame();
        // Moves the walk off its first frame. At time zero a restarted clip and a continued one
        // would look the same.
        _scene.Host.RunFor(0.3);
        var before = unit.anim!.NormalizedTime;

        unit.WalkToTarget(1f);

        Assert.Equal(before, unit.anim.NormalizedTime);
    }

    [Fact]
    public void AttackStartTurnsToTheTargetAndStartsAStepOfTheChain()
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: true);
        unit.StartGame();
        var foe = _scene.Unit(new Vector3(-5f, 0f, 0f));
        unit.stateControl!.target = foe.Unit;

        unit.AttackStart();

        // The unit's forward axis is +z; turned to a foe at x = -5 it points down -x, so the sign
        // of its X is -1.
        var facing = MathF.Sign(Vector3.Transform(Vector3.UnitZ, unit.Unit.Transform.Rotation).X);
        Assert.Equal((-1f, true, true), (facing, unit.isAttacking, unit.IsAttacking()));
    }

    [Fact]
    public void AWeaponModelHangsAtTheWeaponPointAtItsLocalOrigin()
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: true);
        var weapon = _scene.Loaded.CreateObject("Sword");
        // A place far from the unit, so a model that kept its old position after being hung would
        // fail the check for a zero local position.
        weapon.Transform.Position = new Vector3(9f, 9f, 9f);

        var hung = unit.ChangeWeaponModel(weapon, ClassAttackType.Sword);

        Assert.True(hung);
        Assert.Equal((AnimationContol.WeaponPointName, Vector3.Zero), (weapon.Parent?.Name, weapon.Transform.LocalPosition));
    }

    [Fact]
    public void NoWeaponModelOrNoPlaceToHangItAnswersFalse()
    {
        // The weapon point is a child of the right hand, so a unit without hands has nowhere to
        // hang a model. The second case below has the place but no model.
        var bare = _scene.Unit(Vector3.Zero, withHands: false);

        Assert.False(bare.ChangeWeaponModel(_scene.Loaded.CreateObject("Bow"), ClassAttackType.Bow));
        Assert.False(_scene.Unit(Vector3.Zero).ChangeWeaponModel(null, ClassAttackType.Sword));
    }

    [Fact]
    public void FindInChildrenSearchesTheParentItselfAndInactiveObjectsDepthFirst()
    {
        var root = _scene.Loaded.CreateObject("Rig");
        var arm = root.CreateChild("Arm");
        arm.SetActive(false);
        // This match lies deeper, under an inactive arm, but comes before its namesake directly
        // under the root. A breadth-first search, or one that skips inactive objects, would return
        // the other.
        var deep = arm.CreateChild("hand_r");
        _ = root.CreateChild("hand_r");

        Assert.Same(deep.Transform, AnimationContol.FindInChildren(root, "hand_r"));
        Assert.Same(root.Transform, AnimationContol.FindInChildren(root, "Rig"));
        // Names are compared with case, so no match gives null.
        Assert.Null(AnimationContol.FindInChildren(root, "HAND_R"));
    }
}
