using Orvanel.Engine.Scenes;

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

    /// <summary>Shows the current mode's screen objects; a boss battle leaves the dungeon's as they were, and the dungeon the boss's.</summary>
    public void UpdateModeUI() => Mode.ShowModeUI(this);
}
