using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.core.save;

/// <summary>Lists the game reads by position come back from a load at their length, with what was stored kept.</summary>
public sealed class FixedLengthListTests : IDisposable
{
    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // key, the stored entry, the length it must load at, what the load answers for that list
    public static TheoryData<string, string, int, Func<SaveRecords, string>> Lists => new()
    {
        { "es_levelPassRewardIdx", Json("[true,false,true]"), 300, r => Head(r.userDataPlayer.levelPassRewardIdx, 4) },
        { "es_curBossModeListLv", Json("[4,0,9]"), 30, r => Head(r.userDataPlayer.curBossModeListLv, 4) },
        { "es_tutorialReward", Json(Repeat("true", 25)), 20, r => Head(r.userDataPlayer.tutorialReward, 2) },
        { "es_buffTime", Json("""[{"buffTime":"2026-01-01T00:00:00Z","buffName":"Speed","buffLv":2},null]"""), 5, r => Head(r.userDataPlayInfo.buffAd.Select(b => b.buffName ?? "-"), 3) },
        { "es_questList", Json("""[{"count":3,"lv":1}]"""), 20, r => Head(r.equippedInfo.questList.Select(q => q.count), 2) },
        { "es_chestReward", Text("""[{"rewardCount":2}]"""), 5, r => Head(r.equippedInfo.chestReward.Select(c => c.rewardCount), 2) },
        { "esJsonList_upgradeValue", Text("""{"upgradeList":[7,8]}"""), UnitStatsNames.Count, r => Head(r.upgradeValue.upgradeList, 4) },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void AShortOrLongListKeepsItsEntriesAndTakesItsLength(string key, string entry, int length, Func<SaveRecords, string> head)
    {
        _folder.Save(SaveFolder.FreshRecords(), new SaveManager().SAVEALL);
        _folder.ReplaceEntry(key, entry);

        var (file, records) = _folder.Load();

        Assert.Empty(file.DamagedKeys);
        Assert.Equal(length, LengthOf(key, records));
        Assert.Equal(Expected[key], head(records));
    }

    [Fact]
    public void AShortUpgradeListNoLongerBreaksTheStatRecomputation()
    {
        _folder.Save(SaveFolder.FreshRecords(), new SaveManager().SAVEALL);
        _folder.ReplaceEntry("esJsonList_upgradeValue", Text("""{"upgradeList":[3]}"""));

        var levels = _folder.Load().Records.upgradeValue;

        // The last stat read by the stat folding is the last index of the list.
        Assert.Equal(0, levels.upgradeList[UnitStatsNames.Count - 1]);
        Assert.Equal(3, levels.upgradeList[0]);
    }

    private static readonly Dictionary<string, string> Expected = new()
    {
        ["es_levelPassRewardIdx"] = "True False True False",
        ["es_curBossModeListLv"] = "4 0 9 0",
        ["es_tutorialReward"] = "True True",
        // A missing slot in the stored list becomes a fresh one.
        ["es_buffTime"] = "Speed - -",
        ["es_questList"] = "3 0",
        ["es_chestReward"] = "2 0",
        // Past the stored entries the fresh levels stand, where damage, HP and magic damage start at 1.
        ["esJsonList_upgradeValue"] = "7 8 " + Head(FreshLevels().Skip(2), 2),
    };

    private static int LengthOf(string key, SaveRecords r) => key switch
    {
        "es_levelPassRewardIdx" => r.userDataPlayer.levelPassRewardIdx.Count,
        "es_curBossModeListLv" => r.userDataPlayer.curBossModeListLv.Count,
        "es_tutorialReward" => r.userDataPlayer.tutorialReward.Count,
        "es_buffTime" => r.userDataPlayInfo.buffAd.Count,
        "es_questList" => r.equippedInfo.questList.Count,
        "es_chestReward" => r.equippedInfo.chestReward.Count,
        _ => r.upgradeValue.upgradeList.Count,
    };

    private static List<int> FreshLevels()
    {
        var levels = new UpgradeValue();
        levels.Init();
        return levels.upgradeList;
    }

    private static string Head<T>(IEnumerable<T> list, int count) => string.Join(" ", list.Take(count));

    private static string Repeat(string value, int count) => "[" + string.Join(",", Enumerable.Repeat(value, count)) + "]";

    private static string Json(string value) => $$"""{"type":"json","value":{{value}}}""";

    private static string Text(string json) => $$"""{"type":"string","value":{{System.Text.Json.JsonSerializer.Serialize(json)}}}""";
}
