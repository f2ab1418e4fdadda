/*
 * Checks that rows of scenery sprites stay wide enough to cover the view and short enough not to
 * pile up as the camera moves. Two tests call EndlessFill.Clear on hand-made rows; the other two
 * place ground and backdrop templates and let the host's frames do the work. Placed scenery needs
 * a frame before its platformList is read, and a camera move needs one before coverage is checked.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.view;
using static Orvanel.Game.Tests.battle.view.Battlefield;

namespace Orvanel.Game.Tests.battle.view;

public sealed class EndlessFillTests
{
    // how far the sprite's near edge lies beyond the view's edge, whether it is dropped
    [Theory]
    [InlineData(100.5f, true)]
    [InlineData(99f, false)]
    [InlineData(-100.5f, true)]
    [InlineData(-99f, false)]
    public void ASpriteIsDroppedOnlyWhenMoreThanAHundredUnitsOutOfView(float beyond, bool dropped)
    {
        using var field = new Battlefield();
        var view = field.View;
        // The result is used as the distance from the camera to one edge, so half the view.
        var halfView = CameraUtils.getCamWidth(view);
        // The 1f is half the sprite's width of 2, so the near edge lands the given distance past
        // the view's edge, on the side of its sign: 100.5 puts the centre at halfView + 101.5.
        var x = field.CameraX + MathF.Sign(beyond) * (halfView + 1f + MathF.Abs(beyond));
        // The first sprite stays in view, so the rule that keeps a row's last sprite cannot mask
        // the second one being dropped.
        var row = new List<SpriteRenderer> { Sprite(field, field.CameraX, 2f), Sprite(field, x, 2f) };

        Assert.Equal(dropped, CameraUtils.outOfView(row[1], view, EndlessPlatformSpawn.ClearThreshold));
        EndlessFill.Clear(row, view, EndlessPlatformSpawn.ClearThreshold);
        Assert.Equal(dropped ? 1 : 2, row.Count);
    }

    [Fact]
    public void ClearingNeverRemovesTheLastSpriteOfARow()
    {
        using var field = new Battlefield();
        // Both sprites qualify for dropping, on opposite sides, so only the keep-one rule leaves a
        // sprite.
        var row = new List<SpriteRenderer> { Sprite(field, 5000f, 2f), Sprite(field, -5000f, 2f) };

        EndlessFill.Clear(row, field.View, 100f);

        Assert.Single(row);
    }

    [Fact]
    public void WalkingAThousandUnitsAndBackNeverOpensAGapInTheGroundOrAnyLayer()
    {
        using var field = new Battlefield();
        var background = BackgroundParalaxTests.Place(field, Row("front", 7f, 3), Row("middle", 11f), Row("back", 19f));
        var ground = ScenerySet.PlaceGround(ScenerySet.GroundTemplate("Ground", Row("ground", 9f, 3)), field.Loaded);
        field.Host.RunFrames(1);
        var most = 0;

        // Forward at a march, a jump back, then back at a run: every frame the view must be covered.
        for (var step = 1; step <= 1400; step++)
        {
            // Steps 1 to 1000 walk to x = 1000, step 1001 jumps to 0, step 1002 jumps out again to
            // 997.5, and step 1400 ends at 2.5.
            var x = step <= 1000 ? step : step == 1001 ? 0f : 1000f - (step - 1001) * 2.5f;
            field.PanTo(x);
            field.Host.RunFrames(1);
            Assert.True(BackgroundParalaxTests.Covers(ground.platformList!, field.View), $"The ground has a gap at x = {x}.");
            foreach (var layer in background.backgroundLayers!)
                Assert.True(BackgroundParalaxTests.Covers(layer, field.View), $"A background layer has a gap at x = {x}.");
            // The peak is taken on every step, so a pile-up halfway counts even if it is cleared
            // later.
            most = Math.Max(most, ground.platformList!.Count + background.backgroundLayers.Sum(static l => l.Count));
        }
        // What scrolled far away was cleared: a few screens of sprites at most, not a thousand units of them.
        Assert.InRange(most, 4, 200);
    }

    [Fact]
    public void TheGroundHidesItsVariantsAndReplacingItLeavesNothingBehind()
    {
        using var field = new Battlefield();
        var ground = ScenerySet.PlaceGround(ScenerySet.GroundTemplate("Ground", Row("ground", 9f, 3)), field.Loaded);
        field.Host.RunFrames(1);
        // A copy, so the pieces can still be checked once the ground that lists them is destroyed.
        var pieces = ground.platformList!.ToList();

        Assert.All(ground.platforms, static variant => Assert.False(variant.SceneObject.ActiveSelf));
        Assert.NotEmpty(pieces);
        SceneObjects.Destroy(ground.SceneObject);
        field.Host.RunFrames(1);

        Assert.All(pieces, static piece => Assert.False(piece.SceneObject.IsAlive()));
        Assert.False(ground.root!.SceneObject.IsAlive());
    }

    private static SpriteRenderer Sprite(Battlefield field, float x, float width)
    {
        var holder = field.Loaded.CreateObject("Piece");
        holder.Transform.Position = new Vector3(x, 0f, 0f);
        var sprite = holder.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(width, 1f);
        return sprite;
    }
}
