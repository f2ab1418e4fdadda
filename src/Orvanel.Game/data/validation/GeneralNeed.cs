/*
 * Lists which keys the General table must supply and in which column, and turns each column into
 * the words an error report uses. A key stands once for each column it is read from, so
 * ActiveSkillCount has an Int entry and an IntList entry. GeneralRules.Check walks All and tests
 * one entry at a time. Length is compared only for the two list columns, where the default of 1
 * means the list must not be empty; for Int and Float the row merely has to exist, and a Text must
 * not be empty.
 */
namespace Orvanel.Game.data;

/// <summary>One way a General key is read: the column, and for a list the fewest entries its reader indexes.</summary>
internal sealed record GeneralNeed(string Key, GeneralColumn Column, int Length = 1)
{
    /// <summary>Every key the game reads, each with every column it is read from.</summary>
    public static readonly GeneralNeed[] All =
    [
        new("ActiveSkillCount", GeneralColumn.Int), new("ActiveSkillCount", GeneralColumn.IntList),
        new("CharUpgradeValue", GeneralColumn.Float),
        new("CharUpgradeValueLv", GeneralColumn.Float),
        new("ChestCount", GeneralColumn.IntList, 5),
        // The integer list is indexed by the final item grade of a chest item, which stops at Myth2 (9).
        new("ChestUpgradeValue", GeneralColumn.IntList, 10), new("ChestUpgradeValue", GeneralColumn.FloatList),
        new("CleardReward", GeneralColumn.Float),
        // The dungeon lists are indexed by the dungeon level, 0 to 10.
        new("DungeonModeExpValue", GeneralColumn.FloatList, 11),
        new("DungeonModeGradeValue", GeneralColumn.IntList, 11), new("DungeonModeGradeValue", GeneralColumn.FloatList, 11),
        new("DungeonModeLvValue", GeneralColumn.IntList, 11), new("DungeonModeLvValue", GeneralColumn.FloatList, 11),
        new("DungeonModeStartValue", GeneralColumn.IntList),
        new("EnemyDmgPerGrade", GeneralColumn.Float),
        new("ExpFactor", GeneralColumn.IntList), new("ExpFactor", GeneralColumn.FloatList, 2),
        new("HeroExpCount", GeneralColumn.IntList, 3),
        new("HeroUpgradeCost", GeneralColumn.Int), new("HeroUpgradeCost", GeneralColumn.Float),
        new("HeroUpgradeCount", GeneralColumn.IntList, 5),
        new("ItemGradeTable", GeneralColumn.FloatList, 12),
        new("ItemLevelUpCost", GeneralColumn.IntList, 2),
        new("ItemUpgradeCost", GeneralColumn.Int),
        new("ItemUpgradeCount", GeneralColumn.IntList, 12), new("ItemUpgradeCount", GeneralColumn.FloatList, 10),
        new("ItemUpgradeValue", GeneralColumn.Float),
        new("LevelDiamond", GeneralColumn.Int), new("LevelDiamond", GeneralColumn.IntList, 2),
        new("LevelRuby", GeneralColumn.Int), new("LevelRuby", GeneralColumn.IntList, 2),
        new("LevelUpgoldValue", GeneralColumn.IntList, 3), new("LevelUpgoldValue", GeneralColumn.Float),
        new("MaxLevel", GeneralColumn.Int),
        new("OfflineRewardFactor", GeneralColumn.Float),
        new("OfflineRewardLog", GeneralColumn.FloatList, 3),
        new("OfflineRewardMax", GeneralColumn.Float),
        new("PassiveSkillCount", GeneralColumn.Int), new("PassiveSkillCount", GeneralColumn.IntList),
        new("RandomHeroCost", GeneralColumn.Int), new("RandomHeroCost", GeneralColumn.Text),
        new("RandomHeroPer", GeneralColumn.FloatList, 5),
        // One price per item draw button: 1, 10, 30, 100 and 1000 draws.
        new("RandomNeckCost", GeneralColumn.IntList, 5), new("RandomNeckCost", GeneralColumn.Text),
        new("RandomRingCost", GeneralColumn.IntList, 5), new("RandomRingCost", GeneralColumn.Text),
        new("RandomSkillCost", GeneralColumn.Int), new("RandomSkillCost", GeneralColumn.Text),
        new("RandomSkillPer", GeneralColumn.FloatList),
        new("RandomWeaponCost", GeneralColumn.IntList, 5), new("RandomWeaponCost", GeneralColumn.Text),
        new("SkillUpgradeCount", GeneralColumn.IntList),
        new("StartStateFactor", GeneralColumn.IntList),
        new("UltimateSkillCount", GeneralColumn.Int), new("UltimateSkillCount", GeneralColumn.IntList),
    ];

    /// <summary>
    /// These strings name the row properties that GeneralRules reads, so a RandomHeroPer problem is
    /// reported under Value_Float_List. The last arm catches FloatList and would also catch a new
    /// enum member, which therefore needs its own arm here, in Description and in the count switch
    /// of CheckPresent.
    /// </summary>
    public string ColumnName => Column switch
    {
        GeneralColumn.Int => "Value_Int",
        GeneralColumn.Float => "Value_Float",
        GeneralColumn.Text => "Value_String",
        GeneralColumn.IntList => "Value_Int_List",
        _ => "Value_Float_List",
    };

    /// <summary>
    /// Completes the message for a key that has no row at all. A missing key is reported once per
    /// need, and this phrase tells the reports apart: without an ActiveSkillCount row there are
    /// two, one ending in "an integer" and one in "an integer list".
    /// </summary>
    public string Description => Column switch
    {
        GeneralColumn.Int => "an integer",
        GeneralColumn.Float => "a float",
        GeneralColumn.Text => "a text",
        GeneralColumn.IntList => "an integer list",
        _ => "a float list",
    };
}
