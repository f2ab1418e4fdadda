/*
 * Checks which rows CardManager.SetCardSelectInfo gathers into its list for a pick type. The
 * constructor puts game, player, dungeon and data managers into their static instance fields,
 * because the pool depends on game mode, hero weapon and current run as well as on the card table.
 * Each test then sets the mode or the run, and Pool runs the gathering and returns the card names
 * in order. A name stands in the list once per unit of weight where weights count, so repeats in
 * the expected lists are the odds of the later draw. Dispose clears the static fields again.
 */
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.modes;
using static Orvanel.Game.Tests.cards.CardTestTable;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.cards.picks;

/// <summary>The offer pool each pick type gathers from the card table, by game mode, hero weapon and dungeon run.</summary>
public sealed class PickPoolTests : IDisposable
{
    /// <summary>
    /// Static, so the content folder is read once although xUnit builds a new instance of this
    /// class for each case.
    /// </summary>
    private static readonly GameTables Shipped = TableLoader.Load(ContentFolder.Find()!).Tables;

    /// <summary>
    /// This small table replaces the shipped cards, so expected pools stay fixed when the game's
    /// content changes.
    /// </summary>
    private readonly CardManager _cards = new() { cardDB = PoolTable(), random = new ScriptedRandom() };
    /// <summary>
    /// The same object becomes DungeonModeManager.instance, so a test changes the run by editing
    /// this field. "SW" selects SwordBasic by its third group, and "FireBolt" selects FireKnight by
    /// its second.
    /// </summary>
    private readonly DungeonModeManager _run = new() { curWeaponStart = "SW", curWeaponBasicSelect = "FireBolt" };

    public PickPoolTests()
    {
        ZRGameManager.instance = new ZRGameManager { curGameMode = Mode.GAME_STATE_SINGLE };
        // A bow hero draws weapon cards of code "DG", which is why DaggerOnly is in the WeaponCard
        // pool and SwordOnly is not.
        PlayerManager.instance = new PlayerManager { curAttackType = ClassAttackType.Bow };
        DungeonModeManager.instance = _run;
        var data = new GoogleDataManager();
        data.UseTables(Shipped);
        GoogleDataManager.instance = data;
    }

    /// <summary>
    /// The instances are static and outlive the test object, so they are reset here to keep one
    /// case's managers out of the next.
    /// </summary>
    public void Dispose()
    {
        ZRGameManager.instance = null;
        PlayerManager.instance = null;
        DungeonModeManager.instance = null;
        GoogleDataManager.instance = null;
    }

    /// <summary>
    /// Changes the given row in place and returns it, so that it can wrap Row inside the table's
    /// initializer. The defaults describe a passive card of grade 0 with no value type or value
    /// way.
    /// </summary>
    private static CardData Weighted(CardData row, int weight, string valuetype = "", bool active = false, string valueway = "", int grade = 0)
    {
        (row.Weight, row.Valuetype, row.Isactive, row.Valueway, row.Cardgrade) = (weight, valuetype, active, valueway, grade);
        return row;
    }

    // Weapon cards for every code, class cards of two basic weapons, skills of two schools and every kind, chest cards.
    private static Card PoolTable() => new()
    {
        dataArray =
        [
            Weighted(Row("C1", "AnyWeapon", "WeaponCard"), 1),
            Weighted(Row("C2", "DaggerOnly", "WeaponCard", group3: "DG"), 1, "NoOtherMastery"),
            Weighted(Row("C3", "SwordOnly", "WeaponCard", group3: "SW"), 1, "NoOtherMastery"),
            Weighted(Row("C4", "Retired", "WeaponCard"), -1),
            Weighted(Row("C5", "BowStrike", "BowSkill"), 1),
            Weighted(Row("C6", "BowVolley", "BowSkill"), 1),
            Weighted(Row("C7", "FireKnight", "ClassCard", group2: "FireBolt"), 1),
            Weighted(Row("C8", "IceKnight", "ClassCard", group2: "IceBolt"), 1),
            Weighted(Row("C9", "SwordBasic", "WeaponBasicSelect", group3: "SW"), 1),
            Weighted(Row("C10", "StaffBasic", "WeaponBasicSelect", group3: "TH"), 1),
            Weighted(Row("C11", "Smite", "PlayerCard", group2: "PCL"), 2, active: true),
            Weighted(Row("C12", "Bless", "PlayerCard", group2: "PCL"), 1, active: true),
            Weighted(Row("C13", "Curse", "PlayerCard", group2: "PCD"), 1, active: true),
            Weighted(Row("C14", "Aura", "PlayerCard", group2: "PCD"), 1),
            Weighted(Row("C15", "Judgement", "PlayerCard", group2: "PCL"), 1, active: true, valueway: "Ultimate"),
            Weighted(Row("C16", "Hoard", "SelectCard"), 3, grade: 2),
            Weighted(Row("C17", "Trinket", "SelectCard"), 1, grade: 2),
            Weighted(Row("C18", "Nothing", "SelectCard"), 0, grade: 2),
            Weighted(Row("C19", "Other", "SelectCard"), 1, grade: 3),
            Weighted(Row("C20", "Str", "Stats"), -5),
        ],
    };

