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
    public void UpdateModeUI()
    {
        switch (curGameMode)
        {
            case GAME_MODE.GAME_STATE_SINGLE:
                Show(disableUIList, true);
                Show(bossModeEnableUIList, false);
                Show(dungeonModeEnableUIList, false);
                break;
            case GAME_MODE.GAME_STATE_BOSS or GAME_MODE.GAME_STATE_RAID:
                Show(disableUIList, false);
                Show(bossModeEnableUIList, true);
                break;
            case GAME_MODE.GAME_STATE_DUNGEON:
                Show(disableUIList, false);
                Show(dungeonModeEnableUIList, true);
                break;
        }
    }

    private static void Show(List<SceneObject> objects, bool shown)
    {
        foreach (var obj in objects)
        {
            if (obj.IsAlive())
                obj.SetActive(shown);
        }
    }
}
