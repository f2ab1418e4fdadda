/*
 * Assembles the conqueror tab from the shared info page and one column per entry of Groups. Build
 * finds the scene's card manager, sizes the columns from its card table, then hands it the
 * control, counter and reset button. No cards are laid here: each group only gets its container
 * and slot template, and MasteryGroup2 fills them when the control is enabled.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.mastery;

/// <summary>Builds the conqueror tab: the points and reset on the left, the three groups side by side on the right.</summary>
public static class MasteryPages2
{
    public const int ResetPrice = 150;

    /// <summary>The groups, left to right. Columns: the cards' second group, the title term, the group's colour.</summary>
    public static readonly (string Type, string Term, Color Colour)[] Groups =
    [
        ("MAG", "Mastery2Magic", Palette.Epic),
        ("PHI", "Mastery2Physical", Palette.Legendary),
        ("SKY", "Mastery2Sky", Palette.Elf),
    ];

    private static readonly string[] Rules = ["Mastery2Rule1", "MasteryRule2", "Mastery2Rule3"];

    public static (SceneObject Left, SceneObject Right) Build(RectTransform left, RectTransform right)
    {
        var cards = left.SceneObject.Scene?.FindComponent<CardManager>(includeInactive: true);
        // Without a manager a new Card stands in; a group whose own table has no rows reads the
        // manager's table at rebuild time.
        var table = cards?.cardDB ?? new Card();
        // The manager is looked up when reset is pressed, not captured from the search above.
        var info = MasteryInfoPage.Build(left, "Mastery2", "Mastery2Title", 2, Rules, ResetPrice, () => CardManager.instance?.ResetMastery2());
        var page = UiKit.Panel(right, "Mastery2Trees", UiTheme.SurfaceSunken.WithAlpha(0.5f), UiTheme.ControlRadius);
        page.RectTransform.Stretch();
        var trees = MasteryTreeView.Trees(page.RectTransform);
        var control = page.SceneObject.AddComponent<MasteryControl2>();
        var width = MasteryPages.ColumnWidth(right, Groups.Length);
        // One count for all three groups, taken from the highest weight in any of them: a top
        // weight of 4 gives 5 rows everywhere, and the least is 1.
        var rows = MasteryPages.RowsFor(table, row => row.Cardgroup == "Mastery2");
        // The results are assigned by position below, so reordering Groups means reordering that
        // assignment too.
        var groups = Groups.Select(g => Group(trees, control, table, g, width, rows)).ToArray();
        (control.magic, control.phisics, control.dark) = (groups[0], groups[1], groups[2]);
        if (cards is not null)
            (cards.masteryControl2, cards.masteryCount2, cards.masteryResetBtn2) = (control, info.Counter, info.Reset);
        page.SceneObject.SetActive(false);
        return (info.Page, page.SceneObject);
    }

    private static MasteryGroup2 Group(RectTransform trees, MasteryControl2 control, Card table, (string Type, string Term, Color Colour) g, float width, int rows)
    {
        var column = MasteryTreeView.Column(trees, g.Type, g.Term, g.Colour, width);
        var group = column.SceneObject.AddComponent<MasteryGroup2>();
        (group.masteryControl, group.masteryType, group.cardDB) = (control, g.Type, table);
        group.mastery2CardSlots = MasteryTreeView.Container(column, "Mastery2Basic", rows, g.Colour);
        // Needed for any card to appear, as MakeSlot returns null while the template is unset.
        group.masterySlot = MasteryTreeView.SlotTemplate(column, g.Colour);
        return group;
    }
}
