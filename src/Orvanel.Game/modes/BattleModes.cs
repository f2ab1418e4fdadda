using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>The one look-up from a game mode's constant to the object that plays it.</summary>
public static class BattleModes
{
    public static readonly LadderMode Ladder = new(GAME_MODE.GAME_STATE_SINGLE);
    public static readonly BossFightMode Boss = new(GAME_MODE.GAME_STATE_BOSS);
    public static readonly RaidMode Raid = new(GAME_MODE.GAME_STATE_RAID);
    public static readonly DungeonMode Dungeon = new(GAME_MODE.GAME_STATE_DUNGEON);
    public static readonly ArenaMode Arena = new(GAME_MODE.GAME_STATE_ARENA);

    private static readonly BattleMode[] _byId =
    [
        Ladder,
        Arena,
        Boss,
        new SideMode(GAME_MODE.GAME_STATE_PVP),
        Raid,
        Dungeon,
        new SideMode(GAME_MODE.GAME_STATE_GOBLIN),
        new SideMode(GAME_MODE.GAME_STATE_MINE),
    ];

    /// <summary>Every mode, in the order of their constants.</summary>
    public static IReadOnlyList<BattleMode> All => _byId;

    /// <summary>The object of <paramref name="mode"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value names no mode.</exception>
    public static BattleMode Of(GAME_MODE mode) =>
        (uint)mode < (uint)_byId.Length ? _byId[(int)mode]
            : throw new ArgumentOutOfRangeException(nameof(mode), mode, "No game mode has this value.");
}
