/*
 * Checks the stages on which LegionManager shows a unit in a texture: the portrait, the list of
 * small pictures and the boss. A call such as UpdateHeroCamera puts a unit under the stage's root
 * object, and the picture appears once the host has run a frame, so each test asks, runs frames
 * and then reads. The headless renderer keeps the drawn shapes and the targets it painted, which
 * lets the tests check pictures without a screen.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Game.art.figures;
using Orvanel.Game.battle;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.heroes;

/// <summary>The preview stages: a unit's figure drawn headless into its texture, standing still, out of the battle's reach.</summary>
public sealed class UnitPreviewTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-previews-").FullName;
    private readonly SaveHost _game;

    public UnitPreviewTests() => _game = new SaveHost(_folder, addToScene: scene => StatManagers.Build(scene, GameStartup.Data.Tables));

    private static LegionManager Legion => LegionManager.instance!;

    /// <summary>
    /// Takes the first playable row, so the tests do not depend on a certain hero being in the
    /// table.
    /// </summary>
    private static string AnyHero => GameStartup.Data.Tables.CharactorHero.dataArray.First(r => HeroRows.IsPlayable(r.TRIBE)).KEY;

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void APortraitDrawsTheWholeFigureInsideItsTextureAndNothingOnTheScreen()
    {
        Legion.UpdateHeroCamera(AnyHero);
        _game.Host.RunFrames(2);

        var target = Legion.cameraRender!.Target!;
        Assert.Equal((UnitPreviewRig.PortraitPixels, UnitPreviewRig.PortraitPixels), (target.Width, target.Height));
        // RenderedTargets shows that the texture was really painted; its contents alone could come
        // from an earlier frame.
        Assert.Contains(target, _game.Host.Headless.RenderedTargets);
        var shapes = target.Contents.Commands.ToArray();
        // Guards the range checks below, which would pass on an empty list, and makes sure that
        // more than a few parts of the figure are drawn.
        Assert.True(shapes.Length > 5, $"only {shapes.Length} shapes drawn");
        Assert.All(shapes, c => Assert.InRange(c.Position.Y, 0f, target.Height));
        Assert.All(shapes, c => Assert.InRange(c.Position.X, 0f, target.Width));
        var model = Legion.renderTextPos!.SceneObject.GetChild(0);
        // The first shape stands for the figure: if the screen's draw list held one with the same
        // position and size, the preview would have leaked into the main picture.
        Assert.DoesNotContain(_game.Host.DrawList.Commands.ToArray(), c => c.Position == shapes[0].Position && c.Size == shapes[0].Size);
        // With both controls off the unit neither acts nor walks, so it stays in front of its
        // camera.
        Assert.False(model.GetComponent<HeroStateControl>()!.Enabled);
        Assert.False(model.GetComponent<HeroMoveControl>()!.Enabled);
    }

    [Fact]
    public void APreviewedUnitIsNeverFoundByTheBattlesSearches()
    {
        Legion.UpdateHeroCamera(AnyHero);
        _game.Host.RunFrames(1);

        var model = Legion.renderTextPos!.SceneObject.GetChild(0);
        Assert.Equal(RenderWorld.OffscreenLayer, model.Layer);
        // Searches a radius of 50 around the unit itself with both battle masks. The unit is on
        // the offscreen layer, so the search must come back empty even at its own position.
        Assert.Empty(_game.Host.Loop.Physics.OverlapSphere(model.Transform.Position, 50f, BattleLayers.PlayerMask | BattleLayers.EnemyMask));
    }

    [Fact]
    public void TheEmptyKeyLeavesTheRootEmptyAndAnotherKeyReplacesTheUnit()
    {
        var root = Legion.renderTextPos!.SceneObject;
        Legion.UpdateHeroCamera(AnyHero);
        _game.Host.RunFrames(1);
        // Asking again puts a new unit in place of the old one, so after the frame there must be
        // one child and not two.
        Legion.UpdateHeroCamera(AnyHero);
        _game.Host.RunFrames(1);
        Assert.Equal(1, root.ChildCount);

        // The empty key is the way to ask for no unit. The texture must lose its shapes as well,
        // or the last portrait would stay visible.
        Legion.UpdateHeroCamera("");
        _game.Host.RunFrames(1);

        Assert.Equal(0, root.ChildCount);
        Assert.Empty(Legion.cameraRender!.Target!.Contents.Commands.ToArray());
    }

    [Fact]
    public void ListStagesShowOnlyWhileTheListIsOnAndAnIndexBeyondThemIsIgnored()
    {
        Legion.UpdateHeroCameraList(2, AnyHero);
        // ListCount is one past the last valid index, the nearest value that has to be ignored
        // without an exception.
        Legion.UpdateHeroCameraList(UnitPreviewRig.ListCount, AnyHero);
        _game.Host.RunFrames(1);
        // The unit is already on its stage, but the list is switched off, so its texture is not
        // painted.
        Assert.DoesNotContain(Legion.renderTextures[2], _game.Host.Headless.RenderedTargets);

        Legion.SetCameraList(true);
        _game.Host.RunFrames(1);

        Assert.Equal(UnitPreviewRig.ListCount, Legion.renderTextures.Count);
        Assert.Contains(Legion.renderTextures[2], _game.Host.Headless.RenderedTargets);
        Assert.NotEmpty(Legion.renderTextures[2].Contents.Commands.ToArray());
        // Stage 1 was given no unit, so its texture stays empty while stage 2 has its figure.
        Assert.Empty(Legion.renderTextures[1].Contents.Commands.ToArray());
    }

    [Fact]
    public void ClearingThePortraitHidesItsUnit()
    {
        Legion.UpdateHeroCamera(AnyHero);
        _game.Host.RunFrames(1);

        Legion.ClearCamara();
        _game.Host.RunFrames(1);

        // Clearing hides the unit and leaves it under the root, unlike the empty key, which
        // removes it.
        Assert.False(Legion.renderTextPos!.SceneObject.GetChild(0).ActiveSelf);
        Assert.Empty(Legion.cameraRender!.Target!.Contents.Commands.ToArray());
    }

    [Fact]
    public void TheBossStagePaintsTheWholeBossOnlyWhileABossStandsOnItAndSleepsWhenCleared()
    {
        // Declared outside the loop, so that the last boss's texture can be watched later, when
        // the stage is empty.
        RenderTexture? picture = null;
        // Every boss the ladder can field, the big ones too, stands whole inside the picture.
        foreach (var boss in SpawnCandidates.StageBosses(GameStartup.Data.Tables.CharactorHero).Where(Legion.unitDB.ContainsKey))
        {
            picture = Legion.UpdateBossCamera(boss);
            _game.Host.RunFrames(1);

            // The returned texture is the boss camera's own target, so it is shared, and the next
            // boss is painted over it.
            Assert.Same(Legion.cameraRenderBoss!.Target, picture);
            Assert.Contains(picture!, _game.Host.Headless.RenderedTargets);
            var shapes = picture!.Contents.Commands.ToArray();
            Assert.True(shapes.Length > 5, $"{boss}: only {shapes.Length} shapes drawn");
            Assert.All(shapes, c => Assert.True(c.Position.X >= 0f && c.Position.X <= picture.Width, $"{boss}: {c.Kind} at {c.Position} size {c.Size} of {shapes.Length}"));
            // A flyer's shadow stays on the ground below the framing; the flat ellipse is all that may fall outside.
            Assert.All(shapes.Where(static c => !(c.Kind == DrawKind.Ellipse && c.Size.Y < c.Size.X / 3f)), c => Assert.True(c.Position.Y >= 0f && c.Position.Y <= picture.Height, $"{boss}: {c.Kind} at {c.Position} size {c.Size} of {shapes.Length}"));
            Assert.False(Legion.bossRenderPos!.SceneObject.GetChild(0).GetComponent<HeroStateControl>()!.Enabled);
        }
        // Fails if the loop found no boss at all; otherwise the test would pass without having
        // checked one.
        Assert.NotNull(picture);

        // A null key and a key without a template are treated alike: no texture is returned and
        // the stage is cleared.
        foreach (var nobody in (string?[])[null, "NoSuchBoss"])
        {
            Assert.Null(Legion.UpdateBossCamera(nobody));
            // Three frames: a waking camera would have had its turn to paint in one of them.
            for (var frame = 0; frame < UnitPreviewRig.RepaintEvery; frame++)
            {
                _game.Host.RunFrames(1);
                // A cleared stage must not be painted in any of these frames, so the camera does
                // no work while nobody stands there.
                Assert.DoesNotContain(picture, _game.Host.Headless.RenderedTargets);
            }
            Assert.Equal(0, Legion.bossRenderPos!.SceneObject.ChildCount);
        }
    }
}
