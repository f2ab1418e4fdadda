/*
 * Calls StageManager.AfterStageClear by hand on a headless main scene, so no battle has to be
 * fought to its end first. Each test sets the panel flag, clears the log and makes the call, then
 * reads the outcome from the save data, the quest and analytics events and the "Battle started"
 * log lines. The managers are reached through static instances, which is why the scene host is
 * built first and disposed after each test.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.online;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.scenes;

namespace Orvanel.Game.Tests.battle.stage;

/// <summary>The step after a ladder result: where the saved stage goes, the new highest stage, and the battle that follows.</summary>
public sealed class AfterStageClearTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-after-clear-");
    private readonly List<string> _events = [];

    /// <summary>
    /// Field initializers run before this body, so the host has already been built when the quest
    /// manager is looked up.
    /// </summary>
    public AfterStageClearTests() => QuestManager.instance!.questEvent += _events.Add;

    public void Dispose() => _main.Dispose();

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    // saved s and highest m, repeat, the won battle's skip t, the button's k → saved after, highest after, "Max Stage Clear" sent, next stage fought (1-based)
    public static TheoryData<int, int, bool, bool, int, int, int, int, int, int> Cases => new()
    {
        { 4, 4, true, false, 0, 0, 5, 5, 1, 6 },
        { 4, 4, true, true, 0, 0, 4, 5, 1, 5 },
        { 4, 4, true, true, 0, 5, 5, 5, 1, 11 },
        { 4, 4, true, false, 5, 0, 10, 10, 6, 11 },
        { 4, 4, false, false, 0, 0, 4, 4, 0, 5 },
        { 2, 8, true, false, 0, 0, 3, 8, 0, 4 },
        { 2, 8, true, false, 0, 10, 3, 8, 0, 14 },
    };

    /// <summary>
    /// Stages are saved zero-based and logged one-based. A win with skip 5 from stage 4 saves 4 + 1
    /// + 5 = 10 and fights 11. The button's skip moves only the battle fought: saved 2 becomes 3,
    /// and 3 + 10 + 1 = 14 starts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLadderMovesByTheResultTheRepeatSwitchAndTheSkips(int saved, int highest, bool won, bool repeat, int skip, int button,
        int savedAfter, int highestAfter, int maxStageEvents, int nextFought)
    {
        (Player.curStage, Player.maxStage, Player.ladderStage) = (saved, highest, highest);
        Application.Preferences.SetInt(StageManager.RepeatStageKey, repeat ? 1 : 0);
        // The next battle starts only while this flag is set; the test below covers the other
        // case.
        ZRGameManager.instance!.isOpenPanel = true;
        _main.Host.Logged.Clear();

        StageManager.instance!.AfterStageClear(won, skip, button);

        Assert.Equal((savedAfter, highestAfter, highestAfter), (Player.curStage, Player.maxStage, Player.ladderStage));
        Assert.Equal(maxStageEvents, _events.Count(e => e == "Max Stage Clear"));
        // One analytics event names the highest stage reached, however many stages were gained: a
        // skip of 5 sends six quest events but only ClearStage_10.
        Assert.Equal(maxStageEvents > 0 ? [$"ClearStage_{highestAfter}"] : [],
            AnalyticsManager.instance!.SentEvents.Where(e => e.StartsWith("ClearStage_", StringComparison.Ordinal)));
        Assert.Equal([$"Battle started: stage {nextFought} of the ladder."], Started());
    }

    [Fact]
    public void WithNoResultPanelWaitingTheStepMovesTheLadderButStartsNoBattle()
    {
        ZRGameManager.instance!.isOpenPanel = false;
        _main.Host.Logged.Clear();

        StageManager.instance!.AfterStageClear(true, 0, 0);

        Assert.Equal(1, Player.curStage);
        Assert.Empty(Started());
    }

    [Fact]
    public void TheNextBattleStartsOneSetOfWaves()
    {
        ZRGameManager.instance!.isOpenPanel = true;
        _main.Host.Logged.Clear();

        StageManager.instance!.AfterStageClear(true, 0, 0);
        // Waits until the wave has finished spawning, then one second more, so that a second set
        // of waves would have time to log its own "Wave 1:".
        _main.Host.RunUntil(() => SpawnManager.instance!.curWave >= 1 && !SpawnManager.instance.isGenWave, 10);
        _main.Host.RunFor(1);

        Assert.Single(_main.Host.Logged.Entries, e => e.Message.StartsWith("Wave 1:", StringComparison.Ordinal));
        Assert.Equal(1, SpawnManager.instance!.curWave);
    }

    private List<string> Started() =>
        [.. _main.Host.Logged.Entries.Select(e => e.Message).Where(m => m.StartsWith("Battle started", StringComparison.Ordinal))];
}
