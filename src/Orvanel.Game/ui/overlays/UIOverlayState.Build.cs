using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.overlays;

public sealed partial class UIOverlayState
{
    private static readonly Vector2 ItemSize = new(360f, 64f);

    /// <summary>Makes the layer under <paramref name="parent"/> with its template item, so the pool is built as it wakes.</summary>
    public static UIOverlayState Create(RectTransform parent)
    {
        var layer = RectTransform.Create("OverlayText", parent.SceneObject).Stretch();
        // Held inactive until the template is in place: the pool is cloned from it on waking.
        layer.SceneObject.SetActive(false);
        var root = BuildItem(layer);
        var state = layer.SceneObject.AddComponent<UIOverlayState>();
        state.rootOverlayItem = root;
        layer.SceneObject.SetActive(true);
        return state;
    }

    private static SceneObject BuildItem(RectTransform layer)
    {
        var rect = RectTransform.Create("TextItem", layer.SceneObject);
        OverlayPlacement.AnchorToLayer(rect, ItemSize, new Vector2(0.5f, 0.5f));
        rect.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var label = UiKit.Text(rect, "Text", "", 35f, OverlayColors.Normal, TextAlignment.Center, bold: true);
        label.RectTransform.Stretch();
        var image = RectTransform.Create("Image", rect.SceneObject).SceneObject.AddComponent<Image>();
        image.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(48f, 48f), new Vector2(24f, 0f), new Vector2(0.5f, 0.5f));
        image.RaycastTarget = false;
        image.SceneObject.SetActive(false);
        rect.SceneObject.SetActive(false);
        return rect.SceneObject;
    }
}
