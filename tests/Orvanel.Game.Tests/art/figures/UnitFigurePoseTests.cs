/*
 * Checks how a built unit figure is posed and drawn: mirroring, hand anchors, ground shadow, held
 * weapon, clips, depth order and allocations. Units come from a FigureStage, which turns a root to
 * face left or right and puts the figure on its "Model" child. Some tests let the host run frames
 * so that animator, pose and draw list work together, while others call Redraw directly to compare
 * part lists without time passing. The stage is new for each test case and is disposed with it.
 */
using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art;
using Orvanel.Game.art.figures;
using Orvanel.Game.art.weapons;

namespace Orvanel.Game.Tests.art.figures;

public sealed class UnitFigurePoseTests : IDisposable
{
    private readonly FigureStage _stage = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AUnitFacesItsEnemyByMirroringAndItsHandsStayOnItsBattleLine(bool facesRight)
    {
        var model = _stage.Model(new Vector3(3f, 0f, 2f), facesRight);
        _stage.Host.RunFrames(2);

        var facing = facesRight ? 1f : -1f;
        // The root's yaw of 90 or -90 degrees has to show up as a horizontal flip of the flat
        // drawing, so a unit facing left is flipped and one facing right is not.
        Assert.Equal(!facesRight, model.GetComponent<ShapeListRenderer>()!.FlipX);
        Assert.Equal(facing, model.GetComponent<UnitFigurePose>()!.FacingSign());
        var hand = model.FindChild("HandRight")!.Transform.Position;
        var point = model.FindChild("HandRight/WeaponPoint")!.Transform.Position;
        // The yaw would turn a plain local offset into depth; the hand must be in front of the unit, at its depth.
        Assert.True((hand.X - 3f) * facing > 0.1f, $"The right hand is at x {hand.X}.");
        Assert.Equal(2f, hand.Z, 3);
        Assert.InRange(hand.Y, 0.5f, 1.3f);
        Assert.Equal(hand, point);
    }

    [Fact]
    public void AFlyersShadowStaysOnTheGroundAndShrinksWithHeight()
    {
        // Part 0 is the shadow, which is why FigureStage.Extent skips it when measuring a figure.
        var walker = FigureStage.Parts(_stage.Model(Vector3.Zero, figure: "Bird", palette: "Craw", weapon: "Claw"))[0];
        var flyer = FigureStage.Parts(_stage.Model(Vector3.Zero, flyHeight: 1.5f, figure: "Bird", palette: "Craw", weapon: "Claw"))[0];

        Assert.Equal(ShapePartKind.Ellipse, flyer.Kind);
        Assert.Equal(0f, walker.Position.Y);
        // Part positions are relative to the model, which hangs at 1.5, so the shadow needs a
        // local y of -1.5 to come out at ground height 0.
        Assert.Equal(-1.5f, flyer.Position.Y, 3);
        Assert.True(flyer.Size.X < walker.Size.X * 0.8f);
        Assert.True(flyer.Fill.a < walker.Fill.a);
    }

    [Fact]
    public void AWeaponModelUnderTheWeaponPointReplacesTheFiguresOwnWeapon()
    {
        var bowman = _stage.Model(Vector3.Zero, weapon: "Bow");
        var swordsman = _stage.Model(Vector3.Zero, weapon: "Sword");
        var point = swordsman.FindChild("HandRight/WeaponPoint")!;
        var model = SceneObjects.Instantiate(WeaponModels.Template("WeaponBow2", WeaponShape.Bow, Orvanel.Game.data.ItemGrade.Rare1), point);
        // Both figures are redrawn with the same argument, so a difference between their part
        // lists can come only from the weapon.
        swordsman.GetComponent<UnitFigurePose>()!.Redraw(0f);
        bowman.GetComponent<UnitFigurePose>()!.Redraw(0f);

        Assert.Equal(FigureStage.Parts(bowman), FigureStage.Parts(swordsman));

        // Hiding the held model without removing it must bring the sword back, so the lists differ
        // again.
        model.SetActive(false);
        swordsman.GetComponent<UnitFigurePose>()!.Redraw(0f);
        Assert.NotEqual(FigureStage.Parts(bowman), FigureStage.Parts(swordsman));
    }

    [Fact]
    public void TheClipsPoseTheFigureAndTheDeathFadesItOut()
    {
        var model = _stage.Model(Vector3.Zero);
        var animator = model.GetComponent<Animator>()!;
        var hand = model.FindChild("HandRight")!.Transform;
        _stage.Host.RunFrames(1);
        // Position is a struct value, so this keeps the resting place while the hand's transform
        // moves on.
        var rest = hand.Position;

        animator.Play("Attack1");
        _stage.Host.RunFor(0.28);
        Assert.True(Vector3.Distance(rest, hand.Position) > 0.05f, "The strike did not move the hand.");

        animator.Play("Die");
        _stage.Host.RunFor(1.2);
        Assert.Equal(0f, model.GetComponent<ShapeListRenderer>()!.Alpha, 3);
        // Rectangles 1000 or more wide are left out of the count; no other command may remain once
        // the unit has faded.
        Assert.Equal(0, _stage.Host.DrawList.Commands.ToArray().Count(c => c.Kind != DrawKind.Rectangle || c.Size.X < 1000f));
    }

    [Fact]
    public void TheFartherUnitIsDrawnFirstAndHigherUp()
    {
        var near = _stage.Model(new Vector3(0f, 0f, 0f), palette: "Human");
        var far = _stage.Model(new Vector3(0f, 0f, 4f), palette: "Orc");
        _stage.Host.RunFrames(1);

        var commands = _stage.Host.DrawList.Commands.ToArray();
        var farBody = Array.FindIndex(commands, c => c.Fill == Palette.Orc);
        var nearBody = Array.FindIndex(commands, c => c.Fill == Palette.Human);
        // FindIndex gives -1 for a missing colour. The first condition rules that out for the far
        // body, and the second then rules it out for the near one too.
        Assert.True(farBody >= 0 && farBody < nearBody, $"The far body is command {farBody}, the near one {nearBody}.");
        // A smaller y in the draw list is higher up on the screen.
        Assert.True(commands[farBody].Position.Y < commands[nearBody].Position.Y);
        Assert.NotNull(near);
        Assert.NotNull(far);
    }

    [Fact]
    public void OnceWarmPosingAFigureWithAHeldWeaponAllocatesNothing()
    {
        var model = _stage.Model(Vector3.Zero, weapon: "Sword");
        SceneObjects.Instantiate(WeaponModels.Template("WeaponAxe1", WeaponShape.Axe, Orvanel.Game.data.ItemGrade.Normal1), model.FindChild("HandRight/WeaponPoint")!);
        model.GetComponent<Animator>()!.Play("Walk");
        var pose = model.GetComponent<UnitFigurePose>()!;
        // This first call takes the one-time allocations, such as growing lists, so that the
        // counter read next sees only the steady state.
        pose.Redraw(0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The argument runs from 0.1 to 0.404, so the figure is posed at changing values and not
        // redrawn twenty times alike.
        for (var i = 0; i < 20; i++)
            pose.Redraw(0.1f + i * 0.016f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public void Dispose() => _stage.Dispose();
}
