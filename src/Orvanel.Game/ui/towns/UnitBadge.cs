using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.ui.heroes;

namespace Orvanel.Game.ui.towns;

/// <summary>A collection unit's portrait: the roster's head-over-armour badge in its tribe, dimmed while not owned, its grade in a corner when owned.</summary>
public sealed class UnitBadge : Component
{
    public HeroPortrait portrait = null!;
    public Image gradeBadge = null!;
    public Label grade = null!;
    public Button button = null!;

    public static UnitBadge Build(RectTransform parent, string name, float size)
    {
        var frame = RectTransform.Create(name, parent.SceneObject);
        frame.SizeDelta = new Vector2(size, size);
        var badge = frame.SceneObject.AddComponent<UnitBadge>();
        badge.portrait = HeroPortrait.Build(frame, "Portrait", size);
        // The well catches the pointer, so a click anywhere on the picture opens the unit.
        badge.portrait.well.RaycastTarget = true;
        (badge.portrait.well.Outline, badge.portrait.well.OutlineWidth) = (UiTheme.Edge, 3f);
        badge.button = frame.SceneObject.AddComponent<Button>();
        badge.button.TargetGraphic = badge.portrait.well;
        badge.gradeBadge = UiKit.Panel(frame, "Grade", UiTheme.Accent, 16f);
        badge.gradeBadge.RectTransform.Place(new Vector2(1f, 0f), new Vector2(36f, 36f), new Vector2(4f, -4f), new Vector2(1f, 0f));
        (badge.gradeBadge.Outline, badge.gradeBadge.OutlineWidth, badge.gradeBadge.RaycastTarget) = (UiTheme.Backdrop, 3f, false);
        badge.grade = UiKit.Text(badge.gradeBadge.RectTransform, "Number", "", UiTheme.Small, UiTheme.Backdrop, TextAlignment.Center, bold: true);
        badge.grade.RectTransform.Stretch();
        return badge;
    }

    /// <summary>Shows the unit under <paramref name="key"/>; with a legion unit, in full colour with its grade, else dimmed.</summary>
    public void Show(string key, HeroInfo? unit)
    {
        var owned = unit is not null;
        portrait.Show(key, owned);
        portrait.well.Outline = owned ? UiTheme.Accent : UiTheme.Edge.WithAlpha(0.5f);
        gradeBadge.SceneObject.SetActive(owned);
        if (owned)
            grade.Text = NumberText.Amount((BigInteger)unit!.heroEnhGrade);
    }
}
