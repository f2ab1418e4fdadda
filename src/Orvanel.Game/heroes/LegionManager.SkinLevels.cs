using System.Text;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.stats;
using Orvanel.Game.ui;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>Heroes are levelled with hero experience up to this level.</summary>
    public const int HeroLevelCap = 35;

    /// <summary>The upgrade cards held to three levels; every other upgrade card goes to ten.</summary>
    public static readonly string[] MagicUpgrades = ["HolyMagicDmg", "DarkMagicDmg", "EleMagicDmg", "DeathMagicDmg", "JungleMagicDmg"];

    /// <summary>The highest level of the upgrade card <paramref name="name"/>.</summary>
    public static int UpgradeCap(string name) => Array.IndexOf(MagicUpgrades, name) >= 0 ? 3 : 10;

    /// <summary>The hero experience the next level of a hero at <paramref name="lv"/> costs, or -1 at the level cap.</summary>
    /// <remarks>"HeroExpCount" c0 + b × (c1 + b × c2), b = level − 1.</remarks>
    public static int HeroLevelCost(int lv)
    {
        if (lv >= HeroLevelCap)
            return -1;
        var c = GoogleDataManager.instance!.GetGeneralValue<List<int>>("HeroExpCount");
        var b = Math.Max(0, lv - 1);
        return c[0] + b * (c[1] + b * c[2]);
    }

    /// <summary>Pays the next level in hero experience and raises an owned hero one level, below the cap.</summary>
    /// <returns>False, changing nothing, without a record, for a hero not owned, at the cap or when the experience falls short.</returns>
    public bool LevelUpHero(string key)
    {
        if (!TryHeroRecord(key, out var record))
        {
            CalculateHaveOpt();
            return false;
        }
        var save = SaveManager.instance!;
        var cost = HeroLevelCost(record.lv);
        if (record.enhanceGrade <= 0 || cost < 0 || save.userDataPlayer.heroExp < cost)
            return false;
        save.UseHeroExp(cost);
        QuestManager.Send(QuestKeys.LevelUpHero);
        QuestManager.Send(QuestKeys.UpgradeHero);
        record.lv++;
        StoreHero(record);
        SetCurCardList();
        CalculateHaveOpt();
        AudioManager.OnBuildComplete();
        return true;
    }

    /// <summary>The points a hero still has to spend on its upgrade cards: its level less the levels bought.</summary>
    public static int FreeUpgradePoints(HeroSaveStruct record) => record.lv - (record.statsLvList?.Sum() ?? 0);

    /// <summary>Spends one free point on the hero's upgrade card at <paramref name="i"/>, up to the card's cap, and hands the cards over.</summary>
    /// <returns>False, changing nothing, without a record, a card at that place, a free point, or room below the cap.</returns>
    public bool LevelUpCharSkill(string key, int i)
    {
        if (!TryHeroRecord(key, out var record) || record.enhanceGrade <= 0)
            return false;
        var names = GetHeroUpgradeList(key);
        var levels = new List<int>(record.statsLvList ?? []);
        if (i < 0 || i >= names.Count || i >= levels.Count || FreeUpgradePoints(record) <= 0 || levels[i] >= UpgradeCap(names[i]))
            return false;
        QuestManager.Send(QuestKeys.UpgradeHeroSkill);
        levels[i]++;
        // A fresh list: the stored record and every copy handed out would otherwise share one.
        record.statsLvList = levels;
        StoreHero(record);
        SetCurCardList();
        CalculateHaveOpt();
        return true;
    }

    /// <summary>Gives every point back: the ten upgrade levels return to 0, free of charge.</summary>
    public void ResetCharSkill(string key)
    {
        if (!TryHeroRecord(key, out var record))
            return;
        record.statsLvList = [.. new int[HeroSaveStruct.StatCount]];
        StoreHero(record);
        SetCurCardList();
        CalculateHaveOpt();
    }

    /// <summary>The names of the hero's upgrade cards, in the order of its saved levels.</summary>
    /// <exception cref="KeyNotFoundException">The hero table has no row for the key.</exception>
    public List<string> GetHeroUpgradeList(string key) =>
        HeroRows.ByKey(Heroes, key) is { } row ? [.. row.Upgradelist]
            : throw new KeyNotFoundException("The hero table has no row '" + key + "' to list upgrades of.");

    /// <summary>The roster bonus of one hero as a white rich-text line; "" for an unknown key or a hero with no such bonus.</summary>
    public string GetHeroHaveDesc(string key)
    {
        if (HeroRows.ByKey(Heroes, key) is not { } row || !UnitStatsNames.TryGetValue(row.Have, out var stat) || stat == 206)
            return "";
        var stats = StatsRows.Of(GoogleDataManager.instance!.statsData, (UnitStatsType)stat);
        var text = new StringBuilder();
        Utility.AppendAbilityString(text, row.Have, GetHaveValue(key), stats.Ispercent ? "%" : "", "<color=white>");
        return text.ToString();
    }
}
