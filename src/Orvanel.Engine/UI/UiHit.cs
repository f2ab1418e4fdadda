using System.Numerics;

namespace Orvanel.Engine.UI;

/// <summary>One graphic that can catch the pointer, as it was drawn in the last frame.</summary>
internal struct UiHit
{
    public Graphic Graphic;
    public Matrix3x2 Inverse;
    public UiRect Rect;
    public bool Clipped;
    public UiRect Clip;

    public readonly bool Contains(Vector2 canvasPoint)
    {
        if (Clipped && !Clip.Contains(canvasPoint))
            return false;
        return Rect.Contains(Vector2.Transform(canvasPoint, Inverse));
    }
}
