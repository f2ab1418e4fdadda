/*
 * Loads the shipped tables once and tests the content itself rather than the loader. One test
 * wants the full check to give no errors; the others ask whether the cards, heroes and items hold
 * the rows that the game's rules look for. They read the loaded tables directly, so each still
 * reports its own gap when the full check fails. A failure here usually means a table edit removed
 * or renamed a row, or a name list in the game grew without a matching row.
 */
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.data;

/// <summary>The data set that ships in content/tables.</summary>
[Collection(NoSharedState.Name)]
public sealed class ContentDataTests
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above the two
    /// fields that read it.
    /// </summary>
    private static readonly TableLoadResult Loaded = TableLoader.Load(ContentFolder.Find()!);
    private static readonly DataCheckResult Shipped = GameData.Check(Loaded);
    private static readonly GameTables Tables = Loaded.Tables;

    /// <summary>
    /// These are matched against Cardname in the GeneralStats group, whereas the codes in the next
    /// field are matched against Cardgroup2 of PlayerCard rows.
    /// </summary>
    private static readonly string[] Schools = ["HolyMagicDmg", "DarkMagicDmg", "EleMagicDmg", "DeathMagicDmg", "JungleMagicDmg"];
    private static readonly string[] SkillSchools = ["PCL", "PCD", "PCE", "PCDH", "PCLF"];

    [Fact]
    public void TheShippedTablesLoadAndPassEveryCheck()
    {
        // Joining the errors into one text makes a failure print them instead of just a count.
        Assert.Equal("", string.Join("\n", Shipped.Errors));
        Assert.True(Shipped.IsValid);
    }

    // Columns: what the stat folding reads, and whether the shipped cards hold it.
    private static readonly string[] ItemOptionPools = ["ItemCardType1", "ItemCardType2", "ItemCardType3"];

    /// <summary>
    /// Each entry pairs a description, shown on failure, with a test over all card rows. The option
    /// pool entries need at least three rows per pool; the others only need matching rows to exist.
    /// Names taken from Vocabulary tie the tables to the code: a name added there needs a shipped
    /// card before this passes.
    /// </summary>
    public static TheoryData<string, Func<CardData[], bool>> Kinds => new()
    {
        { "every attribute card", c => Vocabulary.AttributeCards.All(n => c.Any(r => r.Cardname == n && r.Cardgroup == "Stats")) },
        { "the three job cards, one of them lowering an attribute", c => Vocabulary.Classes.All(n => c.Any(r => r.Cardname == n && r.Cardgroup == "JobCard"))
            && c.Any(r => r.Cardgroup == "JobCard" && (r.Value1 < 0 || r.Value2 < 0)) },
        { "a general stat card for every school stat", c => Schools.All(n => c.Any(r => r.Cardname == n && r.Cardgroup == "GeneralStats")) },
        { "skill cards of every school", c => SkillSchools.All(s => c.Any(r => r.Cardgroup == "PlayerCard" && r.Cardgroup2 == s)) },
        { "a timed-buff row for every card the buff ability times", c => Vocabulary.TimeBuffCards.All(n => c.Any(r => r.Cardname == n && r.Valueway == "TimeBuff")) },
        { "a weapon-side card scaled by WIS", c => c.Any(r => Vocabulary.WisdomScaledGroups.Contains(r.Cardgroup) && r.Valueway == "GeneralStats"
            && !UnitStatsNames.All.Contains(r.Valuestring) && UnitStatsNames.All.Contains(r.Valuestring2)) },
        { "weapon-side and Mastery2 cards proportional to an attribute", c => c.Any(r => r.Cardgroup == "WeaponCard" && r.Valueway == "GeneralStatsValue")
            && c.Any(r => r.Cardgroup == "Mastery2" && r.Valueway == "GeneralStatsValue") },
        { "boss cards of both ways", c => c.Any(r => r.Cardgroup == "BossCard" && r.Valueway == "GeneralStats") && c.Any(r => r.Valueway == "BossActive") },
        { "player and race cards on a stat", c => c.Any(r => r.Cardgroup == "PlayerCard" && r.Valueway == "GeneralStats") && c.Any(r => r.Cardgroup == "Race" && r.Valueway == "GeneralStats") },
        { "the six weapon start cards and their item cards", c => Vocabulary.WeaponTypes.All(w => c.Any(r => r.Cardname == w + "Skill" && r.Cardgroup == "WeaponStart")
            && c.Any(r => r.Cardgroup == "WeaponStartBase" && r.Cardgroup2 == "WeaponSkill" + w)) },
        { "the three item option pools", c => ItemOptionPools.All(p => c.Count(r => r.Cardgroup2 == p) >= 3) },
        { "an armour option pool of general stat cards", c => c.Count(r => r.Cardgroup2 == "ItemCardTypeArmor" && r.Cardgroup == "GeneralStats") >= 3 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheShippedCardsHoldEveryKindTheStatFoldingReads(string kind, Func<CardData[], bool> holds) =>
        Assert.True(holds(Tables.Card.dataArray), kind);

    [Fact]
    public void EveryPlayableHeroBringsARaceSkillOfItsOwn()
    {
        // A race skill is recognised by Cardgroup3 alone, and the names go into a set because each
        // hero's list is checked against them.
        var raceSkills = Tables.Card.dataArray.Where(r => r.Cardgroup3 == "RaceActive").Select(r => r.Cardname).ToHashSet();
        var heroes = Tables.CharactorHero.dataArray.Where(h => HeroRows.IsPlayable(h.TRIBE)).ToList();

        // Assert.All passes on an empty list, so without this line a table with no playable hero
        // would pass.
        Assert.NotEmpty(heroes);
        // One name from the set anywhere in the hero's Cardlist is enough.
        Assert.All(heroes, h => Assert.Contains(h.Cardlist, raceSkills.Contains));
    }

    [Fact]
    public void EveryWeaponDrawsItsFirstOptionFromTheItemCardOfItsOwnWeaponType()
    {
        var weapons = Tables.Item.dataArray.Where(i => i.ITEMSLOTTYPE == ItemSlotType.Weapon).ToList();

        // Only the first entry is checked, so the order of Cardtypelist matters: a weapon of type
        // "Bow" must start with "WeaponSkillBow", the Cardgroup2 that the weapon start entry in
        // Kinds looks for.
        Assert.All(weapons, w => Assert.Equal("WeaponSkill" + w.Weapontype, w.Cardtypelist[0]));
    }

    // Columns: the equipment slot.
    public static TheoryData<ItemSlotType> Slots => new(Enum.GetValues<ItemSlotType>());

    /// <summary>
    /// Every pair of slot and grade needs an item, so a value added to either enum fails here until
    /// the Item table has rows for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slots))]
    public void EverySlotHasAnItemToWearAtEveryGrade(ItemSlotType slot) =>
        Assert.All(Enum.GetValues<ItemGrade>(), grade => Assert.Contains(Tables.Item.dataArray, r => r.ITEMSLOTTYPE == slot && r.ITEMGRADE == grade));

    [Fact]
    public void OnlyWeaponsCarryAWeaponTypeAndAModel()
    {
        var others = Tables.Item.dataArray.Where(i => i.ITEMSLOTTYPE != ItemSlotType.Weapon).ToList();

        // An item that is no weapon holds the word "None" as its weapon type, not a blank cell,
        // while its model is blank.
        Assert.All(others, i => Assert.Equal(("None", ""), (i.Weapontype, i.Model)));
    }
}
