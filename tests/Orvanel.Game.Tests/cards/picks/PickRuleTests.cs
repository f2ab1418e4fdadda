using Orvanel.Game.cards;
using Orvanel.Game.battle;

namespace Orvanel.Game.Tests.cards.picks;

/// <summary>The pick numbers of stat picks and the levels dungeon offers give.</summary>
[Collection(NoSharedState.Name)]
public sealed class PickRuleTests
{
    public static TheoryData<int[], int, int> PickNumbers => new()
    {
        // pick numbers held, points earned, next pick number
        { [0, 1, 3], 5, 2 },
        { [], 3, 0 },
        { [1, 2], 4, 0 },
        { [0, 1], 5, 2 },
        { [5, 6], 2, 0 },
        { [0, 1], 2, 2 },
    };

    [Theory]
    [MemberData(nameof(PickNumbers))]
    public void TheNextStatPickTakesTheSmallestFreeNumberBelowThePoints(int[] held, int points, int next)
    {
        var picked = held.Select(id => new CardInfo("AtkPer", "Stats", 0, id)).ToList();
        Assert.Equal(next, CardManager.NextPickNumber(picked, points));
    }

    // Columns: level of the run's own card (null: not held), school level, level offered.
    [Theory]
    [InlineData(2, 0, 3)]
    [InlineData(2, 4, 3)]
    [InlineData(null, 4, 5)]
    [InlineData(null, 0, 1)]
    [InlineData(0, 4, 5)]
    [InlineData(0, 0, 1)]
    public void ADungeonOfferRaisesTheRunsOwnCardElseStartsAboveItsSchool(int? held, int school, int offered) =>
        Assert.Equal(offered, CardManager.OfferedLevel(held, school));

    // Columns: attack type, weapon code of its weapon cards.
    [Theory]
    [InlineData(ClassAttackType.Sword, "SW")]
    [InlineData(ClassAttackType.Axe, "SW")]
    [InlineData(ClassAttackType.Staff, "TH")]
    [InlineData(ClassAttackType.MagicSword, "TH")]
    [InlineData(ClassAttackType.Bow, "DG")]
    [InlineData(ClassAttackType.Dagger, "DG")]
    [InlineData(ClassAttackType.Zombie, "")]
    [InlineData(null, "")]
    public void EachHeroWeaponDrawsTheWeaponCardsOfItsCode(ClassAttackType? attack, string code) =>
        Assert.Equal(code, CardManager.WeaponCode(attack));
}
