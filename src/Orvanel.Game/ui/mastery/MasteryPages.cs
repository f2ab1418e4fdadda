using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.mastery;

/// <summary>Builds the class mastery tab: the points and reset on the left, the three class trees side by side on the right.</summary>
public static class MasteryPages
{
    public const int ResetPrice = 100;

    /// <summary>The class trees, left to right. Columns: the job card's class, the title term, the tree's colour.</summary>
    public static readonly (string Type, string Term, Color Colour)[] Classes =
    [
        ("Warrior", "MasteryWarrior", Palette.Myth),
        ("Rogue", "MasteryRogue", Palette.Orc),
        ("Mage", "MasteryMage", Palette.Rare),
    ];

    private static readonly string[] Rules = ["MasteryRule1", "MasteryRule2", "MasteryRule3"];

    /// <summary>The tab's left and right pages, hidden; the tree rebuilds each time its page is shown.</summary>
    public static (SceneObject Left, SceneObject Right) Build(RectTransform left, RectTransform right)
    {
        var cards = left.SceneObject.Scene?.FindComponent<CardManager>(includeInactive: true);
        var info = MasteryInfoPage.Build(left, "Mastery", "MasteryTitle", 1, Rules, ResetPrice, () => CardManager.instance?.ResetMastery());
        var page = UiKit.Panel(right, "MasteryTrees", UiTheme.SurfaceSunken.WithAlpha(0.5f), UiTheme.ControlRadius);
        page.RectTransform.Stretch();
        var trees = MasteryTreeView.Trees(page.RectTransform);
        var control = page.SceneObject.AddComponent<MasteryControl>();
        var width = ColumnWidth(right, Classes.Length);
        var groups = Classes.Select(c => Tree(trees, control, cards?.cardDB ?? new Card(), c, width)).ToArray();
        (control.war, control.rogue, control.mage) = (groups[0], groups[1], groups[2]);
        if (cards is not null)
            (cards.masteryControl, cards.masteryCount, cards.masteryResetBtn) = (control, info.Counter, info.Reset);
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

    private static MasteryGroup Tree(RectTransform trees, MasteryControl control, Card table, (string Type, string Term, Color Colour) tree, float width)
    {
        var column = MasteryTreeView.Column(trees, tree.Type, tree.Term, tree.Colour, width);
        var group = column.SceneObject.AddComponent<MasteryGroup>();
        (group.masteryControl, group.masteryType, group.cardDB) = (control, tree.Type, table);
        SceneObject Rows(MasteryGroup.RowKind kind) =>
            MasteryTreeView.Container(column, kind.Group, RowsFor(table, row => row.Cardgroup == kind.Group), tree.Colour);
        var k = MasteryGroup.Kinds;
        (group.jopCardSlots, group.weaponCardSlots, group.weaponStartSlots) = (Rows(k[0]), Rows(k[1]), Rows(k[2]));
        (group.waponMasterySlots, group.weaponBasicSelectSlots) = (Rows(k[3]), Rows(k[4]));
        (group.weaponBasicSlots, group.classCardSlots) = (Rows(k[5]), Rows(k[6]));
        group.masterySlot = MasteryTreeView.SlotTemplate(column, tree.Colour);
        return group;
    }
}
