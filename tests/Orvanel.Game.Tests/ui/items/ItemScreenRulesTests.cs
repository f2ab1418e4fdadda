/*
 * Checks the static rules behind the item screens on hand-made records, with no scene or manager
 * loaded. Item builds a record from a few values, and the cases pass arrays of them to OwnedList
 * and Candidates or a weapon type to MasteryNotice. Each array mixes fitting records with ones
 * that fail for a single reason.
 */
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.ui.items;

namespace Orvanel.Game.Tests.ui.items;

/// <summary>The plain rules of the item screens: which owned items are listed and in what order, and which notice an unfit weapon gets.</summary>
[Collection(NoSharedState.Name)]
public sealed class ItemScreenRulesTests
{
    /// <summary>
    /// The row becomes the key, so expected results can be read against the array. A star of 0
    /// stands for an item not owned.
    /// </summary>
    private static ZRItem Item(int row, ItemSlotType slot, ItemGrade grade, int star, bool equipped = false) => new()
    {
        itemKey = "ITEM" + row,
        itemSlotType = slot,
        itemGrade = grade,
        grade = star,
        isEquiped = equipped,
    };

    [Fact]
    public void TheOwnedListHoldsOwnedUnwornItemsOfTheSlotLowestRarityFirstAndTableOrderWithinARarity()
    {
        // For weapons, ITEM2 drops out as not owned, ITEM3 as worn and ITEM4 as a ring. The
        // Normal1 pair 1 and 6 comes before the Epic1 pair 0 and 5, and the stars, 2 before 1 in
        // the first pair, don't affect the order.
        ZRItem[] items =
        [
            Item(0, ItemSlotType.Weapon, ItemGrade.Epic1, 1),
            Item(1, ItemSlotType.Weapon, ItemGrade.Normal1, 2),
            Item(2, ItemSlotType.Weapon, ItemGrade.Rare1, 0),
            Item(3, ItemSlotType.Weapon, ItemGrade.Myth4, 1, equipped: true),
            Item(4, ItemSlotType.Ring, ItemGrade.Normal1, 1),
            Item(5, ItemSlotType.Weapon, ItemGrade.Epic1, 3),
            Item(6, ItemSlotType.Weapon, ItemGrade.Normal1, 1),
        ];

        Assert.Equal(["ITEM1", "ITEM6", "ITEM0", "ITEM5"], PanelCharacterItem.OwnedList(items, ItemSlotType.Weapon));
        Assert.Equal(["ITEM4"], PanelCharacterItem.OwnedList(items, ItemSlotType.Ring));
        Assert.Empty(PanelCharacterItem.OwnedList(items, ItemSlotType.Head));
    }

    [Fact]
    public void GradeCandidatesShareTheRaisedItemsRarityAreOwnedAndLeaveTheRaisedItemOut()
    {
        ZRItem[] items =
        [
            Item(0, ItemSlotType.Weapon, ItemGrade.Epic1, 2),
            Item(1, ItemSlotType.Ring, ItemGrade.Epic1, 1),
            // A star grade equal to the raised item's rarity number is no reason to be a candidate.
            Item(2, ItemSlotType.Ring, ItemGrade.Normal1, 4),
            Item(3, ItemSlotType.Neck, ItemGrade.Epic1, 0),
            Item(4, ItemSlotType.Weapon, ItemGrade.Epic1, 1, equipped: true),
        ];

        // ITEM0 is the one being raised, ITEM2 has another rarity and ITEM3 isn't owned. Unlike in
        // the owned list, neither the slot nor being worn rules an item out, so ITEM4 stays.
        Assert.Equal(["ITEM1", "ITEM4"], PanelGradePopup.Candidates(items, items[0]));
    }

    [Theory]
    [InlineData("Sword", "WeaponMasteryDesc2")]
    [InlineData("Axe", "WeaponMasteryDesc2")]
    [InlineData("Dagger", "WeaponMasteryDesc1")]
    [InlineData("Bow", "WeaponMasteryDesc1")]
    [InlineData("Staff", "WeaponMasteryDesc3")]
    [InlineData("MagicSword", "WeaponMasteryDesc3")]
    [InlineData("None", null)]
    public void AnUnfitWeaponIsExplainedByTheMasteryThatHoldsIt(string weaponType, string? term) =>
        Assert.Equal(term, PopupItem.MasteryNotice(weaponType));
}
