using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.view;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.rewards;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>A battle against a chosen boss: the boss and raid modes, which differ in the boss table row, the save and the names.</summary>
/// <remarks>Kills pay nothing of their own; the boss's fall wins, and the win pays the boss's reward after the countdown.</remarks>
public abstract class BossBattleMode(GAME_MODE id, bool isRaid) : BattleMode(id)
{
    /// <summary>How long a fallen enemy lies in a boss battle.</summary>
    public const float FallenSeconds = 10f;

    /// <summary>Whether this is the raid, which reads the boss table's second row and pays the raid's reward.</summary>
    public bool IsRaid { get; } = isRaid;

    /// <summary>The quest event a win sends as its reward is granted.</summary>
    protected abstract string ClearQuest { get; }

    public override void StartEnemies()
    {
        if (!SpawnManager.instance.IsAlive() || !BossModeManager.instance.IsAlive())
        {
            base.StartEnemies();
            return;
        }
        var bosses = BossModeManager.instance!;
        StartSpawner(SpawnManager.instance!, bosses);
        Log.Info($"Battle started: {Fought(bosses)}.");
    }

    // The fight is named by its boss and level, not by the ladder stage the player will come back to.
    public override string ClearedLine(int stageShown)
    {
        if (!BossModeManager.instance.IsAlive())
            return base.ClearedLine(stageShown);
        var fought = Fought(BossModeManager.instance!);
        return $"{char.ToUpperInvariant(fought[0])}{fought[1..]}, cleared.";
    }

    public override string FellLine(int stageShown) =>
        BossModeManager.instance.IsAlive() ? $"The hero fell {FellIn(BossModeManager.instance!)}, level {BossModeManager.instance!.curBossIdx + 1}." : base.FellLine(stageShown);

    // The panel names the boss fought, as the HUD does; after it the ladder goes on, win or loss.
    public override string ResultStageLine(StageManager? stage) => stage?.StageLabel ?? base.ResultStageLine(stage);

    public override string CountdownTerm(bool won) => "HudBackToStagesIn";

    // A lost boss battle leads back to the stages, not to the same fight again.
    public override string ExitTerm => "ExitDescBossMode";

    public override void MakeEnemyGenList(SpawnManager spawner, int stage, SingleStageRewardData row)
    {
        if (spawner.BossModeRow(IsRaid ? 1 : 0) is not { } mode)
            return;
        spawner.Apply(EnemyLevels.BossOrRaid(IsRaid, stage, mode, spawner.singleMode.dataArray, spawner.singleStage.dataArray.Length, spawner.totalUnitCount));
        spawner.TakeStageLists(row);
        spawner.curEnemyBossUnitKey = [row.Bossunit];
    }

    public override bool CallsModeBoss => true;

    public override float? RemainSeconds => FallenSeconds;

    public override void RollDrops(HeroStateControl fallen) => fallen.RollPotion();

    public override bool CheckClearStage(bool bossCalled, HeroStateControl fallen) => bossCalled && fallen.isBigBoss;

    public override bool SetWinReward(ZRGameManager game, RewardManager rewards, SaveManager.UserDataPlayer player)
    {
        rewards.SetBossStageReward(ChosenBoss(), true, IsRaid);
        return true;
    }

    public override bool InitStage(StageManager stage)
    {
        stage.curStage = ChosenBoss();
        stage.isBossGen = true;
        stage.ShowBossStageInfo(true);
        return true;
    }

    public override void ChangeBackGround(StageManager stage, StageScenery scenery) => scenery.ShowBand(StageManager.BossLand());

    // The dungeon's screen objects are left as they were.
    public override void ShowModeUI(ZRGameManager game)
    {
        Show(game.disableUIList, false);
        Show(game.bossModeEnableUIList, true);
    }

    public override CardListOwner CardLists => CardListOwner.SavedProgress;

    protected override void AfterResult(bool isClear, int addStageBefore, int addStageAfter)
    {
        if (!isClear)
            return;
        QuestManager.Send(ClearQuest);
        StageManager.GrantPending();
    }

    /// <summary>Has the spawner start this mode's waves against the chosen boss.</summary>
    protected abstract void StartSpawner(SpawnManager spawner, BossModeManager bosses);

    /// <summary>The battle as the log names it, without its level.</summary>
    protected abstract string BattleName(BossModeManager bosses);

    /// <summary>Where the hero fell, as the log's loss line says it.</summary>
    protected abstract string FellIn(BossModeManager bosses);

    private string Fought(BossModeManager bosses) => $"{BattleName(bosses)}, level {bosses.curBossIdx + 1}";

    /// <summary>The level index of the boss chosen, 0 without a boss manager.</summary>
    protected static int ChosenBoss() => BossModeManager.instance.IsAlive() ? BossModeManager.instance!.curBossIdx : 0;
}
