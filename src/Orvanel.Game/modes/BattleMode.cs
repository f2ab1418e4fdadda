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

/// <summary>What a battle of one game mode does its own way: its enemies, its falls, its results and its looks.</summary>
/// <remarks>
/// One object per mode, looked up in <see cref="BattleModes"/> when the mode is chosen. The answers here are those of
/// a mode with no battle of its own yet: no enemies, a fallen unit only lies there, nothing is paid or won.
/// </remarks>
public abstract class BattleMode(GAME_MODE id)
{
    /// <summary>The mode's constant, as the saves and the debug page name it.</summary>
    public GAME_MODE Id { get; } = id;

    /// <summary>Places the battle's first enemies, or says that the mode has none.</summary>
    public virtual void StartEnemies() => Log.Warning($"The {Id} battle has no enemies yet: its mode places none.");

    /// <summary>Sets the spawner's enemy lists and levels for <paramref name="stage"/>, whose stage row is <paramref name="row"/>.</summary>
    public virtual void MakeEnemyGenList(SpawnManager spawner, int stage, SingleStageRewardData row) { }

    /// <summary>Whether the legion beside the hero is the arena roster, the heroes picked in the run, instead of the player's placed legion.</summary>
    public virtual bool FieldsArenaRoster => false;

    /// <summary>Whether the mode holds every placement now, bosses included, while its spawner goes on counting.</summary>
    public virtual bool HoldsPlacements => false;

    /// <summary>Ends a lost battle the mode's own way; false: the game's loss panel and countdown end it.</summary>
    public virtual bool LoseOwnWay() => false;

    /// <summary>Whether a wave may bring a random boss or a random epic enemy.</summary>
    public virtual bool RandomSpawns => false;

    /// <summary>Whether the last wave calls the mode's own boss instead of the stage boss.</summary>
    public virtual bool CallsModeBoss => false;

    /// <summary>Seconds a fallen unit with a fall to play lies on the field; null: the mode has no falls, the fallen stay.</summary>
    public virtual float? RemainSeconds => null;

    /// <summary>Rolls what <paramref name="fallen"/> drops as it dies.</summary>
    public virtual void RollDrops(HeroStateControl fallen) { }

    /// <summary>Whether a kill pays its share of the stage, moves the boss gauge and counts for the kill missions and quests.</summary>
    public virtual bool PaysKills => false;

    /// <summary>Whether a kill goes into the dungeon run's count.</summary>
    public virtual bool RecordsRunKills => false;

    /// <summary>Whether the fall of <paramref name="fallen"/> wins the battle, once the boss has been called (<paramref name="bossCalled"/>).</summary>
    public virtual bool CheckClearStage(bool bossCalled, HeroStateControl fallen) => false;

    /// <summary>What a win saves.</summary>
    public virtual void SaveWin(ZRGameManager game, SaveManager save) { }

    /// <summary>Builds the win panel's pending reward; false when the mode pays none, and the panel shows no reward.</summary>
    public virtual bool SetWinReward(ZRGameManager game, RewardManager rewards, SaveManager.UserDataPlayer player) => false;

    /// <summary>The result countdown has run out: the step after the result, when the scene has a stage.</summary>
    public void AfterCountdown(bool isWin, int tempAddStage)
    {
        if (StageManager.instance.IsAlive())
            AfterStageClear(isWin, isWin ? tempAddStage : 0, 0);
    }

    /// <summary>A result whose countdown is cut short by a battle of another mode: the mode's own step alone, with no next battle.</summary>
    public void SettleResult(bool isWin, int tempAddStage) => AfterResult(isWin, isWin ? tempAddStage : 0, 0);

    /// <summary>The step after a result: the mode's own, then the next battle, which is the mode's to choose.</summary>
    public void AfterStageClear(bool isClear, int addStageBefore, int addStageAfter)
    {
        AfterResult(isClear, addStageBefore, addStageAfter);
        if (!StageManager.instance.IsAlive() || ZRGameManager.instance is not { isOpenPanel: true } game)
            return;
        StartNextBattle(game, isClear, addStageAfter);
    }

    /// <summary>Sets the stage's counters and label for the battle; false when the mode has no stage to set up.</summary>
    public virtual bool InitStage(StageManager stage) => false;

    /// <summary>Puts up the mode's backdrop.</summary>
    public virtual void ChangeBackGround(StageManager stage, StageScenery scenery) { }

    /// <summary>Whether the wave bar may show.</summary>
    public virtual bool HasWaveBar => false;

    /// <summary>Whether the HUD calls the battle a boss fight once its boss has been called.</summary>
    public virtual bool HasBossCaption => true;

    /// <summary>Names the stage again in the language now shown.</summary>
    public virtual void RefreshStageLabel(StageManager stage) { }

    /// <summary>The term of the banner over a boss battle.</summary>
    public virtual string BossBannerTerm => "ModeBoss";

    /// <summary>The log's line for a won battle; <paramref name="stageShown"/> is the ladder's stage as the player reads it.</summary>
    public virtual string ClearedLine(int stageShown) => $"Stage {stageShown} cleared.";

    /// <summary>The log's line for a battle the hero fell in.</summary>
    public virtual string FellLine(int stageShown) => $"The hero fell on stage {stageShown}.";

    /// <summary>The result panel's line under its title: the ladder's stage as the player reads it.</summary>
    public virtual string ResultStageLine(StageManager? stage) => ui.BattleHud.StageCaption(ZRGameManager.GetCurAddStage() + 1);

    /// <summary>The term of the result countdown, "{0}" the seconds left: where the game goes when it ends.</summary>
    public virtual string CountdownTerm(bool won) => won ? "HudNextStageIn" : "HudRetryIn";

    /// <summary>The term of the boss card's line for a boss with no skill text of its own: what beating it does here.</summary>
    public virtual string BossCardTerm => "BossTooltipDesc";

    /// <summary>The term of the give-up question: what leaving the battle costs here.</summary>
    public virtual string ExitTerm => "ExitDesc";

    /// <summary>Shows the mode's screen objects and hides the others'.</summary>
    public virtual void ShowModeUI(ZRGameManager game) { }

    /// <summary>Whose card lists the hero fights with.</summary>
    public virtual CardListOwner CardLists => CardListOwner.None;

    /// <summary>The mode's own step after a result, before the next battle starts.</summary>
    protected virtual void AfterResult(bool isClear, int addStageBefore, int addStageAfter) { }

    /// <summary>The battle after a result: the ladder's, <paramref name="addStageAfter"/> stages on, unless the mode goes on with its own.</summary>
    protected virtual void StartNextBattle(ZRGameManager game, bool isClear, int addStageAfter)
    {
        // The next battle's start places the enemies and sets up the stage once; doing it again here would start two sets of waves.
        game.ClearStage();
        game.StartStageGen(BattleModes.Ladder, addStageAfter);
    }

    /// <summary>Shows or hides every live object of <paramref name="objects"/>.</summary>
    protected static void Show(List<SceneObject> objects, bool shown)
    {
        foreach (var obj in objects)
        {
            if (obj.IsAlive())
                obj.SetActive(shown);
        }
    }

    public override string ToString() => Id.ToString();
}
