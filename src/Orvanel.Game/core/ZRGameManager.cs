using Orvanel.Game.battle;
using Orvanel.Game.rewards;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.core;

/// <summary>Knows which game mode is played and whether a battle runs; everything else asks it through <see cref="instance"/>.</summary>
/// <remarks>It starts the ladder battle; the result panels and the other modes join with the stage loop.</remarks>
[Requires(typeof(SaveManager), typeof(RewardManager))]
public sealed partial class ZRGameManager : Component
{
    public enum GAME_MODE
    {
        GAME_STATE_SINGLE = 0,
        GAME_STATE_ARENA = 1,
        GAME_STATE_BOSS = 2,
        GAME_STATE_PVP = 3,
        GAME_STATE_RAID = 4,
        GAME_STATE_DUNGEON = 5,
        GAME_STATE_GOBLIN = 6,
        GAME_STATE_MINE = 7,
    }

    public enum GAME_STATE
    {
        GAME_STATE_MENU = 0,
        GAME_STATE_PLAY = 1,
        GAME_STATE_PAUSE = 2,
    }

    /// <summary>The mode being played; setting it chooses the mode's object, <see cref="Mode"/>.</summary>
    public GAME_MODE curGameMode
    {
        get;
        set
        {
            Mode = modes.BattleModes.Of(value);
            field = value;
        }
    } = GAME_MODE.GAME_STATE_SINGLE;

    /// <summary>The object of the mode being played, which answers everything that differs by mode.</summary>
    public modes.BattleMode Mode { get; private set; } = modes.BattleModes.Ladder;

    public static ZRGameManager? instance;

    public GAME_STATE gameState = GAME_STATE.GAME_STATE_MENU;

    /// <summary>The mode being played; the ladder when no game manager is in the scene.</summary>
    public static GAME_MODE CurrentMode => instance.IsAlive() ? instance!.curGameMode : GAME_MODE.GAME_STATE_SINGLE;

    /// <summary>The object of the mode being played; the ladder's when no game manager is in the scene.</summary>
    public static modes.BattleMode CurrentBattleMode => instance.IsAlive() ? instance!.Mode : modes.BattleModes.Ladder;

    /// <summary>Whether a battle is running.</summary>
    public static bool IsPlaying => instance.IsAlive() && instance!.gameState == GAME_STATE.GAME_STATE_PLAY;

    /// <summary>The ladder, boss, raid and arena modes: the ones that read and change the saved card lists.</summary>
    public static bool IsSavedProgress(GAME_MODE mode) => modes.BattleModes.Of(mode).CardLists == cards.CardListOwner.SavedProgress;

    /// <summary>Stages skipped ahead for the battle now fought; dropped again after a loss.</summary>
    public int tempAddStage;

    protected override void Awake() => instance = this;

    /// <summary>The ladder stage actually fought: the saved stage plus the temporary skip.</summary>
    public static int GetCurAddStage()
    {
        var saved = SaveManager.instance.IsAlive() ? SaveManager.instance!.userDataPlayer.curStage : 0;
        return saved + (instance.IsAlive() ? instance!.tempAddStage : 0);
    }

    /// <summary>The battle's debug line: what the last unit to move was walking at.</summary>
    public string debugMsg = "";

    /// <summary>Writes the debug line; nothing else.</summary>
    public void SetDebugMsg(string debug) => debugMsg = debug;
}
