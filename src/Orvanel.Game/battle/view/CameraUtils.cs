using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Game.battle.view;

/// <summary>View and sprite extents along the battle line, in world units, for the endless fills.</summary>
/// <remarks>A sprite's bounds are centred on its object: its drawn size times its world scale.</remarks>
public static class CameraUtils
{
    /// <summary>Half the view's width: the camera sees the canvas's 16:9 whatever the window.</summary>
    public static float getCamWidth(Camera2D cam) => cam.OrthographicSize * CanvasFit.CanvasWidth / CanvasFit.CanvasHeight;

    /// <summary>Half the view's height.</summary>
    public static float getCamHeight(Camera2D cam) => cam.OrthographicSize;

    /// <summary>Half the sprite's width in the world.</summary>
    public static float getWidth(SpriteRenderer sprite) => MathF.Abs(DrawnSize(sprite).X * sprite.Transform.LossyScale.X) / 2f;

    /// <summary>Half the sprite's height in the world.</summary>
    public static float getHeight(SpriteRenderer sprite) => MathF.Abs(DrawnSize(sprite).Y * sprite.Transform.LossyScale.Y) / 2f;

    /// <summary>The sprite's right edge lies inside the view by more than <paramref name="threshold"/>.</summary>
    public static bool rightEdgeIn(SpriteRenderer sprite, Camera2D cam, float threshold) =>
        sprite.Transform.Position.X + getWidth(sprite) - threshold < cam.Transform.Position.X + getCamWidth(cam);

    /// <summary>The sprite's left edge lies inside the view by at least <paramref name="threshold"/>.</summary>
    public static bool leftEdgeIn(SpriteRenderer sprite, Camera2D cam, float threshold) =>
        sprite.Transform.Position.X - getWidth(sprite) + threshold >= cam.Transform.Position.X - getCamWidth(cam);

    /// <summary>The sprite's near edge lies more than <paramref name="threshold"/> beyond the view's edge.</summary>
    public static bool outOfView(SpriteRenderer sprite, Camera2D cam, float threshold) =>
        MathF.Abs(sprite.Transform.Position.X - cam.Transform.Position.X) - MathF.Abs(getWidth(sprite) + getCamWidth(cam)) > threshold;

    private static Vector2 DrawnSize(SpriteRenderer sprite) =>
        sprite.Size != Vector2.Zero || sprite.Sprite is null
            ? sprite.Size
            : new Vector2(sprite.Sprite.Width, sprite.Sprite.Height);
}
