/*
 * Tests the two halves of HeroItemFold directly on single items, without a scene. AddEquipped adds
 * a worn item's attributes to a ref UnitStateBase and its options and multipliers to a stat
 * dictionary, while AddOwned adds the ownership bonus to another. Upgraded attributes and
 * multipliers are worked out by SetItemLvStat, so a test that depends on them calls it before
 * folding. Option values come from the stat rows at fold time and do not need that call.
 */
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.stats;
using static Orvanel.Game.Tests.items.ItemTestRows;

namespace Orvanel.Game.Tests.cards;

/// <summary>What one equipped item adds to the fold and what one owned item grants, in single precision.</summary>
[Collection(NoSharedState.Name)]
public sealed class HeroItemFoldTests
{
    /// <summary>
    /// The expected figures in the tests below follow from these numbers: an option is worth 4 + 1
    /// × rarity before its roll, and the owned HpPer bonus is 0.1 + 0.02 × rarity × grade.
    /// </summary>
    private static readonly Stats Rows = Table(
        (UnitStatsType.CriticalPer, r => { r.Iteminitvalue = 4f; r.Itemupgradevalue = 1f; }
    ),
        (UnitStatsType.HpPer, r => { r.Haveinitvalue = 0.1f; r.Haveupgradevalue = 0.02f; }
    ));

    [Fact]
    public void AWeaponOptionAddsItsRolledValueAndTheWeaponItsMultiplier()
    {
        var weapon = Item(ItemSlotType.Weapon, ItemGrade.Rare1, 1, 1, str: 2f);
        // Only the first name counts, giving (4 + 1 × 2) × 0.5 = 3 for a Rare1. "None" and the
        // lower-case name are skipped because stat names are matched by exact case, and neither
        // may add a key.
        weapon.optList = ["CriticalPer", "None", "criticalper"];
        weapon.optRandomList = [0.5f, 1f, 1f];
        weapon.SetItemLvStat(0.2f, GradeTable, Rows);
        // The moveSpeed set in advance must come out unchanged, which shows that the fold adds to
        // the sum it is given and does not start a new one.
        var sum = new UnitStateBase { moveSpeed = 3f };
        var items = UnitStatsCalulated.NewZeroStats();

        HeroItemFold.AddEquipped(weapon, Rows, ref sum, items);

        Assert.Equal(3f, items["CriticalPer"]);
        Assert.Equal(weapon.damageMul, items["DamageMul"]);
        Assert.NotEqual(0f, weapon.damageMul);
        Assert.Equal(2f, sum.STR);
        Assert.Equal(3f, sum.moveSpeed);
        Assert.DoesNotContain("criticalper", items.Keys);
    }

    [Fact]
    public void AnItemWithoutAnOptionListAddsItsAttributesOnly()
    {
        var ring = Item(ItemSlotType.Ring, ItemGrade.Epic1, 2, 3, str: 1.5f);
        // A null list is accepted and treated as having no options; the attributes are still
        // added.
        ring.optList = null!;
        ring.SetItemLvStat(0.2f, GradeTable, Rows);
        var sum = new UnitStateBase();
        var items = UnitStatsCalulated.NewZeroStats();

        HeroItemFold.AddEquipped(ring, Rows, ref sum, items);

        Assert.Equal(ring.stateBaseUpgrade.CON, sum.CON);
        Assert.All(items.Values, v => Assert.Equal(0f, v));
    }

    [Fact]
    public void AnOptionNameWithoutItsRollFactorIsSkipped()
    {
        var neck = Item(ItemSlotType.Neck, ItemGrade.Rare1, 1, 1);
        neck.optList = ["CriticalPer", "CriticalPer"];
        // Names and factors are paired by index. The second name has no partner and is dropped:
        // counted with a full factor it would bring the total to 3 + 6 = 9.
        neck.optRandomList = [0.5f];
        var sum = new UnitStateBase();
        var items = UnitStatsCalulated.NewZeroStats();

        HeroItemFold.AddEquipped(neck, Rows, ref sum, items);

        Assert.Equal(3f, items["CriticalPer"]);
    }

    // slot, upgrade type, rarity, star grade, level, expected HpPer bonus
    // (HpPer own row: 0.1 + 0.02 × rarity × grade; multiplier rows 1.5 per rarity, 0.3 per level)
    public static TheoryData<ItemSlotType, string, ItemGrade, int, int, float> OwnedCases => new()
    {
        { ItemSlotType.Ring, "HPMul", ItemGrade.Rare1, 1, 2, 0.923999965f },      // 0.14 × (2 × 1.5 × 2 + 0.6), rounded once per step
        { ItemSlotType.Ring, "DamageMul", ItemGrade.Myth1, 3, 9, 0f },            // a ring never sets its damage multiplier
        { ItemSlotType.Weapon, "Nothing", ItemGrade.Epic1, 1, 1, 0f },            // an upgrade type that names no multiplier
        { ItemSlotType.Head, "None", ItemGrade.Rare2, 2, 4, 1.84800017f },        // 0.22 × ((3 × 0.2 + 1) × 1.5 × 3 + 1.2)
        { ItemSlotType.Boots, "None", ItemGrade.Normal1, 1, 4, 0.120000005f },    // rarity 0: 0.1 × the level term 0.3 × 4
        { ItemSlotType.Head, "None", ItemGrade.Rare2, 0, 4, 0f },                 // not owned
    };

    /// <summary>
    /// A ring scales its bonus by the multiplier its upgradeType names, so a name without a
    /// multiplier, or one that a ring leaves at zero, gives 0. Head and boots work their factor out
    /// from rarity, grade and level, even with the type "None". Grade 0 means not owned and gives
    /// nothing in spite of the level.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnedCases))]
    public void AnOwnedItemGrantsItsBonusScaledByItsSlotsFactor(ItemSlotType slot, string upgradeType, ItemGrade rarity,
        int grade, int lv, float expected)
    {
        var item = Item(slot, rarity, grade, lv) with { haveOpt = "HpPer", upgradeType = upgradeType };
        // This must run after the `with` copy has set upgradeType and before the fold, which reads
        // the multipliers it computes.
        item.SetItemLvStat(0.2f, GradeTable, Rows);
        var have = UnitStatsCalulated.NewZeroStats();

        HeroItemFold.AddOwned(item, Rows, have);

        Assert.Equal(expected, have["HpPer"]);
    }

    /// <summary>
    /// The item is otherwise one that grants a bonus, a Rare2 head of grade 2, so the zeros come
    /// from the name alone. "hpper" fails by its case, and an unknown name is passed over without
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData("None")]
    [InlineData("")]
    [InlineData("hpper")]
    public void ABonusThatNamesNoStatIsSkipped(string haveOpt)
    {
        var item = Item(ItemSlotType.Head, ItemGrade.Rare2, 2, 4) with { haveOpt = haveOpt };
        var have = UnitStatsCalulated.NewZeroStats();

        HeroItemFold.AddOwned(item, Rows, have);

        Assert.All(have.Values, v => Assert.Equal(0f, v));
    }
}
