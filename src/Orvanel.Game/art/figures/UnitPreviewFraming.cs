using System.Numerics;

namespace Orvanel.Game.art.figures;

/// <summary>Where a portrait's camera stands for a figure of a given height: the whole unit, feet to crown, with a margin.</summary>
public readonly record struct UnitPreviewFraming(Vector3 CameraPosition, float OrthographicSize)
{
    /// <summary>A soldier's drawn height, for a unit whose figure is unknown.</summary>
    public const float SoldierHeight = 2.9f;

    /// <summary>The view's height over the figure's: a little air above the head and room for the shadow.</summary>
    public const float Margin = 1.3f;

    /// <summary>Unturned: a figure is drawn facing +x, the way the legion advances, and a yaw would only mirror it.</summary>
    public static readonly Quaternion Facing = Quaternion.Identity;

    /// <summary>The framing of a figure <paramref name="height"/> tall standing <paramref name="lift"/> above its root (a flyer's height).</summary>
    public static UnitPreviewFraming For(float height, float lift)
    {
        var drawn = height > 0f && float.IsFinite(height) ? height : SoldierHeight;
        var centre = lift + drawn * 0.5f;
        return new UnitPreviewFraming(new Vector3(0f, centre, 0f), drawn * Margin * 0.5f + lift * 0.5f);
    }
}
