/*
 * Calls a lock's Msg directly at levels below, at and above its own, then searches the message
 * layer for a visible label with the translated text. Only equality with the lock level counts:
 * for lock level 10, player levels 9 and 11 both stay silent.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui;

/// <summary>A lock's unlock message on the loaded main scene's message layer.</summary>
public sealed class LevelLockMessageTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-unlock-");

    public LevelLockMessageTests()
    {
        // The localization is reached statically and can outlive one test, so the texts are loaded
        // only when the term is missing.
        if (!Application.Localization.HasTerm("ShellUnlocked"))
            GameTexts.Load(Application.Localization);
    }

    public void Dispose() => _main.Dispose();

    // Columns: player level, whether the unlock message shows.
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void TheUnlockMessageShowsOnlyAtTheVeryLevelThatOpensTheLock(int level, bool shown)
    {
        SaveManager.instance!.userDataPlayer.userLv = level;
        var scene = _main.Host.Loop.Scenes.ActiveScene!;
        var levelLock = scene.CreateObject("Lock").AddComponent<LevelLock>();
        (levelLock.lockLv, levelLock.msgDesc) = (10, "ShellUnlocked");
        levelLock.lvText = levelLock.SceneObject.CreateChild("Level").AddComponent<Label>();
        var message = Application.Localization.GetText("ShellUnlocked");

        levelLock.Msg();

        // The level label is filled in all three cases, whether or not a message shows.
        Assert.Equal("Lv.10", levelLock.lvText.Text);
        var labels = new List<Label>();
        // Inactive labels are collected too, so the check below must filter on ActiveInHierarchy
        // to count only what the player would see.
        UIMessage.instance!.SceneObject.GetComponentsInChildren(labels, includeInactive: true);
        Assert.Equal(shown, labels.Exists(l => l.SceneObject.ActiveInHierarchy && l.Text.Contains(message, StringComparison.Ordinal)));
    }
}
