using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.UI;

/// <summary>The root of an interface: a 1920×1080 reference area scaled into the window, drawn over the world.</summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = CanvasFit.CanvasWidth;
    public const float ReferenceHeight = CanvasFit.CanvasHeight;

    /// <summary>Canvases with higher orders draw on top and get the pointer first.</summary>
    public int SortingOrder { get; set; }

    public static UiRect ReferenceRect => new(0f, 0f, ReferenceWidth, ReferenceHeight);

    protected internal override void Awake() => GameLoop.Require().Ui.Add(this);

    /// <summary>The canvas point (y up) under a window pixel (y down), through the same letterbox the backend draws.</summary>
    public static Vector2 WindowToCanvas(Vector2 window, int screenWidth, int screenHeight)
    {
        var canvas = CanvasFit.ForWindow(screenWidth, screenHeight).ToCanvas(window);
        return new Vector2(canvas.X, ReferenceHeight - canvas.Y);
    }

    /// <summary>Screen pixels to canvas units, the factor the game uses to place elements at a screen point.</summary>
    public static float PixelsToCanvas(int screenWidth) => ReferenceWidth / Math.Max(1, screenWidth);

    /// <summary>Makes a root object of <paramref name="scene"/> holding a canvas and a full-size rect.</summary>
    public static Canvas Create(Scene scene, string name, int sortingOrder = 0)
    {
        var root = scene.CreateObject(name);
        root.AddComponent<RectTransform>().Stretch();
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }
}
