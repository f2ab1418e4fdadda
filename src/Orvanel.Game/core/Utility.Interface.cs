using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;

namespace Orvanel.Game.core;

public static partial class Utility
{
    /// <summary>Fades an image or label to <paramref name="alpha"/> over <paramref name="time"/> game seconds.</summary>
    public static Tween FadeInImage(Graphic target, float time, float alpha) =>
        target.DoFade(alpha, time);

    /// <summary>The same fade as <see cref="FadeInImage"/>; both names are in use.</summary>
    public static Tween FadeOutImage(Graphic target, float time, float alpha) => FadeInImage(target, time, alpha);

    /// <summary>Gives <paramref name="to"/> the anchors, anchored position and size of <paramref name="from"/>.</summary>
    public static void CopyRectTransformSize(RectTransform from, RectTransform to)
    {
        to.AnchorMin = from.AnchorMin;
        to.AnchorMax = from.AnchorMax;
        to.AnchoredPosition = from.AnchoredPosition;
        to.SizeDelta = from.SizeDelta;
    }

    /// <summary>The first sprite whose name (the last part of its path) is <paramref name="name"/>, or none.</summary>
    public static Sprite? GetItemSprite(Sprite[] sprites, string name) =>
        Array.Find(sprites, s => s.Path.AsSpan(s.Path.LastIndexOf('/') + 1).SequenceEqual(name));

    /// <summary>The world point under a window pixel, as the camera shows the battlefield.</summary>
    public static Vector2 GetScreenToWorldPosition(Camera2D camera, Vector2 screenPosition)
    {
        var loop = GameLoop.Require();
        var canvas = CanvasFit.ForWindow(loop.ScreenWidth, loop.ScreenHeight).ToCanvas(screenPosition);
        var world = camera.CanvasToWorld(canvas);
        return new Vector2(world.X, world.Y);
    }

    /// <summary>Moves the elements into a new list in random order; <paramref name="input"/> is left empty.</summary>
    public static List<T> ShuffleList<T>(List<T> input, IRandomSource random)
    {
        var output = new List<T>(input.Count);
        while (input.Count > 0)
        {
            var index = random.Range(0, input.Count);
            output.Add(input[index]);
            input.RemoveAt(index);
        }
        return output;
    }
}
