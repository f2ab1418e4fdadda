/*
 * Checks the separate steps of a chest reward as static calls, without a scene: the capped grade,
 * the number of copies, the bonus drawn by weight, and the reward a card name stands for. The
 * random steps take a ScriptedRandom, so a case fixes both the answers and the ranges that may be
 * asked for.
 */
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.cards.picks;

/// <summary>The chest item's grade bonus, grade cap and number of copies, with a scripted random source.</summary>
[Collection(NoSharedState.Name)]
public sealed class ChestRollTests
{
    /// <summary>
    /// Base grade and bonus are added, then held at Myth2: Myth1 plus 1 reaches it exactly, and
    /// plus 2 or 3 stays there.
    /// </summary>
    public static TheoryData<ItemGrade, int, ItemGrade> Grades => new()
    {
        // base grade (2 × tier), bonus, grade granted
        { ItemGrade.Normal1, 0, ItemGrade.Normal1 },
        { ItemGrade.Legendary1, 2, ItemGrade.Myth1 },
        { ItemGrade.Myth1, 1, ItemGrade.Myth2 },
        { ItemGrade.Myth1, 2, ItemGrade.Myth2 },
        { ItemGrade.Myth1, 3, ItemGrade.Myth2 },
    };

    [Theory]
    [MemberData(nameof(Grades))]
    public void AChestItemNeverPassesTheCapGrade(ItemGrade baseGrade, int bonus, ItemGrade granted) =>
        Assert.Equal(granted, CardManager.ChestGrade(baseGrade, bonus));

    /// <summary>
    /// The grade indexes the bounds. A bound of 1 or 0, or a grade past the end of the list, gives
    /// one copy without a draw; a bound of 5 draws from 1 to 4.
    /// </summary>
    public static TheoryData<int[], ItemGrade, int[], int[], (int, int)[]> Amounts => new()
    {
        // bounds by grade, grade, scripted answers, copies granted in turn, ranges asked
        { [4, 1], ItemGrade.Normal2, [], [1, 1], [] },
        { [4, 0], ItemGrade.Normal2, [], [1], [] },
        { [4, 5], ItemGrade.Normal2, [1, 4], [1, 4], [(1, 5), (1, 5)] },
        { [4], ItemGrade.Myth2, [], [1], [] },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void CopiesAreAtLeastOneAndBelowTheGradesBound(int[] bounds, ItemGrade grade, int[] answers, int[] copies, (int, int)[] asked)
    {
        var random = new ScriptedRandom();
        random.Answer(answers);
        // ToArray makes the draws happen here, before Asked is compared.
        var granted = copies.Select(_ => CardManager.ChestAmount(bounds, grade, random)).ToArray();
        Assert.Equal(copies, granted);
        Assert.Equal(asked, random.Asked);
    }

    /// <summary>
    /// Weights 70, 22, 6 and 2 fill positions 0-69, 70-91, 92-97 and 98-99, so 92 gives bonus 2.
    /// Zero and negative weights get no chance, and 1.2 gets two.
    /// </summary>
    public static TheoryData<float[], int[], int[], int> Bonuses => new()
    {
        // weights by bonus, scripted positions, bonuses drawn, chances in all
        { [0.5f, 1f], [0, 1], [0, 1], 2 },
        { [70f, 22f, 6f, 2f], [0, 69, 70, 92, 98], [0, 0, 1, 2, 3], 100 },
        { [0f, -1f, 1.2f], [0, 1], [2, 2], 2 },
        { [0f, 0f], [], [0], 0 },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void EachBonusHasOneChancePerWholeUnitItsWeightRoundsUpTo(float[] weights, int[] positions, int[] bonuses, int chances)
    {
        var random = new ScriptedRandom();
        random.Answer(positions);
        var drawn = bonuses.Select(_ => CardManager.ChestBonus(weights, random)).ToArray();
        Assert.Equal(bonuses, drawn);
        // When no weight is positive nothing is drawn and Asked stays empty; the scripted source
        // would throw on an empty range.
        Assert.All(random.Asked, range => Assert.Equal((0, chances), range));
    }

    /// <summary>
    /// An empty slot list with a currency pays currency, while two nulls mean the name gives no
    /// reward at all, as with a name that lacks its tier number.
    /// </summary>
    public static TheoryData<string, ItemSlotType[]?, string?> Rewards => new()
    {
        // card name, slot types of its item, currency
        { "SelectWeapon_0", [ItemSlotType.Weapon], null },
        { "SelectEquipment1_3", [ItemSlotType.Head, ItemSlotType.Shoulder, ItemSlotType.Chest], null },
        { "SelectEquipment3_4", [ItemSlotType.Belt, ItemSlotType.Pant], null },
        { "SelectRuby_2", [], "Gem" },
        { "SelectChar_1", [], "Contact" },
        { "SelectDia_5", null, null },
        { "SelectGold_1", null, null },
        { "SelectWeapon_", null, null },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void AChestCardPaysByItsNameAndANameOutsideTheChestCardsPaysNothing(string name, ItemSlotType[]? slots, string? currency)
    {
        var reward = ChestReward.Of(name);
        Assert.Equal(slots, reward?.Slots.ToArray());
        Assert.Equal(currency, reward?.Currency);
    }
}
