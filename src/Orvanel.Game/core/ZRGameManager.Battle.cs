using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;

namespace Orvanel.Game.core;

public sealed partial class ZRGameManager
{
    /// <summary>A result panel is waiting for its countdown.</summary>
    public bool isOpenPanel;

    /// <summary>The scene starts the saved ladder stage as soon as it has loaded.</summary>
    public bool startBattleOnLoad;

    protected override void Start()
    {
        if (startBattleOnLoad)
            StartStageTemp();
    }

    /// <summary>Starts the ladder battle of the saved stage, with no skip.</summary>
    public void StartStageTemp() => StartStageGen(GAME_MODE.GAME_STATE_SINGLE, 0);

    /// <summary>Starts a battle of <paramref name="gameMode"/>: a fresh hero from the selected skin, then the mode's enemies.</summary>
    /// <param name="addStage">Stages skipped ahead for this battle: 0, 5, 10 or 50.</param>
    public void StartStageGen(GAME_MODE gameMode, int addStage)
    {
        tempAddStage = addStage;
        countStartTime = Orvanel.Engine.Loop.Time.time;
        // A countdown still running ends without starting a battle of its own.
        SetClose();
        CountdownShown = 0;
        curGameMode = gameMode;
        var players = PlayerManager.instance.IsAlive() ? PlayerManager.instance!
            : throw new InvalidOperationException("A battle starts with the PlayerManager's hero, and the scene has none.");
        players.GenPlayerAtStart();
        players.curPlayerSC?.GameStart();
        gameState = GAME_STATE.GAME_STATE_PLAY;
        switch (gameMode)
        {
            case GAME_MODE.GAME_STATE_SINGLE when StageManager.instance.IsAlive():
                StageManager.instance!.MakeEnemyList();
                Log.Info($"Battle started: stage {GetCurAddStage() + 1} of the ladder.");
                break;
            default:
                Log.Warning($"The {gameMode} battle has no enemies yet; only the ladder places them.");
                break;
        }
    }
}
