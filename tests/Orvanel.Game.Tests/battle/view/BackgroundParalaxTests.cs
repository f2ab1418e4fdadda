/*
 * Checks how BackgroundParalax shares the camera's movement among its layers, keeps the view
 * filled and cleans up after itself. Place builds a background from rows of scenery and ties it to
 * the camera of a Battlefield. Tests run a frame to settle the rows, pan the camera by hand, run
 * another frame and compare positions. Covers is the gap check, which the backdrop tests use as
 * well.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.view;
using static Orvanel.Game.Tests.battle.view.Battlefield;

namespace Orvanel.Game.Tests.battle.view;

public sealed class BackgroundParalaxTests
{
    // layers, index, share of the camera's movement (default sensitivities 0 and 0.4)
    [Theory]
    [InlineData(3, 0, 0f)]
    [InlineData(3, 1, 0.2f)]
    [InlineData(3, 2, 0.4f)]
    [InlineData(2, 1, 0.4f)]
    [InlineData(5, 1, 0.1f)]
    public void TheSharesSpreadEvenlyFromTheFrontLayerToTheBack(int count, int index, float expected) =>
        Assert.Equal(expected, new BackgroundParalax().FactorOf(index, count), 5);

    [Fact]
    public void ALoneLayerTakesTheStartShareInsteadOfDividingByZero()
    {
        // With one layer, an even spread would divide by the layer count less one, which is zero
        // here.
        var background = new BackgroundParalax { startSensitivity = 0.25f };

        Assert.Equal(0.25f, background.FactorOf(0, 1));
    }

    [Fact]
    public void APanOfFiveMovesTheBackLayerTwoAndLeavesTheFrontInPlace()
    {
        using var field = new Battlefield();
        var background = Place(field, Row("front", 60f), Row("middle", 60f), Row("back", 60f));
        field.Host.RunFrames(1);
        var firsts = background.backgroundLayers!.Select(static layer => layer[0]).ToArray();
        // Positions are noted after the first frame, so the differences below come from the pan
        // alone.
        var before = firsts.Select(static sprite => sprite.Transform.Position.X).ToArray();

        field.PanTo(field.CameraX + 5f);
        field.Host.RunFrames(1);

        // The shares of three layers are 0, 0.2 and 0.4, and each is multiplied by the pan of 5.
        float[] moved = [0f, 1f, 2f];
        for (var i = 0; i < firsts.Length; i++)
            Assert.Equal(moved[i], firsts[i].Transform.Position.X - before[i], 3);
    }

    [Fact]
    public void ABackgroundOfOneLayerPansWithTheStartShareAndStillFillsTheView()
    {
        using var field = new Battlefield();
        var background = Place(field, Row("only", 6f));
        background.startSensitivity = 0.5f;
        field.Host.RunFrames(1);
        var first = background.backgroundLayers![0][0];
        var before = first.Transform.Position.X;

        field.PanTo(field.CameraX + 4f);
        field.Host.RunFrames(1);

        // Half of the pan of 4 is 2.
        Assert.Equal(before + 2f, first.Transform.Position.X, 3);
        Assert.True(Covers(background.backgroundLayers[0], field.View));
    }

    [Fact]
    public void TheOverlayCoversTheWholeViewWhereverTheCameraGoes()
    {
        using var field = new Battlefield();
        // Four bytes a pixel. The content does not matter, as only the size and place of the cover
        // are checked.
        var sky = new Sprite("sky", 2, 8, new byte[2 * 8 * 4]);
        var template = ScenerySet.BackgroundTemplate("Set", [Row("front", 30f)], [(sky, -200)]);
        var background = ScenerySet.PlaceBackground(template, field.Camera.Transform);

        field.PanTo(37f);
        field.Host.RunFrames(2);

        var cover = background.overlay!.SceneObject.GetChild(0).GetComponent<SpriteRenderer>()!;
        // Both helpers give half extents, so equal values mean equal full sizes.
        Assert.Equal(CameraUtils.getCamWidth(field.View), CameraUtils.getWidth(cover), 3);
        Assert.Equal(CameraUtils.getCamHeight(field.View), CameraUtils.getHeight(cover), 3);
        Assert.Equal(field.Camera.Transform.Position.X, cover.Transform.Position.X, 3);
        Assert.Equal(field.Camera.Transform.Position.Y, cover.Transform.Position.Y, 3);
    }

    [Fact]
    public void DestroyAllRemovesEverySpriteAndTheirRoot()
    {
        using var field = new Battlefield();
        var background = Place(field, Row("front", 5f), Row("back", 5f));
        field.Host.RunFrames(1);
        // Copied into a list of its own, because DestroyAll empties the layers and the sprites
        // could not be reached afterwards.
        var sprites = background.backgroundLayers!.SelectMany(static layer => layer).ToList();
        var root = background.root!.SceneObject;

        background.DestroyAll();
        // A frame passes before the check, so it holds whether objects go at once or at the end of
        // the frame.
        field.Host.RunFrames(1);

        Assert.All(sprites, static sprite => Assert.False(sprite.SceneObject.IsAlive()));
        Assert.False(root.IsAlive());
        Assert.Empty(background.backgroundLayers!);
    }

    internal static BackgroundParalax Place(Battlefield field, params SceneryLayer[] layers) =>
        ScenerySet.PlaceBackground(ScenerySet.BackgroundTemplate("Set", layers, []), field.Camera.Transform);

    /// <summary>The row's sprites leave no gap between the view's edges.</summary>
    internal static bool Covers(IReadOnlyList<SpriteRenderer> row, Camera2D view)
    {
        // getCamWidth is half the view's width, so the edges lie that far to either side of the
        // camera.
        var left = view.Transform.Position.X - CameraUtils.getCamWidth(view);
        var right = view.Transform.Position.X + CameraUtils.getCamWidth(view);
        // The right end of what is covered so far. An empty row leaves it at minus infinity and so
        // covers nothing.
        var reached = float.NegativeInfinity;
        foreach (var sprite in row.OrderBy(static s => s.Transform.Position.X))
        {
            var x = sprite.Transform.Position.X;
            var half = CameraUtils.getWidth(sprite);
            // Walking from left to right, a piece must begin no later than the covered part ends,
            // or than the view's left edge. For a view from -10 to 10 and pieces 6 wide, centres
            // -8, -2, 4 and 10 pass, while a first centre of -6 begins at -9 and leaves a gap. The
            // small allowance absorbs float rounding.
            if (x - half > MathF.Max(reached, left) + 1e-3f)
                return false;
            // Max keeps the farthest end when a narrow piece lies within a wider one.
            reached = MathF.Max(reached, x + half);
        }
        return reached >= right;
    }
}
