using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.figures;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>The portrait stage's root, its camera, and the small stages of a result list, with their textures.</summary>
    public Transform? renderTextPos;

    public List<Transform> renderTextPosList = [];
    public TextureCamera? cameraRender;
    public List<TextureCamera> cameraRenderList = [];
    public SceneObject? unitCameraList;
    public List<RenderTexture> renderTextures = [];

    /// <summary>The boss card's stage: the boss on the field stands here, and its camera paints the card's picture.</summary>
    public Transform? bossRenderPos;

    public TextureCamera? cameraRenderBoss;

    /// <summary>Stands the unit of <paramref name="key"/> on the portrait stage, in its idle pose; the empty key only clears the stage.</summary>
    public void UpdateHeroCamera(string? key) => ShowOnStage(renderTextPos, cameraRender, key);

    /// <summary>The same on the <paramref name="index"/>-th small stage; an index beyond the stages shows nothing.</summary>
    public void UpdateHeroCameraList(int index, string? key)
    {
        if ((uint)index >= (uint)renderTextPosList.Count || index >= cameraRenderList.Count)
            return;
        ShowOnStage(renderTextPosList[index], cameraRenderList[index], key);
    }

    /// <summary>Stands boss <paramref name="key"/> on the boss card's stage and wakes it; the empty key clears it and lets it sleep.</summary>
    /// <returns>The stage's picture, or none when the key names no unit.</returns>
    public RenderTexture? UpdateBossCamera(string? key)
    {
        var known = !string.IsNullOrEmpty(key) && unitDB.ContainsKey(key);
        bossRenderPos?.Parent?.SceneObject.SetActive(known);
        ShowOnStage(bossRenderPos, cameraRenderBoss, known ? key : null);
        return known ? cameraRenderBoss?.Target : null;
    }

    /// <summary>Shows or hides the small stages with their cameras.</summary>
    public void SetCameraList(bool flag)
    {
        unitCameraList?.SetActive(flag);
        // A stage shown again paints at once rather than show its last picture until its turn.
        if (flag)
            cameraRenderList.ForEach(camera => camera.Repaint());
    }

    /// <summary>Hides the portrait's unit, leaving it in place for the next opening to replace.</summary>
    public void ClearCamara()
    {
        if (renderTextPos is { } root && root.SceneObject.ChildCount > 0)
            root.SceneObject.GetChild(0).SetActive(false);
    }

    private void ShowOnStage(Transform? root, TextureCamera? camera, string? key)
    {
        if (root is null)
            return;
        var stage = root.SceneObject;
        camera?.Repaint();
        for (var i = stage.ChildCount - 1; i >= 0; i--)
            SceneObjects.Destroy(stage.GetChild(i));
        if (string.IsNullOrEmpty(key) || !unitDB.TryGetValue(key, out var template))
            return;
        var model = SceneObjects.Instantiate(template, stage);
        SetLayer(model, stage.Layer);
        // The figure only stands: no stat sheet, no walking, no state machine, no attacks.
        foreach (var part in (Component?[])[model.GetComponent<HeroAbillity>(), model.GetComponent<HeroMoveControl>(), model.GetComponent<HeroStateControl>(), model.GetComponent<BossControll>()])
        {
            if (part is not null)
                part.Enabled = false;
        }
        var figure = model.FindChild("Model");
        foreach (var part in (Component?[])[figure?.GetComponent<AnimationContol>(), figure?.GetComponent<ClassAttack>()])
        {
            if (part is not null)
                part.Enabled = false;
        }
        Frame(model, camera);
        model.SetActive(true);
        PlayIdle(figure);
    }

    private static void Frame(SceneObject model, TextureCamera? camera)
    {
        model.Transform.LocalPosition = Vector3.Zero;
        if (model.FindChild("CameraPos") is { } cameraPos)
        {
            if (camera is not null)
                camera.Transform.Position = cameraPos.Transform.Position;
            return;
        }
        model.Transform.LocalRotation = UnitPreviewFraming.Facing;
        if (camera is null)
            return;
        var pose = model.FindChild("Model")?.GetComponent<UnitFigurePose>();
        var framing = UnitPreviewFraming.For(pose?.look?.DrawnHeight ?? UnitPreviewFraming.SoldierHeight, model.FindChild("Model")?.Transform.LocalPosition.Y ?? 0f);
        camera.Transform.LocalPosition = framing.CameraPosition;
        camera.OrthographicSize = framing.OrthographicSize;
    }

    private static void PlayIdle(SceneObject? figure)
    {
        if (figure?.GetComponent<Animator>() is not { } animator || figure.GetComponent<AnimationContol>()?._ClipIdle is not { } idle)
            return;
        animator.SetStateClip("Idle", idle);
        animator.Play("Idle");
    }

    private static void SetLayer(SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Children)
            SetLayer(child, layer);
    }
}
