using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.view;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>The dungeon run: its own card lists, its kills counted by the run, its level on the HUD.</summary>
/// <remarks>The run's continuous spawning and its end arrive with the dungeon; what it has today is here.</remarks>
public sealed class DungeonMode(GAME_MODE id) : BattleMode(id)
{
    /// <summary>How long a fallen enemy lies in the dungeon.</summary>
    public const float FallenSeconds = 5f;

    // The dungeon is fought underground: the crypt's band.
    private const int DungeonBand = 5;

    public override float? RemainSeconds => FallenSeconds;

    public override void RollDrops(HeroStateControl fallen) => fallen.RollPotion();

    public override bool RecordsRunKills => true;

    // The boss flag stays as it was.
    public override bool InitStage(StageManager stage)
    {
        stage.curStage = DungeonModeManager.instance.IsAlive() ? DungeonModeManager.instance!.curStage : 0;
        stage.ShowDungeonInfo();
        return true;
    }

    public override void ChangeBackGround(StageManager stage, StageScenery scenery) => scenery.ShowBand(DungeonBand);

    // The boss modes' screen objects are left as they were.
    public override void ShowModeUI(ZRGameManager game)
    {
        Show(game.disableUIList, false);
        Show(game.dungeonModeEnableUIList, true);
    }

    public override CardListOwner CardLists => CardListOwner.DungeonRun;

    protected override void AfterResult(bool isClear, int addStageBefore, int addStageAfter) => StageManager.GrantPending();
}
