using Orvanel.Game.cards;
using Orvanel.Game.skills;

namespace Orvanel.Game.data;

/// <summary>The fixed words that tables must use, because the code compares them as text.</summary>
internal static class Vocabulary
{
    public static readonly HashSet<string> Currencies = ["Ruby", "Diamond", "Steel", "Contact", "Gold", "HeroExp"];

    /// <summary>The reward keys that level rows and level-pass rows may list.</summary>
    public static readonly HashSet<string> RewardKeys =
        ["Gem", "Ruby", "HeroExp", "Contact", "Steel", "Stats", "Mastery", "Mastery2", "AddMastery", "CardPoint", "Chest1", "Chest2", "Chest3", "Chest4", "Chest5"];

    /// <summary>The one extra reward a level row may name; empty or None for none.</summary>
    public static readonly HashSet<string> LevelCardTypes = ["", "None", "CardPoint", "Mastery", "Mastery2", "Chest1", "Chest2", "Chest3", "Chest4", "Chest5"];

    /// <summary>Each boss and raid row lists every one of these once.</summary>
    public static readonly string[] BossRewardKeys = ["Ruby", "HeroExp", "Gem", "Gold", "Exp", "Chest"];

    public static readonly HashSet<string> MissionRewards = ["Ruby", "Diamond", "Steel", "Chest2", "Chest3", "Chest4", "Chest5"];

    public static readonly HashSet<string> PreRewards = ["", "None", "SkillPassive", "SkillActive", "Skill", "Item", "Scroll", "Character"];

    /// <summary>What a quest of type "Value" can poll; any other kind never completes.</summary>
    public static readonly HashSet<string> PolledQuests = [.. quests.QuestKeys.PolledKinds];

    public static readonly HashSet<string> DungeonBosses = ["BossNormal", "BossBig", "BossKing", "BossFinal"];

    public static readonly HashSet<string> PickTypes =
        ["PlayerCard", "WeaponBasic", "ClassCard", "WeaponMastery", "WeaponStart", "WeaponCard", "WeaponBasicSelect", "SelectCard", "Stats", "GeneralStats", "PlayerCardSelect"];

    public static readonly string[] WeaponTypes = ["Sword", "Axe", "Dagger", "Bow", "Staff", "MagicSword"];

    public static readonly HashSet<string> Attributes = ["STR", "DEX", "CON", "INT", "WIS"];

    public static readonly string[] Classes = ["Warrior", "Rogue", "Mage"];

    public static readonly HashSet<string> ItemMultipliers = ["DamageMul", "MagicDamageMul", "HPMul"];

    /// <summary>The card groups, with the first card number of each group's picture list.</summary>
    public static readonly IReadOnlyDictionary<string, int> CardGroupNumbers = new Dictionary<string, int>
    {
        ["Stats"] = 0, ["GeneralStats"] = 30, ["WeaponCard"] = 300, ["WeaponBasicSelect"] = 400, ["ClassCard"] = 600,
        ["PlayerCardSelect"] = 700, ["WeaponStartBase"] = 800, ["WeaponStart"] = 900, ["Race"] = 1000, ["PlayerCard"] = 1200,
        ["WeaponBasic"] = 1500, ["SelectCard"] = 1800, ["RandomBuff"] = 1900, ["MythCard"] = 3000, ["JobCard"] = 3100,
        ["WeaponMastery"] = 3200, ["Mastery2"] = 4000,
    };

    /// <summary>The attribute cards that the folding knows by name; a "Stats" card with another name changes nothing.</summary>
    public static readonly HashSet<string> AttributeCards = [.. HeroCard.AttributeCards.Keys];

    /// <summary>The cards whose timed buff the buff ability starts; a "TimeBuff" card with another name never acts.</summary>
    public static readonly HashSet<string> TimeBuffCards = [.. HeroBuffAbillity.ChargeCards, .. HeroBuffAbillity.LevelValueCards];

    /// <summary>The card kinds whose Valuestring may name no stat when Valuestring2 names one, scaled by WIS.</summary>
    public static readonly HashSet<string> WisdomScaledGroups = HeroCard.WeaponFoldGroups;

    /// <summary>Card groups without pictures of their own: a boss's cards.</summary>
    public static readonly HashSet<string> PicturelessGroups = ["BossCard"];
}
