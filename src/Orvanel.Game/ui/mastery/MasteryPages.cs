using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.mastery;

/// <summary>Builds a mastery tab: the points and reset on the left, the tab's trees side by side on the right.</summary>
public static class MasteryPages
{
    public static (SceneObject Left, SceneObject Right) BuildClass(RectTransform left, RectTransform right) =>
        Build(left, right, ClassMasteryTab.Tab);

    public static (SceneObject Left, SceneObject Right) BuildConqueror(RectTransform left, RectTransform right) =>
        Build(left, right, ConquerorMasteryTab.Tab);

    /// <summary>The tab's left and right pages, hidden; the trees rebuild each time their page is shown.</summary>
    internal static (SceneObject Left, SceneObject Right) Build<TControl, TGroup>(RectTransform left, RectTransform right, MasteryTab<TControl, TGroup> tab)
        where TControl : Component, new()
    {
        var cards = left.SceneObject.Scene?.FindComponent<CardManager>(includeInactive: true);
        var table = cards?.cardDB ?? new Card();
        var info = MasteryInfoPage.Build(left, tab.Name, tab.TitleTerm, tab.Tree, tab.Rules, tab.ResetPrice, tab.Reset);
        var page = UiKit.Panel(right, tab.Name + "Trees", UiTheme.SurfaceSunken.WithAlpha(0.5f), UiTheme.ControlRadius);
        page.RectTransform.Stretch();
        var trees = MasteryTreeView.Trees(page.RectTransform);
        var control = page.SceneObject.AddComponent<TControl>();
        var width = ColumnWidth(right, tab.Columns.Length);
        var groups = tab.Columns.Select(c => tab.Group(MasteryTreeView.Column(trees, c.Type, c.Term, c.Colour, width), control, table, c)).ToArray();
        tab.Hold(control, groups);
        if (cards is not null)
            tab.HandOver(cards, control, info);
        page.SceneObject.SetActive(false);
        return (info.Page, page.SceneObject);
    }

    /// <summary>How wide each of <paramref name="count"/> columns can be in the page.</summary>
    internal static float ColumnWidth(RectTransform page, int count)
    {
        var inner = (page.SizeDelta.X > 0f ? page.SizeDelta.X : 832f) - 16f - 16f;
        return (inner - 14f * (count - 1)) / count;
    }

    /// <summary>Rows a container needs so that every card of the group finds the row its weight names.</summary>
    internal static int RowsFor(Card table, Func<CardData, bool> takes) =>
        Math.Max(1, table.dataArray.Where(takes).Select(row => row.Weight + 1).DefaultIfEmpty(1).Max());
}
