/*
 * Checks that the current card lists come from the right owner for each game mode: the saved
 * loadout, the dungeon run or nobody. The look-up is asked afresh through CurrentCardLists.Now
 * after each change of mode or owner, and must hand out the owner's own list objects, not copies.
 * Asking for the look-up is possible in any of the tested modes; reading a list throws when its
 * owner is missing. CardModeScene supplies the managers and sets the mode.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.cards;

public sealed class CurrentCardListsTests : IDisposable
{
    private readonly CardModeScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Single, boss, raid and arena share the saved lists, and only the dungeon uses the run's. The
    /// last three modes have no owner, so their lists are not available.
    /// </summary>
    [Theory]
    [InlineData(Mode.GAME_STATE_SINGLE, CardListOwner.SavedProgress)]
    [InlineData(Mode.GAME_STATE_BOSS, CardListOwner.SavedProgress)]
    [InlineData(Mode.GAME_STATE_RAID, CardListOwner.SavedProgress)]
    [InlineData(Mode.GAME_STATE_DUNGEON, CardListOwner.DungeonRun)]
    [InlineData(Mode.GAME_STATE_ARENA, CardListOwner.SavedProgress)]
    [InlineData(Mode.GAME_STATE_PVP, CardListOwner.None)]
    [InlineData(Mode.GAME_STATE_GOBLIN, CardListOwner.None)]
    [InlineData(Mode.GAME_STATE_MINE, CardListOwner.None)]
    public void EachModeReadsTheListsOfItsOwner(Mode mode, CardListOwner owner)
    {
        _scene.Mode = mode;

        Assert.Equal(owner, CurrentCardLists.Now.Owner);
        // Of answers for a given mode, Now for the game manager's current one; both must agree.
        Assert.Equal(owner, CurrentCardLists.Of(mode).Owner);
        Assert.Equal(owner != CardListOwner.None, CurrentCardLists.Now.IsAvailable);
    }

    // list name, the list read through the look-up, the saved loadout's list, the dungeon run's list
    public static TheoryData<string, Func<CurrentCardLists, object>, Func<SaveManager.EquippedInfo, object>, Func<DungeonModeManager, object>> Lists => new()
    {
        { "playerCardListPlayer", l => l.playerCardListPlayer, s => s.playerCardListPlayer, r => r.cardListPlayer },
        { "skillCardList", l => l.skillCardList, s => s.skillCardList, r => r.cardListSkill },
        { "masteryCardList", l => l.masteryCardList, s => s.masteryCardList, r => r.cardListMastery },
        { "masteryCardList2", l => l.masteryCardList2, s => s.masteryCardList2, r => r.cardListMastery2 },
        { "equipedActiveList", l => l.equipedActiveList, s => s.equipedActiveList, r => r.equipedActiveList },
        { "equipedPassiveList", l => l.equipedPassiveList, s => s.equipedPassiveList, r => r.equipedPassiveList },
        { "equipedUltimateList", l => l.equipedUltimateList, s => s.equipedUltimateList, r => r.equipedUltimateList },
    };

    /// <summary>
    /// Each row pairs one list of the look-up with its counterpart in both owners. The names differ
    /// for some, such as skillCardList and cardListSkill, so a crossed mapping would show up here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void EveryListIsTheOwnersOwnObjectSoChangesLandThere(string name, Func<CurrentCardLists, object> read,
        Func<SaveManager.EquippedInfo, object> saved, Func<DungeonModeManager, object> run)
    {
        _scene.Mode = Mode.GAME_STATE_BOSS;
        Assert.Same(saved(_scene.Saved), read(CurrentCardLists.Now));
        // A load replaces the saved lists; the look-up follows at once.
        _scene.Game.Save.equippedInfo = new SaveManager.EquippedInfo();
        // Init has to run on the new loadout before its lists are read.
        _scene.Game.Save.equippedInfo.Init();
        // The saved object is now a different one, so a look-up that had kept the earlier lists
        // would fail this check.
        Assert.Same(saved(_scene.Saved), read(CurrentCardLists.Now));

        _scene.Mode = Mode.GAME_STATE_DUNGEON;
        // ReferenceEquals inside Assert.True lets the failure message carry the list's name, which
        // Assert.Same could not.
        Assert.True(ReferenceEquals(run(_scene.Run), read(CurrentCardLists.Now)), name);
    }

    [Fact]
    public void ListsReadWithoutTheirOwnerNameWhatIsMissing()
    {
        _scene.Mode = Mode.GAME_STATE_PVP;
        // The message names the mode, so that a caller reading lists in the wrong mode can be
        // traced.
        var none = Assert.Throws<InvalidOperationException>(() => CurrentCardLists.Now.skillCardList);
        Assert.Contains("GAME_STATE_PVP", none.Message);

        _scene.Mode = Mode.GAME_STATE_SINGLE;
        // The saved loadout is present here, yet this list still cannot be read; the message
        // points to the equipped items instead of the mode.
        var item = Assert.Throws<InvalidOperationException>(() => CurrentCardLists.Now.cardListItem);
        Assert.Contains("equipped items", item.Message);

        _scene.Mode = Mode.GAME_STATE_DUNGEON;
        // The mode stays on dungeon while its manager is gone. The owner alone therefore does not
        // make the lists available, and callers need IsAvailable before reading.
        SceneObjects.DestroyImmediate(_scene.Run.SceneObject);
        Assert.False(CurrentCardLists.Now.IsAvailable);
        var run = Assert.Throws<InvalidOperationException>(() => CurrentCardLists.Now.masteryCardList);
        Assert.Contains(nameof(DungeonModeManager), run.Message);
    }
}
