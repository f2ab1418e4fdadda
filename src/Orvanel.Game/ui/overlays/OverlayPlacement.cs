using System.Numerics;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.overlays;

/// <summary>Puts an overlay element over a world point as the battle camera shows it, depth lift included.</summary>
public static class OverlayPlacement
{
    /// <summary>The camera every overlay looks through: the HP layer's, else the one the world is drawn through.</summary>
    public static Camera2D? Camera =>
        OverlayHPManager.instance is { curCamara: { } camera } && camera.IsAlive() ? camera : Camera2D.Main;

    /// <summary>Moves <paramref name="rect"/> (anchored at its layer's bottom left) over <paramref name="world"/>; false without a camera.</summary>
    public static bool TryPlace(RectTransform rect, Vector3 world)
    {
        if (Camera is not { } camera)
            return false;
        var canvas = camera.WorldToCanvas(world);
        // The camera answers with y down, the interface lays out with y up.
        rect.AnchoredPosition = new Vector2(canvas.X, Canvas.ReferenceHeight - canvas.Y);
        return true;
    }

    /// <summary>Half the height of a collider's world bounds.</summary>
    public static float HalfHeight(Collider collider) => collider switch
    {
        SphereCollider sphere => sphere.WorldRadius,
        BoxCollider box => box.Size.Y * MathF.Abs(box.Transform.LossyScale.Y) / 2f,
        _ => 0f,
    };

    /// <summary>Makes an overlay's rect sit on a point of its layer: anchored at the bottom left, pivot centred.</summary>
    public static void AnchorToLayer(RectTransform rect, Vector2 size, Vector2 pivot)
    {
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = pivot;
        rect.SizeDelta = size;
    }
}
