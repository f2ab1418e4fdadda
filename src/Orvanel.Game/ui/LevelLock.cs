using System.Globalization;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>Keeps the button beside it locked until the player reaches <see cref="lockLv"/>.</summary>
/// <remarks>
/// The save manager's <see cref="SaveManager.lockList"/> updates every lock after each level-up. A lock joins that
/// list and settles itself when it starts, so one built after the load (a panel made on demand) is right from its
/// first frame, and leaves the list when destroyed.
/// </remarks>
[Requires(typeof(SaveManager))]
public sealed class LevelLock : Component, ILevelLock
{
    /// <summary>Hide the button entirely while locked, rather than only covering it.</summary>
    public bool isLockHide;

    /// <summary>The player level that unlocks.</summary>
    public int lockLv;

    /// <summary>Shown over the button while locked.</summary>
    public SceneObject? lockPanel;

    /// <summary>The button's object.</summary>
    public SceneObject? btnPanel;

    public Label? lvText;

    /// <summary>The term of the message shown when the lock opens.</summary>
    public string msgDesc = "";

    /// <summary>The picture shown with that message.</summary>
    public string? unlockSprite;

    protected override void Start()
    {
        if (!SaveManager.instance!.lockList.Contains(this))
            SaveManager.instance.lockList.Add(this);
        UpdateLock();
    }

    protected override void OnDestroy()
    {
        SaveManager.instance!.lockList.Remove(this);
    }

    /// <summary>Shows the unlock level, and locks or frees the button by the player's level.</summary>
    public void UpdateLock()
    {
        if (lvText is not null)
            lvText.Text = "Lv." + lockLv.ToString(CultureInfo.InvariantCulture);
        var locked = PlayerLevel() < lockLv;
        lockPanel?.SetActive(locked);
        if (btnPanel?.GetComponent<Button>() is { } button)
            button.Interactable = !locked;
        if (isLockHide)
            btnPanel?.SetActive(!locked);
    }

    /// <summary>Announces the unlock, only at the very level that opens the lock.</summary>
    public void Msg()
    {
        if (lvText is not null)
            lvText.Text = "Lv." + lockLv.ToString(CultureInfo.InvariantCulture);
        if (PlayerLevel() != lockLv || !UIMessage.instance.IsAlive())
            return;
        UIMessage.instance!.DisplayStatMessageStack("Unlock", Engine.Hosting.Application.Localization.GetText(msgDesc), "", 3, false, unlockSprite);
    }

    // Without a save there is no level yet: a new player's level 1.
    private static int PlayerLevel() => SaveManager.instance.IsAlive() ? SaveManager.instance!.userDataPlayer.userLv : 1;
}
