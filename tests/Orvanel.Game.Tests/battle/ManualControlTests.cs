using System.Numerics;
using Orvanel.Engine.Input;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.core;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.battle.spawn;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.battle;

/// <summary>A first ladder battle with auto move off: the player walks the hero by the arrow keys and the walk buttons.</summary>
public sealed class ManualControlTests : IDisposable
{
    // The attack records come from the animation tables, so the hero's blows land; the walk buttons hear the keys.
    private readonly BattleField _field = new(scene =>
    {
        scene.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(BattleField.Tables);
        MoveButtons.Build(Canvas.Create(scene, "Ui").SceneObject.GetComponent<RectTransform>()!);
    });

    private readonly HeroStateControl _hero;

    public ManualControlTests()
    {
        AutoManager.instance!.holdHero = false;
        AutoManager.instance.moveToggle!.SetIsOnWithoutNotify(false);
        ZRGameManager.instance!.StartStageGen(ZRGameManager.GAME_MODE.GAME_STATE_SINGLE, 0);
        _hero = PlayerManager.instance!.curPlayerSC!;
    }

    public void Dispose() => _field.Dispose();

    private float X => _hero.Transform.Position.X;

    private static MoveButtons Buttons => BattleField.Stage.SceneObject.Scene!.FindComponent<MoveButtons>()!;

    [Fact]
    public void TheHeroStandsUntilTheRightKeyWalksItOnAndTheLeftKeyWalksItBackAtHalfSpeed()
    {
        _field.Host.RunFor(1);
        Assert.Equal(0f, X);
        Assert.True(Buttons.row!.ActiveSelf, "the walk buttons show while auto move is off");

        var on = Walk(MoveButtons.ForwardKey, 1);
        Assert.True(on > 0.5f, $"the hero walked {on} on");
        _field.Host.RunFor(1);
        Assert.Equal("Idle", Pose());
        var stood = X;
        _field.Host.RunFor(1);
        Assert.Equal(stood, X);

        var back = Walk(MoveButtons.BackKey, 1);
        Assert.True(MathF.Abs(back + on / 2f) < 0.05f * on, $"on {on}, back {back}: the way back is walked at half speed");
    }

    [Fact]
    public void HoldingTheForwardButtonWalksTheHeroAsTheKeyDoes()
    {
        _field.Host.RunFrames(1);
        var button = Buttons.forwardBtn!;
        var at = button.RectTransform.Rect.Center;
        Point(at, down: true);
        _field.Host.RunFor(1);
        Assert.True(button.IsPressed);
        Assert.True(X > 0.5f, $"the hero walked to {X}");
        Point(at, down: false);
        _field.Host.RunFrames(2);
        var stood = X;
        _field.Host.RunFor(0.5);
        Assert.Equal(stood, X);
    }

    [Fact]
    public void TheHeroStrikesAFoeInReachOnlyWhileThePlayerPressesOn()
    {
        // The first wave walks up to the idle hero and fights it; the hero does not strike back by itself.
        _field.Host.RunUntil(() => BattleField.Soldiers().Any(s => s.target == _hero.SceneObject && s.animationContol!.IsAttacking()), 20);
        var attacked = false;
        for (var frame = 0; frame < 120; frame++)
        {
            _field.Host.RunFrames(1);
            attacked |= _hero.animationContol!.IsAttacking();
        }
        Assert.False(attacked, "the hero struck with nothing pressed");

        Hold(MoveButtons.ForwardKey, true);
        _field.Host.RunUntil(() => _hero.animationContol!.IsAttacking(), 5);
        Hold(MoveButtons.ForwardKey, false);
        Assert.True(_hero.target.IsAlive());
    }

    // what stands the hero: the switch on (its own step walks it), or the hold of a showcase or test
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheKeysMoveNothingWhenTheHeroIsNotThePlayers(bool autoMove, bool held)
    {
        AutoManager.instance!.moveToggle!.SetIsOnWithoutNotify(autoMove);
        AutoManager.instance.holdHero = held;
        _field.Host.RunFrames(1);
        Assert.False(Buttons.row!.ActiveSelf);
        var before = X;

        _hero.MoveBackward();
        Assert.Equal(before, X);
        if (held)
            Assert.Equal(0f, Walk(MoveButtons.ForwardKey, 1));
    }

    [Fact]
    public void TheWayBackEndsSeventyBehindTheFarthestTheHeroHasReached()
    {
        _hero.curMaxPosPlayer = 0f;
        _hero.Transform.Position = new Vector3(-69.9f, 0f, 0f);

        Walk(MoveButtons.BackKey, 1);

        Assert.Equal(-70f, X);
    }

    // Holds the key for the seconds given and answers how far the hero went.
    private float Walk(Key key, double seconds)
    {
        var from = X;
        Hold(key, true);
        _field.Host.RunFor(seconds);
        Hold(key, false);
        _field.Host.RunFrames(1);
        return X - from;
    }

    private void Hold(Key key, bool down) => _field.Host.Headless.Enqueue(input => input.SetKey(key, down));

    private string? Pose() => _hero.animationContol!.anim?.CurrentStateName;

    // Canvas units (y up) to the headless window's pixels (1280×720, y down).
    private void Point(Vector2 canvas, bool down)
    {
        var window = new Vector2(canvas.X / 1.5f, (Canvas.ReferenceHeight - canvas.Y) / 1.5f);
        _field.Host.Headless.Enqueue(input =>
        {
            input.SetPointer(window);
            input.SetButton(PointerButton.Left, down);
        });
    }
}
