/*
 * Covers two answers a HeroCard derives from its card dictionary: the base attributes after
 * UpdateStatsBase and the weapon type from GetMasteryItemType. The attribute tests need a
 * StatScene, because the amounts come from card rows added to it, while the weapon tests use a
 * bare HeroCard and only the cards' names and kinds. Both calls also store a result on the card,
 * curUnitClass and curWeaponType, and the tests check these along with the returned or ref values.
 */
using Orvanel.Game.cards;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.cards;

/// <summary>How a unit's cards change its attributes and calculated stats, and which weapon they call for.</summary>
public sealed class HeroCardTests
{
    // card name, Perlevel1, Value1, Perlevel2, Value2, level, STR, DEX, CON, INT, WIS added
    public static TheoryData<string, float, float, float, float, int, float[]> AttributeCases => new()
    {
        { "CardSTR", 2f, 5f, 0f, 0f, 3, [11f, 0f, 0f, 0f, 0f] },
        { "CardCON_STR", 1f, 0f, 0.5f, 1f, 2, [2f, 0f, 2f, 0f, 0f] },
        { "CardDEX_WIS", 1f, 1f, 2f, 2f, 1, [0f, 2f, 0f, 0f, 4f] },
        { "CardINT_CON", 0.1f, 0f, 0f, 0f, 3, [0f, 0f, 0f, 0.3f, 0f] },
        { "CardLUK", 2f, 5f, 2f, 5f, 3, [0f, 0f, 0f, 0f, 0f] },
    };

    /// <summary>
    /// The names after "Card" are read in order: the first takes Perlevel1 × level + Value1, the
    /// second the same from Perlevel2 and Value2. CardSTR at level 3 gives 2 × 3 + 5 = 11, and
    /// CardCON_STR at level 2 gives CON 2 and STR 0.5 × 2 + 1 = 2. LUK is none of the five
    /// attributes, so nothing changes.
    /// </summary>
    [Theory]
    [MemberData(nameof(AttributeCases))]
    public void AttributeCardsAddTheirLevelValueToTheAttributesTheirNameNames(string name, float per1, float value1, float per2,
        float value2, int lv, float[] added)
    {
        using var scene = new StatScene();
        var row = StatScene.CardRow(name, "Stats");
        (row.Perlevel1, row.Value1, row.Perlevel2, row.Value2) = (per1, value1, per2, value2);
        scene.AddCards(row);
        var card = Own(scene, StatScene.Card(name, "Stats", lv));
        var stats = new UnitStateBase();

        card.UpdateStatsBase(ref stats);

        Assert.Equal(added, new[] { stats.STR, stats.DEX, stats.CON, stats.INT, stats.WIS });
        Assert.Equal("", card.curUnitClass);
    }

    // job card, Value1, Value2, STR, DEX, CON, INT, WIS before; the same after
    public static TheoryData<string, float, float, float[], float[]> JobCases => new()
    {
        { "Mage", 10f, -20f, [15f, 5f, 5f, 30f, 5f], [1f, 5f, 5f, 40f, 5f] },
        { "Warrior", 3f, 4f, [1f, 1f, 0f, 0f, 0f], [4f, 5f, 1f, 1f, 0f] },
        { "Rogue", 2f, -9f, [5f, 5f, 5f, 5f, 5f], [5f, 7f, 1f, 5f, 5f] },
        { "Knight", 10f, 10f, [0f, -2f, 3f, 3f, -3f], [1f, 1f, 3f, 3f, -3f] },
    };

    /// <summary>
    /// Value1 goes to the class's main attribute and Value2 to a second one, after which all but
    /// WIS are raised to at least 1. The Mage's INT becomes 30 + 10 = 40, and his STR 15 − 20 = −5
    /// ends at 1. The Knight trades nothing but is still clamped, and his WIS stays at −3.
    /// </summary>
    [Theory]
    [MemberData(nameof(JobCases))]
    public void AJobCardTradesAttributesKeepingAllButWisdomAtLeastOne(string job, float value1, float value2, float[] before, float[] after)
    {
        using var scene = new StatScene();
        var row = StatScene.CardRow(job, "JobCard");
        (row.Value1, row.Value2, row.Perlevel1) = (value1, value2, 100f);
        scene.AddCards(row);
        var card = Own(scene, StatScene.Card(job, "JobCard", 5));
        var stats = new UnitStateBase { STR = before[0], DEX = before[1], CON = before[2], INT = before[3], WIS = before[4] };

        card.UpdateStatsBase(ref stats);

        Assert.Equal(after, new[] { stats.STR, stats.DEX, stats.CON, stats.INT, stats.WIS });
        Assert.Equal(job, card.curUnitClass);
    }

    [Fact]
    public void WithoutAJobCardTheClassIsEmptyAgainAndNothingIsClamped()
    {
        using var scene = new StatScene();
        var card = scene.PlayerCard;
        // A class left from an earlier update must be wiped, and STR −4 must stay, since the clamp
        // belongs to the job card alone.
        card.curUnitClass = "Mage";
        card.curCardDic = new(StringComparer.Ordinal);
        var stats = new UnitStateBase { STR = -4f };

        card.UpdateStatsBase(ref stats);

        Assert.Equal(("", -4f), (card.curUnitClass, stats.STR));
    }

    // cards of the dictionary as kind:name, in order; the answer
    public static TheoryData<string, string> WeaponCases => new()
    {
        { "", "None" },
        { "WeaponStart:FistSkill", "Sword" },
        { "WeaponStart:BowSkill;WeaponStart:DaggerSkill", "Dagger" },
        { "WeaponStart:DaggerSkill;WeaponStart:BowSkill", "Bow" },
        { "JobCard:Rogue", "Rogue" },
        { "JobCard:Rogue;WeaponStart:StaffSkill", "Staff" },
        { "JobCard:Mage;JobCard:Warrior", "Warrior" },
        { "JobCard:Knight;WeaponMastery:AxeSkill", "None" },
        { "WeaponStart:MagicSwordSkill", "MagicSword" },
        { "WeaponStart:AxeSkill", "Axe" },
    };

    /// <summary>
    /// A WeaponStart card beats a JobCard wherever it stands, and within a kind the last one wins.
    /// The type is the card's name without "Skill", except that FistSkill answers Sword. A Knight
    /// gives no weapon, and a WeaponMastery card does not count.
    /// </summary>
    [Theory]
    [MemberData(nameof(WeaponCases))]
    public void TheLastStartingWeaponDecidesTheWeaponTypeElseTheLastClass(string cards, string expected)
    {
        var card = new HeroCard();
        foreach (var entry in cards.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var (kind, name) = (entry.Split(':')[0], entry.Split(':')[1]);
            // Cards go in as listed, because "last" means last in the dictionary's enumeration
            // order.
            card.curCardDic[name] = StatScene.Card(name, kind);
        }

        Assert.Equal(expected, card.GetMasteryItemType());
        Assert.Equal(expected, card.curWeaponType);
    }

    /// <summary>
    /// Replaces the player's whole dictionary, keyed by card name, so the given cards are the only
    /// ones the update sees. Two cards of the same name would make ToDictionary throw.
    /// </summary>
    private static HeroCard Own(StatScene scene, params CardInfo[] cards)
    {
        var card = scene.PlayerCard;
        card.curCardDic = cards.ToDictionary(c => c.cardName, StringComparer.Ordinal);
        return card;
    }
}
