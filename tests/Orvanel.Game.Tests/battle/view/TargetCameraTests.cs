/*
 * Checks where the battle camera aims and how it gets there. The aim arithmetic is tested alone
 * through CameraAim.X; the other tests build a Battlefield, run frames and read CameraX, mostly as
 * an offset from BattleCamera.StartPosition. Following a hero needs SetPlayer first and then at
 * least one frame, while SetCameraInit acts at once.
 */
using Orvanel.Game.battle.view;

namespace Orvanel.Game.Tests.battle.view;

public sealed class TargetCameraTests
{
    /// <summary>
    /// The aim is base + hero + lead: range 1.5 leads by 0.6 (2.5 + 0 + 0.6 = 3.1), ranges 10 and
    /// 30 both by 3. With a range, the aim also stays at or above the farthest advance less 50, so
    /// a hero at 20 after 200 gives 150, not 23. Without a range there is neither lead nor floor (3
    /// + 5 = 8), and without a hero only the base is left.
    /// </summary>
    public static TheoryData<float, float?, float?, float, float> Aims => new()
    {
        // base x, hero x (none: no hero), attack range (none: no stat sheet), farthest reached, aimed x
        { 0f, 100f, 10f, 100f, 103f },
        { 0f, 20f, 10f, 200f, 150f },
        { 0f, 260f, 10f, 260f, 263f },
        { 2.5f, 0f, 1.5f, 0f, 3.1f },
        // A long reach leads no further than a ranged hero's: the hero keeps clear of the left-hand cards.
        { 3f, 0f, 30f, 0f, 6f },
        { 3f, 5f, null, 200f, 8f },
        { 3f, null, 10f, 200f, 3f },
    };

    [Theory]
    [MemberData(nameof(Aims))]
    public void TheAimLeadsTheHeroByItsRangeAndNeverLagsFarBehindItsBestAdvance(float baseX, float? heroX, float? range, float farthest, float expected) =>
        Assert.Equal(expected, CameraAim.X(baseX, heroX, range, farthest), 4);

    [Fact]
    public void TheCameraSnapsOntoTheHeroAndHoldsBackAtTheFloorWhenTheHeroRetreats()
    {
        using var field = new Battlefield();
        var hero = field.Hero(100f, 10f);
        var record = hero.GetComponent<Orvanel.Game.battle.HeroStateControl>()!;
        record.curMaxPosPlayer = 100f;
        field.Camera.SetPlayer(hero);
        var x0 = BattleCamera.StartPosition.X;

        field.Host.RunFrames(1);
        Assert.Equal(x0 + 103f, field.CameraX, 3);

        record.curMaxPosPlayer = 200f;
        hero.Transform.Position = hero.Transform.Position with { X = 20f };
        field.Host.RunFrames(1);
        // The floor, 200 - 50, is expected as it stands, without x0, unlike the first aim.
        Assert.Equal(150f, field.CameraX, 3);
        Assert.Equal(BattleCamera.StartPosition.Y, field.Camera.Transform.Position.Y, 4);
    }

    // follow share, camera x after one frame from the start towards an aim 10 further on
    [Theory]
    [InlineData(0.5f, 5f)]
    [InlineData(3f, 10f)]
    [InlineData(-1f, 0f)]
    public void TheFollowShareIsClampedToOneFrameOfTheWholeGap(float lerpTime, float moved)
    {
        using var field = new Battlefield();
        // No range means no lead, so the gap is exactly 10: a share of 0.5 covers 5, 3 counts as 1
        // and -1 as 0.
        field.Camera.SetPlayer(field.Hero(10f, null));
        field.Camera.LerpTime = lerpTime;

        field.Host.RunFrames(1);

        Assert.Equal(BattleCamera.StartPosition.X + moved, field.CameraX, 3);
    }

    [Fact]
    public void WithoutAHeroTheCameraStaysAtItsStartAndSetCameraInitBringsItBack()
    {
        using var field = new Battlefield();
        var hero = field.Hero(40f, null);
        field.Camera.SetPlayer(hero);
        field.Host.RunFrames(1);
        Assert.Equal(BattleCamera.StartPosition.X + 40f, field.CameraX, 3);

        field.Camera.SetCameraInit();
        Assert.Equal(BattleCamera.StartPosition, field.Camera.Transform.Position);
        // The hero must be let go here, or the next frame would follow it to 40 again.
        field.Camera.SetPlayer(null);
        field.Host.RunFrames(3);
        Assert.Equal(BattleCamera.StartPosition.X, field.CameraX, 4);
    }

    [Fact]
    public void TheJitterMovesTheCameraSidewaysOnlyWhileItsTimerRunsThenItsDriverIsPutBack()
    {
        using var field = new Battlefield();
        var driver = field.Camera.tempTransform!;
        driver.LocalPosition = new System.Numerics.Vector3(0.2f, 0f, 0f);
        field.Camera.shakeAmount = 2f;
        field.Camera.shakeTimer = 0.05f;

        field.Host.RunFrames(1);
        // The offset is the driver's local x times shakeAmount: 0.2 × 2 = 0.4.
        Assert.Equal(BattleCamera.StartPosition.X + 0.4f, field.CameraX, 3);

        field.Host.RunFor(0.1);
        Assert.Equal(BattleCamera.StartPosition.X, field.CameraX, 3);
        Assert.Equal(System.Numerics.Vector3.Zero, driver.LocalPosition);
    }
}
