/*
 * Tests how a level lock sets its cover and button from the player's level, and how it follows a
 * level-up through the save's list of locks. MakeLock builds the lock with its child objects, and
 * the first frame afterwards starts it. That order matters, because the lock reads its fields when
 * it starts.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.Tests.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui;

public sealed class LevelLockTests : IDisposable
{
    private readonly CoreScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // player level, lock level, hidden while locked, then: lock panel shown, button interactable, button shown
    public static TheoryData<int, int, bool, bool, bool, bool> States => new()
    {
        { 9, 10, false, true, false, true },
        { 10, 10, false, false, true, true },
        { 9, 10, true, true, false, false },
        { 11, 10, true, false, true, true },
    };

    /// <summary>
    /// The lock is open once the level reaches the lock level, equality included. The hide flag
    /// matters only while locked: at level 9 of 10 the button is switched off with it, and merely
    /// not interactable without it.
    /// </summary>
    [Theory]
    [MemberData(nameof(States))]
    public void AButtonStaysLockedBelowItsLevel(int level, int lockLv, bool hide, bool panelShown, bool interactable, bool buttonShown)
    {
        _scene.Player.userLv = level;

        var levelLock = MakeLock(lockLv, hide);
        _scene.Game.Host.RunFrames(1);

        Assert.Equal("Lv." + lockLv, levelLock.lvText!.Text);
        Assert.Equal((panelShown, interactable, buttonShown),
            (levelLock.lockPanel!.ActiveSelf, levelLock.btnPanel!.GetComponent<Button>()!.Interactable, levelLock.btnPanel.ActiveSelf));
    }

    [Fact]
    public void ALockJoinsTheSaveWhenItStartsOpensAtTheLevelUpThatReachesItAndLeavesWhenDestroyed()
    {
        _scene.Player.userLv = 9;
        var levelLock = MakeLock(10, hide: true);
        _scene.Game.Host.RunFrames(1);
        Assert.Equal([levelLock], _scene.Game.Save.lockList);

        // Grants just the experience needed to pass level 9. The panels are checked with no frame
        // in between, so the level-up itself must refresh the listed locks.
        _scene.Info.AddExp(PlayerLevels.ExpToPass(GoogleDataManager.instance!.playerCardType, 9));

        Assert.Equal((10, false, true), (_scene.Player.userLv, levelLock.lockPanel!.ActiveSelf, levelLock.btnPanel!.ActiveSelf));
        SceneObjects.Destroy(levelLock.SceneObject);
        // The lock leaves the list as its object is destroyed, which needs a frame to take effect.
        _scene.Game.Host.RunFrames(1);
        Assert.Empty(_scene.Game.Save.lockList);
    }

    private LevelLock MakeLock(int lockLv, bool hide)
    {
        var levelLock = _scene.Game.Loaded.CreateObject("Lock").AddComponent<LevelLock>();
        levelLock.lockLv = lockLv;
        levelLock.isLockHide = hide;
        levelLock.lockPanel = levelLock.SceneObject.CreateChild("Cover");
        levelLock.btnPanel = levelLock.SceneObject.CreateChild("Button");
        // The lock switches this component's Interactable, and the state test reads it back, so
        // the button child cannot be a bare object.
        levelLock.btnPanel.AddComponent<Button>();
        levelLock.lvText = levelLock.SceneObject.CreateChild("Level").AddComponent<Label>();
        return levelLock;
    }
}
