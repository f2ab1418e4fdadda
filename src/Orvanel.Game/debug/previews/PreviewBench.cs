using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;

namespace Orvanel.Game.debug.previews;

/// <summary>The main scene with the six list previews drawn every frame and shown in a row along the top: timed against the main scene alone, it gives what the previews cost.</summary>
public static class PreviewBench
{
    public static void Build(Scene scene) => ShowcaseScene.Build<PreviewRow>(scene, "PreviewBench");
}

/// <summary>Stands six playable units on the list stages once the legion has its templates, and shows their textures.</summary>
public sealed class PreviewRow : Component
{
    private const float Tile = 180f;

    private bool _shown;

    protected override void Update()
    {
        if (_shown || !LegionManager.instance.IsAlive() || GoogleDataManager.instance is not { } data)
            return;
        var legion = LegionManager.instance!;
        var keys = data.charactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE) && legion.unitDB.ContainsKey(r.KEY)).Select(r => r.KEY).Distinct().Take(legion.cameraRenderList.Count).ToArray();
        if (keys.Length == 0)
            return;
        _shown = true;
        legion.SetCameraList(true);
        var canvas = Canvas.Create(SceneObject.Scene!, "PreviewRow", MainScene.UiOrder + 100).SceneObject.GetComponent<RectTransform>()!;
        for (var i = 0; i < keys.Length; i++)
        {
            legion.UpdateHeroCameraList(i, keys[i]);
            var image = RectTransform.Create("Preview" + i, canvas.SceneObject).SceneObject.AddComponent<RawImage>();
            image.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Tile, Tile), new Vector2(420f + i * (Tile + 10f), -100f), new Vector2(0f, 1f));
            image.Texture = legion.renderTextures[i];
            image.RaycastTarget = false;
        }
    }
}
