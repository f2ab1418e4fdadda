using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.view;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.ui;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>An arena stage: the ladder's waves and stage boss at the run's own counter, won by the boss's fall and paid in arena points.</summary>
/// <remarks>
/// Kills pay nothing: a won stage earns the run its points, and the run, not the ladder, goes on after it. The waves come
/// and the boss follows on their own, with no wave bar and no calls: the run's strip stands under the plate instead.
/// </remarks>
public sealed class ArenaMode(GAME_MODE id) : BattleMode(id)
{
    /// <summary>How long a fallen enemy lies in the arena.</summary>
    public const float FallenSeconds = 5f;

    /// <summary>The term that names the battle on the stage plate.</summary>
    public const string TitleTerm = "HudArena";

    public override void StartEnemies()
    {
        if (!SpawnManager.instance.IsAlive() || !StageManager.instance.IsAlive())
        {
            base.StartEnemies();
            return;
        }
        var stage = ArenaStage();
        StageManager.instance!.InitStage();
        SpawnManager.instance!.StartEnemyGen(stage);
        Log.Info($"Battle started: arena stage {stage + 1}.");
    }

    // The boss call and the waves name the ladder's stage; an arena battle always reads the run's counter.
    public override void MakeEnemyGenList(SpawnManager spawner, int stage, SingleStageRewardData row)
    {
        _ = (stage, row);
        var rows = spawner.singleStage.dataArray;
        var arena = ArenaStage();
        var arenaRow = rows[EnemyLevels.StageRow(arena, rows.Length)];
        spawner.Apply(EnemyLevels.Single(arena, arenaRow, spawner.singleMode.dataArray, rows.Length, SpawnManager.StagesPerMode(rows.Length), spawner.totalUnitCount, SpawnManager.GradeScale()));
        spawner.TakeStageLists(arenaRow);
        spawner.curEnemyBossUnitKey = spawner.StageBoss(arenaRow);
    }

    public override float? RemainSeconds => FallenSeconds;

    public override bool FieldsArenaRoster => true;

    public override bool CheckClearStage(bool bossCalled, HeroStateControl fallen) => bossCalled && fallen.enemyType == EnemyType.STAGEBOSS;

    public override bool InitStage(StageManager stage)
    {
        stage.curStage = ArenaStage();
        stage.isBossGen = false;
        RefreshStageLabel(stage);
        stage.stageInfo?.Show(stage.StageLabel, BattleHud.StageCaption(stage.curStage + 1));
        return true;
    }

    // The result names the run's own stage, not the ladder's the player left.
    public override string ClearedLine(int stageShown) => $"Arena stage {ArenaStage() + 1} cleared.";

    public override string FellLine(int stageShown) => $"The hero fell on arena stage {ArenaStage() + 1}.";

    public override string ResultStageLine(StageManager? stage) => BattleHud.StageCaption(ArenaStage() + 1);

    // A loss ends the run: its countdown leads back to the stages, not to the stage again.
    public override string CountdownTerm(bool won) => won ? base.CountdownTerm(won) : "HudBackToStagesIn";

    public override void ChangeBackGround(StageManager stage, StageScenery scenery) => scenery.ShowStage(stage.curStage);

    public override string BossCardTerm => "ArenaBossDesc";

    public override string ExitTerm => "ExitDescArena";

    public override void RefreshStageLabel(StageManager stage) => stage.StageLabel = Application.Localization.GetText(TitleTerm);

    // The arena's own display shows itself in this mode; the ladder's and the other modes' go.
    public override void ShowModeUI(ZRGameManager game)
    {
        Show(game.disableUIList, false);
        Show(game.bossModeEnableUIList, false);
        Show(game.dungeonModeEnableUIList, false);
    }

    // The hero goes in with the player's own strength, as in the boss fights: without it a fresh hero stands at no health.
    public override CardListOwner CardLists => CardListOwner.SavedProgress;

    protected override void AfterResult(bool isClear, int addStageBefore, int addStageAfter)
    {
        if (ArenaModeManager.instance.IsAlive())
            ArenaModeManager.instance!.AfterStageClear(isClear);
    }

    // A win goes on with the run (after its pick, when one is offered); a loss ends the run and the ladder starts again.
    protected override void StartNextBattle(ZRGameManager game, bool isClear, int addStageAfter)
    {
        if (ArenaModeManager.instance.IsAlive())
            ArenaModeManager.instance!.GoOn(isClear);
        else
            base.StartNextBattle(game, isClear, addStageAfter);
    }

    private static int ArenaStage() => ArenaModeManager.instance.IsAlive() ? ArenaModeManager.instance!.curStage : 0;
}
