using Orvanel.Game.data;
using Orvanel.Game.Tests.items;
using static Orvanel.Game.Tests.items.ItemTestRows;

namespace Orvanel.Game.Tests.items;

/// <summary>An item's star-scaled attributes and its slot multiplier, worked in single precision.</summary>
[Collection(NoSharedState.Name)]
public sealed class ItemLevelStatTests
{
    // slot, rarity, star grade, level, expected damageMul, magicDamageMul, hpMul
    // (multiplier rows: 1.5 per rarity step, 0.3 per level; grade table 0 1 2 3 5 7 10 13 17 22 28 35)
    public static TheoryData<ItemSlotType, ItemGrade, int, int, float, float, float> MultiplierCases => new()
    {
        { ItemSlotType.Weapon, ItemGrade.Normal1, 1, 5, 1.5f, 0f, 0f },          // rarity 0: the level part only
        { ItemSlotType.Weapon, ItemGrade.Epic1, 2, 5, 67.5f, 0f, 0f },           // (5 + 6) × 1.5 × 4 + 0.3 × 5
        { ItemSlotType.Neck, ItemGrade.Rare1, 3, 2, 0f, 42.6f, 0f },             // (2 + 12) × 1.5 × 2 + 0.3 × 2, rounded once per step
        { ItemSlotType.Ring, ItemGrade.Myth4, 1, 0, 0f, 0f, 577.5f },            // 35 × 1.5 × 11
        { ItemSlotType.Weapon, ItemGrade.Epic1, 0, 0, -6f, 0f, 0f },             // never owned: grade 0 pulls the base below zero
        { ItemSlotType.Head, ItemGrade.Legendary1, 3, 7, 0f, 0f, 0f },           // other slots carry no multiplier
    };

    [Theory]
    [MemberData(nameof(MultiplierCases))]
    public void OnlyWeaponsNecksAndRingsGetTheirOwnMultiplier(ItemSlotType slot, ItemGrade rarity, int grade, int lv,
        float damageMul, float magicDamageMul, float hpMul)
    {
        var item = Item(slot, rarity, grade, lv);
        item.damageMul = item.magicDamageMul = item.hpMul = 99f;

        item.SetItemLvStat(0.2f, GradeTable, Table());

        Assert.Equal(damageMul, item.damageMul);
        Assert.Equal(magicDamageMul, item.magicDamageMul);
        Assert.Equal(hpMul, item.hpMul);
    }

    // star grade, base attribute, expected attribute after 1 + 0.2 × (grade − 1) in single precision
    public static TheoryData<int, float, float> AttributeCases => new()
    {
        { 1, 2f, 2f },
        { 3, 10f, 14f },
        { 3, 1.2f, 1.68000007f },   // 1.2f × 1.4f; a double product would give 1.67999995
        { 4, 2.8f, 4.48f },
        { 0, 2f, 1.6f },            // never owned
    };

    [Theory]
    [MemberData(nameof(AttributeCases))]
    public void AttributesGrowByAFifthPerStarAboveTheFirst(int grade, float attribute, float expected)
    {
        var item = Item(ItemSlotType.Head, ItemGrade.Rare2, grade, 1, attribute);
        item.stateBaseUpgrade.moveSpeed = 7f;

        item.SetItemLvStat(0.2f, GradeTable, Table());

        Assert.Equal([expected, expected, expected, expected, expected],
            [item.stateBaseUpgrade.STR, item.stateBaseUpgrade.DEX, item.stateBaseUpgrade.CON, item.stateBaseUpgrade.INT, item.stateBaseUpgrade.WIS]);
        Assert.Equal(7f, item.stateBaseUpgrade.moveSpeed);
    }

    [Fact]
    public void ACopyRecomputesWithoutTouchingTheStoredRecordButSharesItsLists()
    {
        var stored = Item(ItemSlotType.Weapon, ItemGrade.Epic1, 2, 5);
        var copy = stored;

        copy.SetItemLvStat(0.2f, GradeTable, Table());
        copy.optList.Add("CriticalPer");

        Assert.Equal(0f, stored.damageMul);
        Assert.Equal(["CriticalPer"], stored.optList);
    }
}
