using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.art.figures;
using Orvanel.Game.battle;

namespace Orvanel.Game.ui.towns;

/// <summary>A unit's round portrait: its picture where it has one, else its figure's colours; its grade in a corner, or a dark shape when not owned.</summary>
/// <remarks>Children in order: the head, the grade badge, the grade number's shade, as the collection cards hide them.</remarks>
public sealed class UnitBadge : Component
{
    public Image portrait = null!;
    public Image head = null!;
    public Image gradeBadge = null!;
    public Label grade = null!;
    public Button button = null!;

    public static UnitBadge Build(RectTransform parent, string name, float size)
    {
        var portrait = UiKit.Panel(parent, name, UiTheme.SurfaceRaised, size / 2f);
        portrait.RectTransform.SizeDelta = new Vector2(size, size);
        portrait.OutlineWidth = 4f;
        var badge = portrait.SceneObject.AddComponent<UnitBadge>();
        (badge.portrait, badge.button) = (portrait, portrait.SceneObject.AddComponent<Button>());
        badge.head = UiKit.Panel(portrait.RectTransform, "Head", Palette.Parchment, size * 0.2f);
        badge.head.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(size * 0.4f, size * 0.4f), new Vector2(0f, size * 0.1f));
        badge.head.RaycastTarget = false;
        badge.gradeBadge = UiKit.Panel(portrait.RectTransform, "Grade", UiTheme.Accent, 16f);
        badge.gradeBadge.RectTransform.Place(new Vector2(1f, 0f), new Vector2(36f, 36f), new Vector2(4f, -4f), new Vector2(1f, 0f));
        (badge.gradeBadge.Outline, badge.gradeBadge.OutlineWidth, badge.gradeBadge.RaycastTarget) = (UiTheme.Backdrop, 3f, false);
        badge.grade = UiKit.Text(badge.gradeBadge.RectTransform, "Number", "", UiTheme.Small, UiTheme.Backdrop, TextAlignment.Center, bold: true);
        badge.grade.RectTransform.Stretch();
        return badge;
    }

    /// <summary>Shows <paramref name="template"/>'s portrait; with a legion unit, in colour with its grade, else as a dark shape.</summary>
    public void Show(SceneObject? template, HeroInfo? unit)
    {
        var info = template?.GetComponent<HeroInfo>();
        var look = template?.GetComponentInChildren<UnitFigurePose>(includeInactive: true)?.look;
        var picture = unit?.heroImg ?? info?.heroImg;
        portrait.Sprite = picture;
        portrait.Color = picture is not null ? Color.white : look?.Colors.Armour ?? UiTheme.SurfaceRaised;
        head.Color = look?.Colors.Skin ?? Palette.Parchment;
        head.SceneObject.SetActive(picture is null);
        var owned = unit is not null;
        if (!owned)
        {
            portrait.Color = Color.black;
            head.Color = new Color(0.12f, 0.12f, 0.16f, 1f);
        }
        portrait.Outline = owned ? look?.Trim ?? UiTheme.Edge : UiTheme.Edge.WithAlpha(0.5f);
        gradeBadge.SceneObject.SetActive(owned);
        if (owned)
            grade.Text = unit!.heroEnhGrade.ToString(CultureInfo.InvariantCulture);
    }
}