    /// <summary>
    /// Gathers the pool as the game does and returns its names as a new list. The type and the
    /// offer count of 3 are checked on each call, and they hold even when the pool comes out empty.
    /// </summary>
    private List<string> Pool(string type, int grade = -1)
    {
        _cards.SetCardSelectInfo(new PlayerCardTypeData { Cardtype = type }, grade);
        Assert.Equal(type, _cards.cardType);
        Assert.Equal(3, _cards.count);
        return [.. _cards.list.Select(r => r.Cardname)];
    }

    /// <summary>
    /// Weight counts differently by type. For SelectCard of grade 2, Hoard with weight 3 appears
    /// three times, Trinket once and Nothing with weight 0 not at all. Retired with weight -1 is
    /// dropped from the weapon cards, yet Str with weight -5 still appears once among the stats.
    /// </summary>
    public static TheoryData<string, Mode, int, string[]> Pools => new()
    {
        // pick type, game mode, grade, pool in order
        { "WeaponCard", Mode.GAME_STATE_SINGLE, -1, ["AnyWeapon", "DaggerOnly"] },
        { "WeaponStart", Mode.GAME_STATE_SINGLE, -1, ["BowStrike"] },
        { "ClassCard", Mode.GAME_STATE_DUNGEON, -1, ["FireKnight"] },
        { "WeaponBasicSelect", Mode.GAME_STATE_DUNGEON, -1, ["SwordBasic"] },
        { "SelectCard", Mode.GAME_STATE_SINGLE, 2, ["Hoard", "Hoard", "Hoard", "Trinket"] },
        { "SelectCard", Mode.GAME_STATE_SINGLE, 4, [] },
        { "Stats", Mode.GAME_STATE_SINGLE, -1, ["Str"] },
        { "PlayerCard", Mode.GAME_STATE_SINGLE, -1, [] },
        { "PlayerCard", Mode.GAME_STATE_BOSS, -1, [] },
        { "NoSuchType", Mode.GAME_STATE_DUNGEON, -1, [] },
    };

    [Theory]
    [MemberData(nameof(Pools))]
    public void EachPickTypeGathersItsOwnRows(string type, Mode mode, int grade, string[] pool)
    {
        // Must come before Pool, since the mode is read while the rows are gathered; the
        // constructor left it at single.
        ZRGameManager.instance!.curGameMode = mode;
        Assert.Equal(pool, Pool(type, grade));
    }

    [Fact]
    public void ARunWithItsActiveSlotsFullIsOfferedOnlyItsEquippedActivesAmongTheActives()
    {
        ZRGameManager.instance!.curGameMode = Mode.GAME_STATE_DUNGEON;
        // Three active slots open in the dungeon, all taken; the passive and ultimate slots are free.
        _run.equipedActiveList.AddRange(["Smite", "Other1", "Other2"]);

        var pool = Pool("PlayerCard");

        // Smite is equipped and has weight 2, so it stays twice. Bless and Curse are active but
        // not equipped, so they drop out. Aura is passive, and Judgement counts as an ultimate
        // despite its active flag, so both stay.
        Assert.Equal(["Smite", "Smite", "Aura", "Judgement"], pool);
    }

    [Fact]
    public void ARunLeansTowardsTheSchoolsItHoldsOncePerCardUpToThree()
    {
        // The lean towards held schools is tested in dungeon mode, the mode in which this table's
        // PlayerCard rows are offered at all; single and boss give an empty pool.
        ZRGameManager.instance!.curGameMode = Mode.GAME_STATE_DUNGEON;
        // Two cards of the holy school held; the random source answers 0, below the lean chance.
        _run.cardListSkill.AddRange([Card("Bless", "PlayerCard", 1), Card("Judgement", "PlayerCard", 1)]);

        var pool = Pool("PlayerCard");

        // Each holy row twice for the school, then once per weight.
        Assert.Equal(["Smite", "Smite", "Smite", "Smite", "Bless", "Bless", "Judgement", "Judgement"], pool);
    }
}
