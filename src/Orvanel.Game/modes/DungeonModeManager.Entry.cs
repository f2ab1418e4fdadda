using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.modes;

// Where the mode panel starts a run. The run is set up before its battle begins, so the first spawns and the hero's
// cards are this run's and not the last one's.
public sealed partial class DungeonModeManager
{
    /// <summary>Starts a run at dungeon level index <paramref name="lv"/>.</summary>
    /// <returns>False, with a warning, when the level is not open or the tables hold no entry for it.</returns>
    public bool StartDungeon(int lv)
    {
        if (ZRGameManager.instance is not { } game || SaveManager.instance is not { } save)
            return false;
        if (lv < 0 || lv > save.userDataPlayer.dungeonStage || lv >= LevelCount())
        {
            Log.Warning($"Dungeon level {lv + 1} is not open.");
            return false;
        }
        game.EnterMode(BattleModes.Dungeon, () => InitStage(lv));
        RefillSkillBarAtEntry();
        return true;
    }

    /// <summary>After the run's end, won or lost: grants what the run left pending and fights the ladder at the player's own stage again.</summary>
    /// <remarks>The run's panels call it as the player leaves them; a run still being fought is not left this way.</remarks>
    public void BackToLadder()
    {
        if (ZRGameManager.instance is not { } game || game.curGameMode != BattleModes.Dungeon.Id || ZRGameManager.IsPlaying)
            return;
        StageManager.GrantPending();
        game.ClearStage();
        game.StartStageGen(BattleModes.Ladder, 0);
    }

    // The levels the tables can run: each needs its enemy level and its experience step.
    private static int LevelCount()
    {
        var data = GoogleDataManager.instance!;
        return Math.Min(data.GetGeneralValue<List<int>>("DungeonModeLvValue").Count,
            data.GetGeneralValue<List<float>>("DungeonModeExpValue").Count);
    }
}
