using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.view;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>The dungeon run: enemies that keep coming, its own card lists, its kills counted by the run, its level on the HUD.</summary>
/// <remarks>The run ends its losses itself: a defeat halves the tally and the run's own panel shows it.</remarks>
public sealed class DungeonMode(GAME_MODE id) : BattleMode(id)
{
    /// <summary>How long a fallen enemy lies in the dungeon.</summary>
    public const float FallenSeconds = 5f;

    // The dungeon is fought underground: the crypt's band.
    private const int DungeonBand = 5;

    public override void StartEnemies()
    {
        if (!SpawnManager.instance.IsAlive() || !Run(out var run))
        {
            base.StartEnemies();
            return;
        }
        SpawnManager.instance!.StartDungeonModeGen(run.curStage);
        Log.Info($"Battle started: dungeon level {run.curStage + 1}, enemy level {run.curLevel}.");
    }

    public override void MakeEnemyGenList(SpawnManager spawner, int stage, SingleStageRewardData row)
    {
        spawner.TakeDungeonLists(stage);
        // Dungeon enemies are sized as the ladder's at the same enemy level.
        var bands = spawner.singleMode.dataArray;
        spawner.averScaleFactor = bands[EnemyLevels.BandRow(spawner.averLv, spawner.singleStage.dataArray.Length, bands.Length)].Gradefactor1;
    }

    // A pick or an ended run holds every enemy back; once the battle is over nothing walks in either.
    public override bool HoldsPlacements => !ZRGameManager.IsPlaying || (Run(out var run) && run.isStopGen);

    public override bool LoseOwnWay()
    {
        if (!Run(out var run))
            return false;
        run.Lose();
        return true;
    }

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

    // The dungeon's bosses come one after another among its enemies: the battle is no boss fight of its own.
    public override bool HasBossCaption => false;

    public override void RefreshStageLabel(StageManager stage) => stage.ShowDungeonInfo();

    public override void ChangeBackGround(StageManager stage, StageScenery scenery) => scenery.ShowBand(DungeonBand);

    // The boss modes' screen objects are left as they were.
    public override void ShowModeUI(ZRGameManager game)
    {
        Show(game.disableUIList, false);
        Show(game.dungeonModeEnableUIList, true);
    }

    public override CardListOwner CardLists => CardListOwner.DungeonRun;

    // The boss on the field is the run's next one: its kind says what its fall does.
    public override string BossCardTerm => Run(out var run) ? BossCardTermOf(run.run.NextBossType) : BossCardTermOf("");

    // A run given up is lost: half its tally is kept.
    public override string ExitTerm => "ExitDescDungeon";

    /// <summary>The boss card's term for a boss of kind <paramref name="bossType"/>: a king offers to leave, the final boss wins the run, any other opens the next pick.</summary>
    public static string BossCardTermOf(string bossType) => bossType switch
    {
        "BossKing" => "DungeonBossKingDesc",
        "BossFinal" => "DungeonBossFinalDesc",
        _ => "DungeonBossDesc",
    };

    protected override void AfterResult(bool isClear, int addStageBefore, int addStageAfter) => StageManager.GrantPending();

    private static bool Run(out DungeonModeManager run)
    {
        run = DungeonModeManager.instance!;
        return DungeonModeManager.instance.IsAlive();
    }
}
