/*
 * Checks the scenery that BattleBackdrops builds for a stage mode: that it fills the view, that
 * its variants join smoothly and that replacing it leaves nothing behind. Build takes the scene,
 * the mode's name and the camera, and gives a Background of layers and a Ground of platforms.
 * Frames are then run and the sprites measured with BackgroundParalaxTests.Covers. The swap test
 * replaces one land by another inside a running frame and inspects what would be drawn from then
 * on.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.backdrops;
using Orvanel.Game.battle.view;

namespace Orvanel.Game.Tests.battle.view;

public sealed class BattleBackdropsTests
{
    /// <summary>
    /// Each land appears once, with the moods mixed among them, so the geometry is checked for
    /// every land without running all combinations.
    /// </summary>
    public static TheoryData<string> OneModePerLand => new()
    {
        "StageForest", "HellSwampNight", "StageDesertStorm", "StageTundraNight", "HellVolcano", "StageCryptNight", "StageCastle", "HellAbyssNight",
    };

    [Theory]
    [MemberData(nameof(OneModePerLand))]
    public void TheBackdropFillsTheViewBehindTheUnitsWithTheGroundUnderTheBattleLine(string stageMode)
    {
        using var field = new Battlefield();
        var backdrop = BattleBackdrops.Build(field.Loaded, stageMode, field.Camera);
        field.Host.RunFrames(2);

        var layers = backdrop.Background.backgroundLayers!;
        Assert.Equal(3, layers.Count);
        Assert.All(layers, layer => Assert.True(BackgroundParalaxTests.Covers(layer, field.View)));
        Assert.True(BackgroundParalaxTests.Covers(backdrop.Ground.platformList!, field.View));
        var ground = backdrop.Ground.platformList![0];
        // The position is the sprite's centre and getHeight is half its height, so the sum is the
        // top edge.
        var groundTop = ground.Transform.Position.Y + CameraUtils.getHeight(ground);
        var viewBottom = field.Camera.Transform.Position.Y - CameraUtils.getCamHeight(field.View);
        // The battle line is at height 0, so the ground's top must rise 2 to 3 units above it for
        // units to stand on the ground.
        Assert.InRange(groundTop, 2f, 3f);
        Assert.True(ground.Transform.Position.Y - CameraUtils.getHeight(ground) < viewBottom - 1f, "The ground stops above the view's bottom.");
        // The battle line lies in the lower third of the view.
        Assert.InRange((0f - viewBottom) / (2f * CameraUtils.getCamHeight(field.View)), 0.1f, 1f / 3f);
        Assert.All(layers.SelectMany(static l => l).Append(ground), static s => Assert.True(s.SortingOrder < 0));
    }

    [Theory]
    [MemberData(nameof(OneModePerLand))]
    public void NeighbouringVariantsMeetWithoutAStepAtTheirEdges(string stageMode)
    {
        var look = BattleBackdrops.LookOf(stageMode);
        using var field = new Battlefield();
        foreach (var row in BackdropSprites.Layers(look).Append(BackdropSprites.Ground(look)))
        {
            foreach (var left in row.Variants)
            {
                foreach (var right in row.Variants)
                {
                    // Any variant may stand beside any other, itself included, so the last column
                    // of each is compared with the first column of each, in both orders.
                    var step = SkylineAt(left, left.Width - 1) - SkylineAt(right, 0);
                    Assert.True(Math.Abs(step) <= 3, $"'{left.Path}' meets '{right.Path}' with a step of {step} px.");
                }
            }
            // Every fourth byte is alpha. Empty columns all give the same skyline, so without this
            // check a row of blank sprites would pass as a perfect join.
            Assert.All(row.Variants, static sprite => Assert.Contains(sprite.Rgba.Where(static (_, i) => i % 4 == 3), static a => a > 200));
        }
    }

    [Fact]
    public void ReplacingTheBackdropLeavesNoSpriteOfTheOldOne()
    {
        using var field = new Battlefield();
        var old = BattleBackdrops.Build(field.Loaded, "StageForest", field.Camera);
        field.Host.RunFrames(1);
        // The old pieces are collected before Destroy so that each can still be asked whether it
        // is alive.
        var sprites = old.Background.backgroundLayers!.SelectMany(static l => l).Concat(old.Ground.platformList!).ToList();

        old.Destroy();
        var next = BattleBackdrops.Build(field.Loaded, "HellCrypt", field.Camera);
        field.Host.RunFrames(1);

        Assert.All(sprites, static s => Assert.False(s.SceneObject.IsAlive()));
        Assert.Equal(new StageLook(Biome.Crypt, Mood.Hell), next.Look);
        Assert.NotEmpty(next.Ground.platformList!);
    }

    // the land left, the land entered as a stage of another look begins, whether a panel covers the field meanwhile
    // (the stage browser starts a stage with the battle's camera switched off under it)
    [Theory]
    [InlineData("StageForest", "StageSwamp", false)]
    [InlineData("StageDesert", "HellSwampNight", false)]
    [InlineData("StageSwamp", "StageForest", false)]
    [InlineData("StageForest", "StageSwamp", true)]
    [InlineData("StageSwampNight", "StageDesertStorm", true)]
    public void FromTheFirstFrameOfANewLookTheGroundDrawnCoversTheViewWithNoPieceOnAnother(string left, string entered, bool covered)
    {
        using var field = new Battlefield();
        var shown = BattleBackdrops.Build(field.Loaded, left, field.Camera);
        field.Host.RunFrames(1);
        // Panning far from the start first makes the swap happen with the old land's pieces around
        // 40, while the new land is built at the camera's starting place.
        field.PanTo(40f);
        field.Host.RunFrames(1);
        field.View.Enabled = !covered;
        // The swap runs where the stage's routines run: after this frame's starts, before it is drawn.
        var swapper = field.Loaded.CreateObject("Swapper").AddComponent<Swap>();
        swapper.Change = () =>
        {
            // The camera goes back to its start before Build, so that the new land is laid out for
            // the place where the view will be.
            shown.Destroy();
            field.Camera.SetCameraInit();
            shown = BattleBackdrops.Build(field.Loaded, entered, field.Camera);
        };
        // The swap happens in this frame's Update.
        field.Host.RunFrames(1);
        // Left in place, the action would rebuild the land on every later frame.
        swapper.Change = null;
        // Under a panel the new land lives three frames with the view off. Otherwise no extra
        // frame passes, so the loop looks at the very frame of the swap.
        field.Host.RunFrames(covered ? 3 : 0);
        field.View.Enabled = true;

        // The hero walks off: the camera follows it right.
        for (var frame = 0; frame < 6; frame++)
        {
            var drawn = new List<SpriteRenderer>();
            // Gathered from the whole scene and not from the new backdrop, so leftovers of the old
            // land are caught as well.
            field.Loaded.FindComponents(drawn);
            var ground = drawn.Where(static s => s.Enabled && s.SortingOrder == BackdropSprites.GroundOrder).ToList();
            Assert.True(BackgroundParalaxTests.Covers(ground, field.View), $"Frame {frame}: the ground drawn leaves a gap in the view.");
            // Centres are rounded to hundredths, so two pieces at nearly the same place fall into
            // one group and count as stacked.
            var stacked = ground.GroupBy(static s => MathF.Round(s.Transform.Position.X, 2)).Where(static g => g.Count() > 1).Select(static g => g.Key);
            Assert.Empty(stacked);
            // Every scenery sprite drawn is a piece of a live row: none of the variants they are copied from shows.
            var rows = shown.Background.backgroundLayers!.SelectMany(static l => l).Concat(shown.Ground.platformList!).ToHashSet();
            // The overlay's cover also sorts below zero but belongs to no row, so it is left out
            // of the check.
            var overlay = shown.Background.overlay!.SceneObject;
            Assert.All(drawn.Where(s => s.Enabled && s.SortingOrder < 0 && s.SceneObject.Parent != overlay), s => Assert.Contains(s, rows));
            Assert.All(shown.Background.backgroundLayers!, layer => Assert.True(BackgroundParalaxTests.Covers(layer, field.View), $"Frame {frame}: a background layer leaves a gap."));
            field.PanTo(field.CameraX + 4f);
            field.Host.RunFrames(1);
        }
    }

    /// <summary>
    /// Runs the given action in each Update while one is set, which places the swap inside the
    /// frame instead of between frames.
    /// </summary>
    private sealed class Swap : Component
    {
        public Action? Change;

        protected override void Update() => Change?.Invoke();
    }

    // The first row from the top where the column turns solid.
    private static int SkylineAt(Sprite sprite, int x)
    {
        for (var y = 0; y < sprite.Height; y++)
        {
            // Pixels are stored row by row with alpha as the fourth byte: in a sprite 2 wide,
            // column 1 of row 3 has its alpha at (3 * 2 + 1) * 4 + 3 = 31.
            if (sprite.Rgba[(y * sprite.Width + x) * 4 + 3] > 128)
                return y;
        }
        // A column with no solid pixel counts as starting below the sprite.
        return sprite.Height;
    }
}
