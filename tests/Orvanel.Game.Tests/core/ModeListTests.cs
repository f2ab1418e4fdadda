/*
 * Checks which of the game manager's three object lists SetCurMode shows or hides for each mode,
 * by placing one object in each list in a chosen state and comparing its state afterwards.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.Tests.battle;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.Tests.core;

public sealed class ModeListTests : IDisposable
{
    private readonly UnitScene _scene = new();

    public void Dispose() => _scene.Host.Dispose();

    // mode, shown before (ladder, boss, dungeon lists) → shown after
    [Theory]
    [InlineData(GAME_MODE.GAME_STATE_SINGLE, false, true, true, true, false, false)]
    [InlineData(GAME_MODE.GAME_STATE_BOSS, true, false, true, false, true, true)]
    [InlineData(GAME_MODE.GAME_STATE_RAID, true, false, false, false, true, false)]
    [InlineData(GAME_MODE.GAME_STATE_DUNGEON, true, true, false, false, true, true)]
    [InlineData(GAME_MODE.GAME_STATE_ARENA, true, true, true, false, false, false)]
    [InlineData(GAME_MODE.GAME_STATE_PVP, true, false, true, true, false, true)]
    public void EachModeShowsItsOwnObjectsAndLeavesTheOtherModesListAlone(GAME_MODE mode, bool ladder, bool boss, bool dungeon,
        bool ladderAfter, bool bossAfter, bool dungeonAfter)
    {
        var game = _scene.Loaded.CreateObject("Game").AddComponent<ZRGameManager>();
        var objects = new[] { Obj(game.disableUIList, ladder), Obj(game.bossModeEnableUIList, boss), Obj(game.dungeonModeEnableUIList, dungeon) };

        game.SetCurMode(mode);

        Assert.Equal(mode, game.curGameMode);
        Assert.Equal([ladderAfter, bossAfter, dungeonAfter], objects.Select(o => o.ActiveSelf));
    }

    /// <summary>
    /// The object joins the manager's own list, so SetCurMode reaches it like any other entry.
    /// </summary>
    private SceneObject Obj(List<SceneObject> list, bool shown)
    {
        var obj = _scene.Loaded.CreateObject("Part");
        obj.SetActive(shown);
        list.Add(obj);
        return obj;
    }
}
