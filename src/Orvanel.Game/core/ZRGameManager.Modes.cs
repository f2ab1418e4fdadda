using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.modes;

namespace Orvanel.Game.core;

// The screen objects that belong to one kind of battle: shown in it, hidden in the others.
public sealed partial class ZRGameManager
{
    /// <summary>Shown in the ladder, hidden in the boss, raid and dungeon battles.</summary>
    public List<SceneObject> disableUIList = [];

    /// <summary>Shown only in the boss and raid battles.</summary>
    public List<SceneObject> bossModeEnableUIList = [];

    /// <summary>Shown only in the dungeon.</summary>
    public List<SceneObject> dungeonModeEnableUIList = [];

    /// <summary>Switches to <paramref name="gameMode"/> and shows its screen objects.</summary>
    public void SetCurMode(GAME_MODE gameMode)
    {
        curGameMode = gameMode;
        UpdateModeUI();
    }

    /// <summary>Leaves whatever is fought for <paramref name="mode"/>: the mode is chosen, <paramref name="setUp"/> prepares its fight, the stage is named, then the battle begins.</summary>
    /// <remarks>A result still counting down is paid now, once, and starts no battle of its own.</remarks>
    public void EnterMode(BattleMode mode, Action setUp)
    {
        SettleCountdown();
        SetCurMode(mode.Id);
        setUp();
        if (StageManager.instance.IsAlive())
            StageManager.instance!.InitStage();
        StartStageGen(mode, 0);
    }

    /// <summary>Shows the current mode's screen objects; a boss battle leaves the dungeon's as they were, and the dungeon the boss's.</summary>
    public void UpdateModeUI() => Mode.ShowModeUI(this);
}
