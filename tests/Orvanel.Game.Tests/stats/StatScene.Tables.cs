using System.Reflection;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.stats;

/// <summary>Changes to the scene's tables and saved heroes; each replaces the scene's own reference, never the shared tables.</summary>
internal sealed partial class StatScene
{
    public GoogleDataManager Data => GoogleDataManager.instance!;

    /// <summary>Gives one General value for this scene only; the shared tables stay as loaded.</summary>
    public void SetGeneral(string name, float? single = null, int? integer = null, int[]? ints = null)
    {
        var rows = Data.general.dataArray.Select(r => r.Name == name ? Copy(r) : r).ToArray();
        var row = rows.First(r => r.Name == name);
        row.Value_Float = single ?? row.Value_Float;
        row.Value_Int = integer ?? row.Value_Int;
        row.Value_Int_List = ints ?? row.Value_Int_List;
        Data.general = new General { dataArray = rows };
    }

    /// <summary>Changes the stat row of <paramref name="type"/> for this scene only.</summary>
    public void SetStatsRow(UnitStatsType type, Action<StatsData> change)
    {
        var rows = (StatsData[])Data.statsData.dataArray.Clone();
        rows[(int)type] = Copy(rows[(int)type]);
        change(rows[(int)type]);
        Data.statsData = new Stats { dataArray = rows };
    }

    /// <summary>Puts card rows ahead of the table's own, so that they win every look-up by name, for this scene only.</summary>
    public void AddCards(params CardData[] rows)
    {
        var table = new Card { dataArray = [.. rows, .. Data.cardData.dataArray] };
        Data.cardData = table;
        Cards.cardDB = table;
    }

    /// <summary>A card row of the given group and value way; the caller sets its numbers.</summary>
    public static CardData CardRow(string name, string group, string valueway = "", string valuestring = "", string valuestring2 = "") =>
        new() { Key = name, Cardname = name, Cardgroup = group, Valueway = valueway, Valuestring = valuestring, Valuestring2 = valuestring2 };

    /// <summary>Changes the hero row of <paramref name="key"/> for this scene only.</summary>
    public void SetHeroRow(string key, Action<CharactorHeroData> change)
    {
        var rows = Data.charactorHero.dataArray.Select(r => r.KEY == key ? Copy(r) : r).ToArray();
        change(rows.First(r => r.KEY == key));
        Data.charactorHero = new CharactorHero { dataArray = rows };
    }

    /// <summary>Replaces the saved record of one hero skin.</summary>
    public void SetHeroRecord(string key, int lv, int enhanceGrade, List<int>? statsLvList = null)
    {
        var heroes = Save.heroSaveDataDB;
        var at = heroes.FindIndex(h => h.unitStringKey == key);
        var record = new HeroSaveStruct { unitStringKey = key, lv = lv, enhanceGrade = enhanceGrade, statsLvList = statsLvList ?? [] };
        record.InitStats();
        if (at >= 0)
            heroes[at] = record;
        else
            heroes.Add(record);
    }

    private static T Copy<T>(T row) where T : class =>
        (T)typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(row, null)!;
}
