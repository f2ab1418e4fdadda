/*
 * Lays out the unit card in code: portrait at the top left, a text column beside it, then the
 * grade bar, skill line and optional stat grid below. Positions derive from the given width and
 * portrait size, so callers of different sizes share one layout. Build only creates the widgets
 * and stores them in the view's fields; Fill later writes a unit's values into them.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.legion;

public sealed partial class UnitDetailView
{
    /// <summary>
    /// PanelHeroPopup also uses this to place its marks over the portrait, so a change here moves
    /// them too.
    /// </summary>
    public const float PortraitSize = 300f;

    /// <summary>Builds the view filling <paramref name="parent"/>, <paramref name="width"/> wide; stats two to a row when asked.</summary>
    public static UnitDetailView Build(RectTransform parent, float width, RenderTexture? portrait, bool withStats, float portraitSize = PortraitSize)
    {
        var root = RectTransform.Create("UnitDetail", parent.SceneObject).Stretch();
        var view = root.SceneObject.AddComponent<UnitDetailView>();
        var size = portraitSize;
        // Fill finds this object by the name "Body" and hides it when there is no unit, while the
        // view's own object stays active.
        var body = RectTransform.Create("Body", root.SceneObject).Stretch();
        var well = UiKit.Panel(body, "PortraitWell", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        UnitLooks.At(well.RectTransform, 0f, 0f, size, size);
        var glow = UiKit.Panel(well.RectTransform, "Floor", UiTheme.SurfaceRaised.WithAlpha(0.6f), size);
        glow.Shape = ShapeKind.Ellipse;
        glow.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(size * 0.7f, 50f), new Vector2(0f, 34f), new Vector2(0.5f, 0f));
        var picture = RectTransform.Create("Portrait", well.SceneObject).Stretch(6f, 6f, 6f, 6f);
        view.charactorPanel = picture.SceneObject.AddComponent<RawImage>();
        // May be null here; the popups pass null and set Portrait when they fill the view.
        view.charactorPanel.Texture = portrait;
        view.charactorPanel.RaycastTarget = false;
        // With width 640 and a portrait of 300, the text column starts at 324 and is 316 wide.
        var x = size + 24f;
        var w = width - x;
        view.unitGradeType = UnitLooks.Text(body, "Rarity", x, 0f, w, 36f, UiTheme.Small, UiTheme.Text, bold: true);
        view.unitName = UnitLooks.Text(body, "Name", x, 34f, w, 52f, UiTheme.Heading, UiTheme.Text, bold: true);
        view.unitLv = UnitLooks.Text(body, "Lv", x, 92f, 150f, 40f, UiTheme.Body, UiTheme.Accent, bold: true);
        view.unitGrade = UnitLooks.Text(body, "Grade", x + 150f, 92f, w - 150f, 40f, UiTheme.Body, Palette.Legendary, bold: true);
        view.tribeDot = UiKit.Panel(body, "Tribe", Palette.Normal, 12f);
        view.tribeDot.Shape = ShapeKind.Ellipse;
        UnitLooks.At(view.tribeDot.RectTransform, x, 146f, 24f, 24f);
        view.unitType = UnitLooks.Text(body, "Role", x + 34f, 138f, w - 34f, 40f, UiTheme.Body, UiTheme.TextMuted, bold: true);
        // A portrait of 300 leaves 114 for the description; below 230 the minimum of 44 applies
        // and the text reaches past the portrait's lower edge.
        view.unitDesc = UnitLooks.Text(body, "Desc", x, 182f, w, MathF.Max(44f, size - 186f), UiTheme.Small, UiTheme.Text);
        view.unitDesc.Wrap = true;
        BuildPoints(view, body, width, size);
        // Below a portrait of 300 the grade row starts at 314, this line at 360 and the stats at
        // 404, so a taller row means moving those after it.
        view.skillDesc = UnitLooks.Text(body, "Skill", 0f, size + 60f, width, 36f, UiTheme.Small, UiTheme.TextMuted);
        // Without this the stats list stays empty, and FillStats returns before it recalculates
        // the unit's sheet.
        if (withStats)
            BuildStats(view, body, width, size + 104f);
        return view;
    }

    // Grade points toward the next grade, as a bar with its count.
    private static void BuildPoints(UnitDetailView view, RectTransform body, float width, float size)
    {
        core.Utility.SetLocalizeTerm("LegionRank", UnitLooks.Text(body, "RankTitle", 0f, size + 14f, 110f, 36f, UiTheme.Small, UiTheme.TextMuted, bold: true));
        var track = UiKit.Panel(body, "Points", UiTheme.SurfaceSunken, 12f);
        UnitLooks.At(track.RectTransform, 110f, size + 16f, width - 110f, 32f);
        // Fill sets the filled share to count over grade, so 2 points at grade 4 cover half the
        // track.
        view.remainPointSlider = UiKit.Panel(track.RectTransform, "Fill", Palette.Legendary, 12f);
        view.remainPointSlider.RectTransform.Stretch();
        view.remainPointSlider.FillMethod = FillMethod.Horizontal;
        view.remainPointText = UiKit.Text(track.RectTransform, "Count", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        view.remainPointText.RectTransform.Stretch();
    }

    private static void BuildStats(UnitDetailView view, RectTransform body, float width, float top)
    {
        // Two columns with a gap of 16: a width of 640 gives 312 each.
        var half = (width - 16f) / 2f;
        for (var i = 0; i < StatTerms.Length; i++)
        {
            var x = i % 2 * (half + 16f);
            // The integer division runs first and gives the row: i = 3 yields row 1, so y is top +
            // 44, and x is the second column at 328.
            var y = top + i / 2 * 44f;
            var row = UiKit.Panel(body, "Stat" + i, UiTheme.SurfaceSunken.WithAlpha(0.6f), 10f);
            UnitLooks.At(row.RectTransform, x, y, half, 38f);
            var name = UiKit.TermText(row.RectTransform, "Name", StatTerms[i], UiTheme.Small, UiTheme.TextMuted);
            name.RectTransform.Stretch(12f, 0f, half * 0.45f, 0f);
            var value = UiKit.Text(row.RectTransform, "Value", "", UiTheme.Small, UiTheme.Text, TextAlignment.Right, bold: true);
            value.RectTransform.Stretch(half * 0.5f, 0f, 12f, 0f);
            // The term is kept as the key by which StatText picks the value; a term without a case
            // there shows an empty text.
            view.stats.Add((StatTerms[i], value));
        }
    }
}
