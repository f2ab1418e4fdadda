using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.cards;

/// <summary>Who holds the player's card lists in a mode.</summary>
public enum CardListOwner
{
    /// <summary>A mode without the player's cards (the duel, the goblin and the mine).</summary>
    None,

    /// <summary>The ladder, boss, raid and arena: the saved loadout itself, which their picks change.</summary>
    SavedProgress,

    /// <summary>The dungeon: the run's own lists, copied from the saved ones when it starts.</summary>
    DungeonRun,
}

/// <summary>The card lists of the mode being played, under the saved loadout's field names.</summary>
/// <remarks>
/// Every question "saved progress or dungeon run?" is asked here. A list is looked up when it is read, so a load that
/// replaces the saved lists is seen at once; reading one in a mode without lists, or without its owner in the scene,
/// throws and names the missing owner.
/// </remarks>
public readonly struct CurrentCardLists
{
    private readonly Mode _mode;

    private CurrentCardLists(Mode mode)
    {
        _mode = mode;
        Owner = BattleModes.Of(mode).CardLists;
    }

    /// <summary>The lists of the mode the game manager plays now.</summary>
    public static CurrentCardLists Now => new(ZRGameManager.CurrentMode);

    /// <summary>The lists of the given mode.</summary>
    public static CurrentCardLists Of(Mode mode) => new(mode);

    public CardListOwner Owner { get; }

    public bool IsSavedProgress => Owner == CardListOwner.SavedProgress;

    public bool IsDungeonRun => Owner == CardListOwner.DungeonRun;

    /// <summary>Whether the mode has the player's card lists at all.</summary>
    public bool HasLists => Owner != CardListOwner.None;

    /// <summary>Whether the mode has lists and their owner is in the scene, so reading them cannot throw.</summary>
    public bool IsAvailable => Owner switch
    {
        CardListOwner.SavedProgress => SaveManager.instance.IsAlive(),
        CardListOwner.DungeonRun => DungeonModeManager.instance.IsAlive(),
        _ => false,
    };

    /// <summary>The stat-card picks; the run's <c>cardListPlayer</c>.</summary>
    public List<CardInfo> playerCardListPlayer => IsDungeonRun ? Run.cardListPlayer : Saved.playerCardListPlayer;

    /// <summary>The owned skill cards; the run's <c>cardListSkill</c>.</summary>
    public List<CardInfo> skillCardList => IsDungeonRun ? Run.cardListSkill : Saved.skillCardList;

    /// <summary>The mastery cards; the run's <c>cardListMastery</c>.</summary>
    public List<CardInfo> masteryCardList => IsDungeonRun ? Run.cardListMastery : Saved.masteryCardList;

    /// <summary>The second mastery cards; the run's <c>cardListMastery2</c>.</summary>
    public List<CardInfo> masteryCardList2 => IsDungeonRun ? Run.cardListMastery2 : Saved.masteryCardList2;

    public List<string> equipedActiveList => IsDungeonRun ? Run.equipedActiveList : Saved.equipedActiveList;

    public List<string> equipedPassiveList => IsDungeonRun ? Run.equipedPassiveList : Saved.equipedPassiveList;

    public List<string> equipedUltimateList => IsDungeonRun ? Run.equipedUltimateList : Saved.equipedUltimateList;

    /// <summary>The run's item cards; the saved progress has no such list, its item cards come from the equipped items.</summary>
    public List<CardInfo> cardListItem => IsDungeonRun ? Run.cardListItem
        : throw new InvalidOperationException("Only a dungeon run keeps a list of item cards; the saved progress builds them from the equipped items.");

    private SaveManager.EquippedInfo Saved => Owner switch
    {
        CardListOwner.SavedProgress when SaveManager.instance.IsAlive() => SaveManager.instance!.equippedInfo,
        CardListOwner.SavedProgress => throw new InvalidOperationException("The card lists of a saved-progress mode need a SaveManager in the scene."),
        _ => throw new InvalidOperationException($"The mode {_mode} has no card lists of the player."),
    };

    private static DungeonModeManager Run =>
        DungeonModeManager.instance.IsAlive() ? DungeonModeManager.instance!
            : throw new InvalidOperationException("The dungeon mode's card lists need a DungeonModeManager in the scene.");
}
