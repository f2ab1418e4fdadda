/*
 * Holds the strings that join game code to quest rows, in two groups that share no string. An
 * event key goes through QuestManager.Send or CheckQuest, which raises questEvent, lets CountEvent
 * compare the key with the current row's Questdesc, and then hands it to the guide chain. A polled
 * kind also stands in a row's Questdesc, but IsComplete passes it to PolledQuest.Current and
 * compares the value read with the row's Value. The event comparison is ordinal, so case and
 * spaces count, and a key that differs from the row advances nothing and raises no error.
 */
namespace Orvanel.Game.quests;

/// <summary>
/// Every game-event key the game sends to <see cref="QuestManager.CheckQuest"/>, and the kinds a polled quest reads.
/// </summary>
/// <remarks>
/// The quest tables name these keys as they stand, so the spellings are kept, slips included
/// ("Use Posion", "First Purcase"): a corrected key would match no quest row.
/// </remarks>
public static class QuestKeys
{
    /// <summary>
    /// These are constants, so their text is compiled into the code that uses them; after a change,
    /// every assembly that refers to them must be rebuilt along with the table.
    /// </summary>
    public const string AutoBtn = "AutoBtn";
    public const string BasicAttack = "BasicAttackQuest";
    public const string BattlePass = "Battle Pass";
    public const string BossModeClear = "Boss Mode Clear";
    public const string BossModeEnter = "Boss Mode Ent";
    public const string BossModeSpawn = "Boss Mode Spawn";
    public const string BossSpawn = "Boss Spawn";
    public const string ChangeOption = "Change Opt";
    public const string ChangeUnit = "Change Unit";
    /// <summary>
    /// Distinct from "Boss Mode Clear": sending one leaves a row that names the other uncounted.
    /// </summary>
    public const string ClearBossMode = "Clear boss mode";
    public const string ClearDungeonMode = "Clear dungeon mode";
    public const string DungeonMode = "DungeonMode";
    public const string EquipmentLevelUpgrade = "Equipment level upgrade";
    public const string FinishBlow = "FinishBlow";
    public const string FirstPurchase = "First Purcase";
    public const string GetNeck = "Get Neck";
    public const string GetRing = "Get Ring";
    public const string GetWeapon = "Get Weapon";
    public const string GetSkill = "Get Skill";
    public const string GetUnit = "Get Unit";
    /// <summary>
    /// QuestManager.CountKill sends this for a fallen unit, but only from the active instance and
    /// in a mode that pays kills. With a Count of 3, the third kill makes the quest claimable; a
    /// fourth raises the count to 4 and it stays claimable.
    /// </summary>
    public const string KillEnemy = "Kill Enemy";
    public const string LevelUpHero = "LevelUp Hero";
    public const string MailBox = "Mail Box";
    /// <summary>
    /// Counted once per send, unlike the polled "Stage Clear", which compares a saved value.
    /// </summary>
    public const string MaxStageClear = "Max Stage Clear";
    public const string MergeAll = "Merge All";
    public const string MergeCharacter = "Merge Character";
    public const string MissionPanel = "Mission Panel";
    public const string NeckLevelUp = "Neck Level Up";
    public const string RingLevelUp = "Ring Level Up";
    public const string WeaponLevelUp = "Weapon Level Up";
    public const string PlayArenaMode = "Play Arena Mode";
    public const string RaidModeClear = "Raid Mode Clear";
    public const string RaiseUnitRank = "Raise a unit rank by one level";
    public const string RecommendEquip = "Recommend Equip";
    public const string ResetCard = "Reset Card";
    public const string ResetMastery = "Reset Mastery";
    public const string ResetStats = "Reset Stats";
    public const string ShopBtn = "Shop Btn";
    public const string UnitDamageLevelUp = "Unit Damage Level Up";
    public const string UnitHpLevelUp = "Unit HP Level Up";
    public const string UnitSkillDamageLevelUp = "Unit Skill Damage Level Up";
    public const string UnitLevelUp = "Unit level up";
    public const string UpgradeHero = "Upgrade Hero";
    public const string UpgradeHeroSkill = "Upgrade Hero Skill";
    public const string UpgradeItem = "Upgrade Item";
    public const string UpgradeSkill = "Upgrade Skill";
    public const string UseAdBuff = "Use AD Buff";
    public const string UseActiveSkill = "Use Active Skill";
    public const string UseBackDash = "Use Back Dash";
    public const string UseDash = "Use Dash";
    public const string UsePotion = "Use Posion";
    public const string UseRaceSkill = "Use Race Skill";
    /// <summary>
    /// Keys match whole, not by prefix, so "Use Active Skill" does not advance a row that names
    /// this one.
    /// </summary>
    public const string UseSkill = "Use Skill";
    public const string UserInfo = "User Info";
    public const string WaveNext = "Wave Next";
    public const string WeaponChange = "Weapon Change";

