/*
 * Carries one property per table, which the setters in TableCatalog fill and which validation and
 * GoogleDataManager.UseTables then read. Every property starts with a new table object instead of
 * null, so GameData.Load can still return a usable set when it finds no content folder. Setters
 * swap the whole table object, so a reference copied out before a load keeps pointing at the
 * earlier table.
 */
namespace Orvanel.Game.data;

/// <summary>The whole data set: every one of the 33 tables, each empty until it is loaded.</summary>
public sealed class GameTables
{
    /// <summary>
    /// A new table needs a property here and an entry in TableCatalog.All; without the entry, the
    /// catalogue has no setter that fills it.
    /// </summary>
    public General General { get; set; } = new();
    public Card Card { get; set; } = new();
    public PlayerCardType PlayerCardType { get; set; } = new();
    public Stats Stats { get; set; } = new();
    public CharactorHero CharactorHero { get; set; } = new();
    public Item Item { get; set; } = new();
    public ItemOpt ItemOpt { get; set; } = new();
    public CastleLevel CastleLevel { get; set; } = new();
    public Collection Collection { get; set; } = new();
    public SingleMode SingleMode { get; set; } = new();
    public SingleStageReward SingleStageReward { get; set; } = new();
    public BossMode BossMode { get; set; } = new();
    public ArenaStageReward ArenaStageReward { get; set; } = new();
    public Daily Daily { get; set; } = new();
    public Quest Quest { get; set; } = new();
    public GuideQuest GuideQuest { get; set; } = new();
    public Mission Mission { get; set; } = new();
    public Shop Shop { get; set; } = new();
    public AnimStruct AnimStruct { get; set; } = new();
    public Effect Effect { get; set; } = new();
    public UNIT UNIT { get; set; } = new();
    public WeaponAttack WeaponAttack { get; set; } = new();
    public Enhance Enhance { get; set; } = new();
    public EnhanceL EnhanceL { get; set; } = new();
    public EnhanceS EnhanceS { get; set; } = new();
    public Building Building { get; set; } = new();
    public CASTLE CASTLE { get; set; } = new();
    public Test Test { get; set; } = new();
    public BossStageReward BossStageReward { get; set; } = new();
    public Synergy Synergy { get; set; } = new();
    public UnitTemplate UnitTemplate { get; set; } = new();
    public Formation Formation { get; set; } = new();
    public SkillScript SkillScript { get; set; } = new();
}
