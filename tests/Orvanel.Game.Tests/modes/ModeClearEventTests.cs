using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.scenes;
using GameMode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.modes;

/// <summary>The step after a boss or raid result tells the quest chain of a won fight, and only of a won one.</summary>
public sealed class ModeClearEventTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-mode-clear-");

    public void Dispose() => _main.Dispose();

    private static readonly string[] ClearKeys = [QuestKeys.BossModeClear, QuestKeys.RaidModeClear, QuestKeys.ClearBossMode];

    // Columns: the mode fought, whether it was won, the clear events its after-result step sends.
    public static TheoryData<GameMode, bool, string[]> Results => new()
    {
        { GameMode.GAME_STATE_BOSS, true, [QuestKeys.BossModeClear] },
        { GameMode.GAME_STATE_BOSS, false, [] },
        { GameMode.GAME_STATE_RAID, true, [QuestKeys.RaidModeClear] },
        { GameMode.GAME_STATE_RAID, false, [] },
        { GameMode.GAME_STATE_SINGLE, true, [] },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void OnlyAWonBossOrRaidFightIsToldAsItsModesClear(GameMode mode, bool won, string[] events)
    {
        var heard = new List<string>();
        QuestManager.instance!.questEvent += k =>
        {
            if (ClearKeys.Contains(k))
                heard.Add(k);
        };
        ZRGameManager.instance!.curGameMode = mode;

        StageManager.instance!.AfterStageClear(won, 0, 0);

        Assert.Equal(events, heard);
    }
}