    /// <summary>Every event key above, for checks that walk them all.</summary>
    public static readonly IReadOnlyList<string> Events =
    [
        AutoBtn, BasicAttack, BattlePass, BossModeClear, BossModeEnter, BossModeSpawn, BossSpawn, ChangeOption,
        ChangeUnit, ClearBossMode, ClearDungeonMode, DungeonMode, EquipmentLevelUpgrade, FinishBlow, FirstPurchase,
        GetNeck, GetRing, GetWeapon, GetSkill, GetUnit, KillEnemy, LevelUpHero, MailBox, MaxStageClear, MergeAll,
        MergeCharacter, MissionPanel, NeckLevelUp, RingLevelUp, WeaponLevelUp, PlayArenaMode, RaidModeClear,
        RaiseUnitRank, RecommendEquip, ResetCard, ResetMastery, ResetStats, ShopBtn, UnitDamageLevelUp, UnitHpLevelUp,
        UnitSkillDamageLevelUp, UnitLevelUp, UpgradeHero, UpgradeHeroSkill, UpgradeItem, UpgradeSkill, UseAdBuff,
        UseActiveSkill, UseBackDash, UseDash, UsePotion, UseRaceSkill, UseSkill, UserInfo, WaveNext, WeaponChange,
    ];

    /// <summary>The quest type of a row completed by a saved value reaching its target.</summary>
    public const string PolledType = "Value";

    // What a polled row reads; these are never sent as events.
    public const string StageClear = "Stage Clear";
    /// <summary>
    /// Read from saved data rather than counted, so progress made before the quest became current
    /// also serves. With a Value of 10, a reading of 9 leaves it open and 10 completes it.
    /// </summary>
    public const string PlayerLevel = "Player Level";
    public const string UseChest = "Use Chest";
    public const string SelectCard = "Select Card";
    public const string SetPassiveSkill = "Set Passive Skill";
    public const string SetActiveSkill = "Set Active Skill";
    public const string SelectMastery = "Select Mastery";
    public const string SelectMastery2 = "Select Mastery2";
    public const string DamageUpgradeUntil = "Damage Upgrade Until";
    public const string HpUpgradeUntil = "HP Upgrade Until";
    public const string MagicDamageUpgradeUntil = "MagicDamage Upgrade Until";
    public const string StateUpgrade = "State Upgrade";

    /// <summary>
    /// CountEvent does not look at the quest type, so sending one of these as an event would raise
    /// the count of a matching polled row and set its button by Count instead of Value. The list is
    /// written by hand, so a new kind must be added here as well.
    /// </summary>
    public static readonly IReadOnlyList<string> PolledKinds =
    [
        StageClear, PlayerLevel, UseChest, SelectCard, SetPassiveSkill, SetActiveSkill, SelectMastery, SelectMastery2,
        DamageUpgradeUntil, HpUpgradeUntil, MagicDamageUpgradeUntil, StateUpgrade,
    ];
}
