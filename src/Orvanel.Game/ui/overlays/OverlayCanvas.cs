using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.overlays;

/// <summary>The canvas drawn over the battle and under the interface: level plates, then unit bars, then floating texts.</summary>
public sealed record OverlayCanvas(Canvas Canvas, UIOverlayLv Levels, OverlayHPManager Bars, UIOverlayState Texts)
{
    /// <summary>Above the world, below the main interface's panels.</summary>
    public const int SortingOrder = ScreenLayers.OverlayOrder;

    /// <summary>Builds the three layers in <paramref name="scene"/>, placing them through <paramref name="camera"/>.</summary>
    public static OverlayCanvas Create(Scene scene, Camera2D? camera)
    {
        var canvas = Canvas.Create(scene, "Overlays", SortingOrder);
        canvas.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var root = canvas.SceneObject.GetComponent<RectTransform>()!;
        var levels = UIOverlayLv.Create(root);
        var bars = OverlayHPManager.Create(root, camera);
        var texts = UIOverlayState.Create(root);
        return new OverlayCanvas(canvas, levels, bars, texts);
    }
}
