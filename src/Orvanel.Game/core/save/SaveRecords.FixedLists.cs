using Orvanel.Engine.Diagnostics;
using Orvanel.Game.stats;
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.core;

public sealed partial class SaveRecords
{
    /// <summary>Brings every list that the game indexes by position to its length, keeping what is stored.</summary>
    /// <remarks>
    /// A list saved short would crash the code that reads past its end, and one saved long holds nothing anyone
    /// reads: the stored entries stand up to the length, and a missing or empty entry is a fresh one.
    /// </remarks>
    public void FitFixedLengthLists()
    {
        var player = userDataPlayer;
        player.levelPassRewardIdx = Fit("levelPassRewardIdx", player.levelPassRewardIdx, Repeat(UserDataPlayer.LevelPassSlots, false));
        player.curBossModeListLv = Fit("curBossModeListLv", player.curBossModeListLv, Repeat(UserDataPlayer.BossModeBosses, 0));
        player.tutorialReward = Fit("tutorialReward", player.tutorialReward, Repeat(UserDataPlayer.TutorialRewards, false));
        userDataPlayInfo.buffAd = Fit("buffAd", userDataPlayInfo.buffAd, Fresh<BuffStruct>(UserDataPlayInfo.BuffSlots));
        equippedInfo.questList = Fit("questList", equippedInfo.questList, Fresh<QuestInfo>(QuestInfo.Missions));
        equippedInfo.chestReward = Fit("chestReward", equippedInfo.chestReward, EquippedInfo.FreshChestTiers());
        var freshLevels = new UpgradeValue();
        freshLevels.Init();
        upgradeValue.upgradeList = Fit("upgradeList", upgradeValue.upgradeList, freshLevels.upgradeList);
    }

    private static List<T> Fit<T>(string field, List<T>? stored, List<T> fresh)
    {
        if (stored is null || stored.Count == 0)
            return fresh;
        if (stored.Count != fresh.Count)
            Log.Warning($"Save: '{field}' holds {stored.Count} entries instead of {fresh.Count}; kept the first {Math.Min(stored.Count, fresh.Count)}.");
        for (var i = 0; i < fresh.Count && i < stored.Count; i++)
            if (stored[i] is { } entry)
                fresh[i] = entry;
        return fresh;
    }

    private static List<T> Repeat<T>(int count, T value) => [.. Enumerable.Repeat(value, count)];

    private static List<T> Fresh<T>(int count)
        where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
