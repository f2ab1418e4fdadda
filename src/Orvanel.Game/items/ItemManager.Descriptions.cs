using System.Text;
using Orvanel.Engine.Hosting;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.items;

public sealed partial class ItemManager
{
    /// <summary>The item's stats as rich text: its multiplier, its star-scaled attributes, then its random options; "" for an unknown key.</summary>
    public string GetItemDesc(string itemkey)
    {
        if (!TryCurrent(itemkey, out var item))
            return "";
        var stats = Data().statsData;
        var text = new StringBuilder();
        AppendMultiplier(text, "DamageMul", item.damageMul);
        AppendMultiplier(text, "MagicDamageMul", item.magicDamageMul);
        AppendMultiplier(text, "HPMul", item.hpMul);
        var up = item.stateBaseUpgrade;
        Utility.AppendStatString(text, Application.Localization.GetText("STR"), up.STR);
        Utility.AppendStatString(text, Application.Localization.GetText("DEX"), up.DEX);
        Utility.AppendStatString(text, Application.Localization.GetText("CON"), up.CON);
        Utility.AppendStatString(text, Application.Localization.GetText("INT"), up.INT);
        Utility.AppendStatString(text, Application.Localization.GetText("WIS"), up.WIS);
        foreach (var (name, value, percent) in OptionTotals(item, stats))
            Utility.AppendAbilityString(text, name, value, percent ? "%" : "", "<color=green>");
        return text.ToString();
    }

    // The item's random options, each stat once with what its rolls add together, in the order first rolled. A name
    // without its roll factor, or one that names no stat, comes from an old save and adds nothing; an old save may
    // also hold one stat twice, and both count, as the hero's fold counts them, on one line.
    private static List<(string Name, float Value, bool Percent)> OptionTotals(in ZRItem item, Stats stats)
    {
        var totals = new List<(string Name, float Value, bool Percent)>();
        var rolled = Math.Min(item.optList?.Count ?? 0, item.optRandomList?.Count ?? 0);
        for (var i = 0; i < rolled; i++)
        {
            var name = item.optList![i];
            if (!UnitStatsNames.TryGetValue(name, out var stat))
                continue;
            var row = StatsRows.Of(stats, (UnitStatsType)stat);
            var value = HeroItemFold.OptionValue(row, item.itemGrade, item.optRandomList![i]);
            var at = totals.FindIndex(t => t.Name == name);
            if (at < 0)
                totals.Add((name, value, row.Ispercent));
            else
                totals[at] = (name, totals[at].Value + value, row.Ispercent);
        }
        return totals;
    }

    /// <summary>The same stat description as <see cref="GetItemDesc"/>.</summary>
    public string GetItemUpgrade(string itemkey) => GetItemDesc(itemkey);

    /// <summary>The bonus the item gives merely by being owned, as one rich-text line; "" for an unknown key or no bonus.</summary>
    public string GetItemHaveDesc(string itemkey)
    {
        if (!TryCurrent(itemkey, out var item) || !UnitStatsNames.TryGetValue(item.haveOpt, out var stat))
            return "";
        var stats = Data().statsData;
        var row = StatsRows.Of(stats, (UnitStatsType)stat);
        var value = item.grade > 0 ? HeroItemFold.OwnedBonus(item, row, stats) : 0f;
        var text = new StringBuilder();
        Utility.AppendAbilityString(text, item.haveOpt, value, row.Ispercent ? "%" : "", "<color=white>");
        return text.ToString();
    }

    // A copy with its figures worked out afresh, as the stored ones date from its last change.
    private bool TryCurrent(string itemkey, out ZRItem item)
    {
        if (itemkey is null || !dicItem.TryGetValue(itemkey, out item))
        {
            item = default;
            return false;
        }
        item.SetItemLvStat();
        return true;
    }

    private static void AppendMultiplier(StringBuilder text, string key, float value)
    {
        if (value > 0f)
            Utility.AppendAbilityString(text, key, value, "%", "<color=yellow>");
    }
}
