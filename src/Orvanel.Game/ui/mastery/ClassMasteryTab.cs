/*
 * Describes the class mastery tab as data and callbacks handed to MasteryTab. Tree turns one entry
 * of Classes into a MasteryGroup with its seven row containers and slot template; the cards
 * themselves are laid later by MasteryGroup.InitSkillPanel.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.mastery;

/// <summary>The class mastery tab: the warrior, rogue and mage trees, each with the rows of its job, weapon and class cards.</summary>
public static class ClassMasteryTab
{
    public const int ResetPrice = 100;

    /// <summary>The class trees, left to right; a tree's type is its job card's class.</summary>
    public static readonly MasteryColumn[] Classes =
    [
        new("Warrior", "MasteryWarrior", Palette.Myth),
        new("Rogue", "MasteryRogue", Palette.Orc),
        new("Mage", "MasteryMage", Palette.Rare),
    ];

    /// <summary>
    /// Must stay below Classes, since static initialisers run in textual order and this one reads
    /// it. The groups are taken by index, so Classes must keep the order warrior, rogue, mage.
    /// </summary>
    internal static readonly MasteryTab<MasteryControl, MasteryGroup> Tab = new(
        "Mastery", "MasteryTitle", 1, ["MasteryRule1", "MasteryRule2", "MasteryRule3"], ResetPrice, () => CardManager.instance?.ResetMastery(),
        Classes, Tree,
        (control, groups) => (control.war, control.rogue, control.mage) = (groups[0], groups[1], groups[2]),
        (cards, control, info) => (cards.masteryControl, cards.masteryCount, cards.masteryResetBtn) = (control, info.Counter, info.Reset));

    private static MasteryGroup Tree(RectTransform column, MasteryControl control, Card table, MasteryColumn tree)
    {
        var group = column.SceneObject.AddComponent<MasteryGroup>();
        (group.masteryControl, group.masteryType, group.cardDB) = (control, tree.Type, table);
        // Selects table rows by card group alone, not by class; the narrower Takes test applies
        // when the tree is filled.
        SceneObject Rows(MasteryGroup.RowKind kind) =>
            MasteryTreeView.Container(column, kind.Group, MasteryPages.RowsFor(table, row => row.Cardgroup == kind.Group), tree.Colour);
        // Kinds is read by position, so reordering it means changing these indexes too, or
        // containers are built for the wrong card group.
        var k = MasteryGroup.Kinds;
        (group.jopCardSlots, group.weaponCardSlots, group.weaponStartSlots) = (Rows(k[0]), Rows(k[1]), Rows(k[2]));
        (group.waponMasterySlots, group.weaponBasicSelectSlots) = (Rows(k[3]), Rows(k[4]));
        (group.weaponBasicSlots, group.classCardSlots) = (Rows(k[5]), Rows(k[6]));
        group.masterySlot = MasteryTreeView.SlotTemplate(column, tree.Colour);
        return group;
    }
}
