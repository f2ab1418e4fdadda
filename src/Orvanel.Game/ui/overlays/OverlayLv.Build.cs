using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.overlays;

public sealed partial class OverlayLv
{
    private static readonly Vector2 PlateSize = new(120f, 34f);

    /// <summary>The template every level overlay is cloned from: a dark plate with the level and a grade badge.</summary>
    public static OverlayLv BuildTemplate()
    {
        var root = SceneObject.CreateTemplate("OverlayLv");
        var rect = root.AddComponent<RectTransform>();
        // Hangs a little under the set's centre, clear of the bars over its soldiers' heads.
        OverlayPlacement.AnchorToLayer(rect, PlateSize, new Vector2(0.5f, 1f));
        root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var plate = UiKit.Panel(rect, "Plate", OverlayColors.Track, 12f);
        plate.RectTransform.Stretch();
        plate.RaycastTarget = false;
        var badge = UiKit.Panel(rect, "Grade", Palette.Legendary, 12f);
        badge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(34f, 34f), Vector2.Zero, new Vector2(0f, 0.5f));
        badge.RaycastTarget = false;
        var grade = UiKit.Text(badge.RectTransform, "Text", "", 22f, UiTheme.Text, TextAlignment.Center, bold: true);
        grade.RectTransform.Stretch();
        var level = UiKit.Text(rect, "Lv", "", 22f, UiTheme.Text, TextAlignment.Center, bold: true);
        level.RectTransform.Stretch(34f, 0f, 0f, 0f);
        var overlay = root.AddComponent<OverlayLv>();
        overlay.textLv = level;
        overlay.textGrade = grade;
        return overlay;
    }
}
