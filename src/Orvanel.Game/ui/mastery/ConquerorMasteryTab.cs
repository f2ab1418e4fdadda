/*
 * Describes the conqueror tab to MasteryTab in the same way as the class tab, but each column
 * holds a single container. Group builds that column's MasteryGroup2, whose InitSkillPanel later
 * fills it with cards.
 */
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.mastery;

/// <summary>The conqueror tab: its magic, physical and sky groups, each one container of the second tree's cards.</summary>
public static class ConquerorMasteryTab
{
    public const int ResetPrice = 150;

    /// <summary>The groups, left to right; a group's type is the cards' second group.</summary>
    public static readonly MasteryColumn[] Groups =
    [
        new("MAG", "Mastery2Magic", Palette.Epic),
        new("PHI", "Mastery2Physical", Palette.Legendary),
        new("SKY", "Mastery2Sky", Palette.Elf),
    ];

    /// <summary>
    /// Groups has to be initialised above this field, and its order decides which control field
    /// each group lands in: MAG in magic, PHI in phisics, SKY in dark.
    /// </summary>
    internal static readonly MasteryTab<MasteryControl2, MasteryGroup2> Tab = new(
        "Mastery2", "Mastery2Title", 2, ["Mastery2Rule1", "MasteryRule2", "Mastery2Rule3"], ResetPrice, () => CardManager.instance?.ResetMastery2(),
        Groups, Group,
        (control, groups) => (control.magic, control.phisics, control.dark) = (groups[0], groups[1], groups[2]),
        (cards, control, info) => (cards.masteryControl2, cards.masteryCount2, cards.masteryResetBtn2) = (control, info.Counter, info.Reset));

    private static MasteryGroup2 Group(RectTransform column, MasteryControl2 control, Card table, MasteryColumn g)
    {
        var group = column.SceneObject.AddComponent<MasteryGroup2>();
        (group.masteryControl, group.masteryType, group.cardDB) = (control, g.Type, table);
        // The test here is only the Mastery2 card group; InitSkillPanel also checks the second and
        // third groups and the weight before it lays a card.
        group.mastery2CardSlots = MasteryTreeView.Container(column, "Mastery2Basic", MasteryPages.RowsFor(table, row => row.Cardgroup == "Mastery2"), g.Colour);
        // MakeSlot returns null while this template is missing, which would leave the group's rows
        // without cards.
        group.masterySlot = MasteryTreeView.SlotTemplate(column, g.Colour);
        return group;
    }
}
