/*
 * Answers the battle's questions for the stage ladder: how its enemies are made, when a stage is
 * cleared, what a win pays and which screen parts show. It adds no run state of its own and works
 * on the managers and spawner handed to it, with ZRGameManager.GetCurAddStage giving the stage
 * index. InitStage copies that index into the stage manager's curStage, which ChangeBackGround
 * reads, so InitStage must run first for the scenery to match the stage.
 */
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.view;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>The stage ladder, the game's main mode: waves and a stage boss, every kill paid, every few wins saved.</summary>
public sealed class LadderMode(GAME_MODE id) : BattleMode(id)
{
    /// <summary>How long a fallen ladder enemy lies; a fallen legion soldier lies as long in every mode.</summary>
    public const float FallenSeconds = 6f;

    public override void StartEnemies()
    {
        // Without a live stage manager there is no list to ask for, so the base mode's start is
        // used instead.
        if (!StageManager.instance.IsAlive())
        {
            base.StartEnemies();
            return;
        }
        StageManager.instance!.MakeEnemyList();
        Log.Info($"Battle started: stage {ZRGameManager.GetCurAddStage() + 1} of the ladder.");
    }

    // The stage boss is drawn anew for every list.
    public override void MakeEnemyGenList(SpawnManager spawner, int stage, SingleStageRewardData row)
    {
        // One row count feeds both the level calculation and StagesPerMode, so the two agree on
        // the table's size.
        var rows = spawner.singleStage.dataArray.Length;
        spawner.Apply(EnemyLevels.Single(stage, row, spawner.singleMode.dataArray, rows, SpawnManager.StagesPerMode(rows), spawner.totalUnitCount, SpawnManager.GradeScale()));
        spawner.TakeStageLists(row);
        spawner.curEnemyBossUnitKey = spawner.StageBoss(row);
        spawner.curEnemyRandomBossUnitKey = SpawnManager.BossModeKeys();
    }

    public override bool RandomSpawns => true;

    public override float? RemainSeconds => FallenSeconds;

    public override void RollDrops(HeroStateControl fallen) => fallen.RollSingleStageDrops();

    public override bool PaysKills => true;

    /// <summary>
    /// Both conditions are needed: an ordinary enemy falling after the boss was called does not
    /// clear the stage.
    /// </summary>
    public override bool CheckClearStage(bool bossCalled, HeroStateControl fallen) => bossCalled && fallen.enemyType == EnemyType.STAGEBOSS;

    public override void SaveWin(ZRGameManager game, SaveManager save) => game.CountWinTowardsSave(save);

    public override bool SetWinReward(ZRGameManager game, RewardManager rewards, SaveManager.UserDataPlayer player)
    {
        // Skipping ahead is offered only at the frontier, never on a stage fought again.
        game.SetSkipButtons(player.curStage == player.maxStage);
        rewards.SetSingleStageReward(player.curStage, game.tempAddStage, true);
        return true;
    }

    public override bool InitStage(StageManager stage)
    {
        stage.curStage = ZRGameManager.GetCurAddStage();
        // Cleared so that a boss flag left from the previous stage does not carry into this one.
        stage.isBossGen = false;
        stage.ShowStageInfo(true);
        return true;
    }

    public override void ChangeBackGround(StageManager stage, StageScenery scenery) => scenery.ShowStage(stage.curStage);

    public override bool HasWaveBar => true;

    /// <summary>
    /// The index counts from zero and the label from one: index 4 reads as stage 5.
    /// </summary>
    public override void RefreshStageLabel(StageManager stage) => stage.StageLabel = stage.GetStageText(ZRGameManager.GetCurAddStage() + 1);

    public override void ShowModeUI(ZRGameManager game)
    {
        Show(game.disableUIList, true);
        Show(game.bossModeEnableUIList, false);
        Show(game.dungeonModeEnableUIList, false);
    }

    public override CardListOwner CardLists => CardListOwner.SavedProgress;

    protected override void AfterResult(bool isClear, int addStageBefore, int addStageAfter)
    {
        // With no live save manager the result is dropped and the ladder's follow-up does not run.
        if (SaveManager.instance.IsAlive())
            StageManager.AfterLadderResult(isClear, addStageBefore, addStageAfter);
    }
}
