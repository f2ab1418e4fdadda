using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.ui.shell;

namespace Orvanel.Bench.Game;

/// <summary>The quest chains in the main scene: one game event through both chains, and a battle frame with and without their polled test.</summary>
/// <remarks>
/// With the poll on, both chains stand on a polled row ("Stage Clear" and "Use Chest"), so each physics step tests, redraws
/// what changed and tells the arrows; with it off, the two managers are switched off.
/// </remarks>
[MemoryDiagnoser]
[MedianColumn]
public class QuestBenchmark
{
    private MainSceneBench _main = null!;
    private HeadlessHost _host = null!;
    private QuestManager _quests = null!;
    private string _counted = "";

    [Params(true, false)]
    public bool QuestPoll { get; set; }

    [GlobalSetup(Targets = [nameof(CheckQuest), nameof(BattleFrame)])]
    public void Setup()
    {
        _main = new MainSceneBench("orvanel-bench-quests-");
        _host = _main.Host;
        _quests = QuestManager.instance!;
        var player = SaveManager.instance!.userDataPlayer;
        (player.questClearNumber, player.guideQuestClearNumber) = (Row(_quests.quest.dataArray, QuestKeys.StageClear), Row(GuideQuestManager.instance!.quest.dataArray, QuestKeys.UseChest));
        _quests.AfterLoad();
        GuideQuestManager.instance!.AfterLoad();
        PlayController.CurrentPanels!.SetGame();
        _quests.SceneObject.SetActive(QuestPoll);
        GuideQuestManager.instance.SceneObject.SetActive(QuestPoll);
        _host.RunFor(20.0);
    }

    /// <summary>As <see cref="Setup"/>, with the main chain standing on its first event quest, whose count then grows past its target.</summary>
    [GlobalSetup(Target = nameof(CheckQuestCounted))]
    public void SetupCounted()
    {
        Setup();
        var rows = _quests.quest.dataArray;
        var first = Array.FindIndex(rows, r => !PolledQuest.IsPolled(r));
        _counted = rows[first].Questdesc;
        SaveManager.instance!.userDataPlayer.questClearNumber = first;
        _quests.AfterLoad();
        _quests.UpdatePanel();
    }

    [GlobalCleanup]
    public void Cleanup() => _main.Dispose();

    /// <summary>A key the current quests do not wait for, as most events are: announced, compared in both chains, passed on.</summary>
    [Benchmark]
    public void CheckQuest() => _quests.CheckQuest(QuestKeys.UseDash);

    /// <summary>The key the current quest waits for: counted, and the popup's texts and the arrows redrawn.</summary>
    [Benchmark]
    public void CheckQuestCounted() => _quests.CheckQuest(_counted);

    [Benchmark]
    public void BattleFrame() => _host.RunFrames(1);

    private static int Row(Orvanel.Game.data.QuestRow[] rows, string kind) => Array.FindIndex(rows, r => r.Questdesc == kind);
}
