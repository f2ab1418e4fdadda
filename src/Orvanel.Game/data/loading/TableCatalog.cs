/*
 * Ties each table name to the code that reads that table's text into a GameTables. Slot builds an
 * Entry from a table class, its row class and a small setter, and All collects the entries.
 * Running an entry's Read passes the text to TableReader, wraps the returned rows in a new table
 * object and assigns it to the given set, while faults go to the given TableFaults. Building the
 * list reads no table, and entries keep no data between runs.
 */
namespace Orvanel.Game.data;

/// <summary>Every table of the data set by the name that is also its file name, with the way to read it into a set.</summary>
internal static class TableCatalog
{
    /// <summary>Reads a table's text into its place in the set; the faults go to the list.</summary>
    internal delegate void Reader(GameTables tables, string text, TableFaults faults);

    /// <summary>
    /// Read hides the table and row types, which lets entries for different classes share one list.
    /// </summary>
    internal sealed record Entry(string Name, Reader Read);

    /// <summary>
    /// The compiler checks that each setter's property has the entry's table class, but it cannot
    /// check the name string, which has to be kept right by hand.
    /// </summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        Slot<General, GeneralData>("General", (t, v) => t.General = v),
        Slot<Card, CardData>("Card", (t, v) => t.Card = v),
        Slot<PlayerCardType, PlayerCardTypeData>("PlayerCardType", (t, v) => t.PlayerCardType = v),
        Slot<Stats, StatsData>("Stats", (t, v) => t.Stats = v),
        Slot<CharactorHero, CharactorHeroData>("CharactorHero", (t, v) => t.CharactorHero = v),
        Slot<Item, ItemData>("Item", (t, v) => t.Item = v),
        Slot<ItemOpt, ItemOptData>("ItemOpt", (t, v) => t.ItemOpt = v),
        Slot<CastleLevel, CastleLevelData>("CastleLevel", (t, v) => t.CastleLevel = v),
        Slot<Collection, CollectionData>("Collection", (t, v) => t.Collection = v),
        Slot<SingleMode, SingleModeData>("SingleMode", (t, v) => t.SingleMode = v),
        Slot<SingleStageReward, SingleStageRewardData>("SingleStageReward", (t, v) => t.SingleStageReward = v),
        Slot<BossMode, BossModeData>("BossMode", (t, v) => t.BossMode = v),
        Slot<ArenaStageReward, ArenaStageRewardData>("ArenaStageReward", (t, v) => t.ArenaStageReward = v),
        Slot<Daily, DailyData>("Daily", (t, v) => t.Daily = v),
        Slot<Quest, QuestData>("Quest", (t, v) => t.Quest = v),
        Slot<GuideQuest, GuideQuestData>("GuideQuest", (t, v) => t.GuideQuest = v),
        Slot<Mission, MissionData>("Mission", (t, v) => t.Mission = v),
        Slot<Shop, ShopData>("Shop", (t, v) => t.Shop = v),
        Slot<AnimStruct, AnimStructData>("AnimStruct", (t, v) => t.AnimStruct = v),
        Slot<Effect, EffectData>("Effect", (t, v) => t.Effect = v),
        Slot<UNIT, UNITData>("UNIT", (t, v) => t.UNIT = v),
        Slot<WeaponAttack, WeaponAttackData>("WeaponAttack", (t, v) => t.WeaponAttack = v),
        Slot<Enhance, EnhanceData>("Enhance", (t, v) => t.Enhance = v),
        Slot<EnhanceL, EnhanceLData>("EnhanceL", (t, v) => t.EnhanceL = v),
        Slot<EnhanceS, EnhanceSData>("EnhanceS", (t, v) => t.EnhanceS = v),
        Slot<Building, BuildingData>("Building", (t, v) => t.Building = v),
        Slot<CASTLE, CASTLEData>("CASTLE", (t, v) => t.CASTLE = v),
        Slot<Test, TestData>("Test", (t, v) => t.Test = v),
        Slot<BossStageReward, BossStageRewardData>("BossStageReward", (t, v) => t.BossStageReward = v),
        Slot<Synergy, SynergyData>("Synergy", (t, v) => t.Synergy = v),
        Slot<UnitTemplate, UnitTemplateData>("UnitTemplate", (t, v) => t.UnitTemplate = v),
        Slot<Formation, FormationData>("Formation", (t, v) => t.Formation = v),
        Slot<SkillScript, SkillScriptData>("SkillScript", (t, v) => t.SkillScript = v),
    ];

    /// <summary>
    /// For Card, the result parses text into CardData rows, puts them in a new Card and sets
    /// tables.Card. The constraint stops a table class from being paired with another table's row
    /// class. The rows are read before the setter runs, so an exception from the reader leaves the
    /// set's earlier table in place.
    /// </summary>
    private static Entry Slot<TTable, TRow>(string name, Action<GameTables, TTable> set)
        where TTable : DataTable<TRow>, new() where TRow : class, new() =>
        new(name, (tables, text, faults) => set(tables, new TTable { dataArray = TableReader.Read<TRow>(name, text, faults) }));
}
