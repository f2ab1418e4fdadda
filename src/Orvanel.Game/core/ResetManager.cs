using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.ui;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.core;

/// <summary>The rebirth popup: back to stage 0 and level 1 for currencies that grow with the highest stage.</summary>
/// <remarks>
/// The rebirth grants exactly the amounts the popup showed and saves the whole set at once; it used to grant other
/// figures than the preview, to show an experience icon it never paid and to leave the reset unsaved until some later save.
/// </remarks>
public sealed partial class ResetManager : Component
{
    public SceneObject? ResetPanel;
    public SceneObject? rebirthPanel;
    public Label? rewardCount;
    public Label? rewardCount1;
    public Label? rewardCount2;
    public Label? rewardCount3;
    public Label? rewardCount4;
    public Label? rewardCount5;
    public Button? btn;
    public Label? rebirthDesc1;
    public Label? rebirthDesc2;
    public Label? rebirthDesc3;
    public AudioClip? goldSound;
    public Transform? slotList;

    /// <summary>Gold granted on top of the 500 a rebirth starts with; a scene value.</summary>
    public int gold;

    /// <summary>Player experience granted after the reset to level 1; a scene value.</summary>
    public int exp;

    /// <summary>Arena points shown with the rewards; a scene value.</summary>
    /// <remarks>Points live only in an arena run for now, so nothing holds them to grant; the grant joins with the arena.</remarks>
    public int arenaPoint;

    /// <summary>The amounts the popup shows and the rebirth grants, set by <see cref="Open"/>.</summary>
    public RebirthReward reward;

    /// <summary>Shows the popup with its description and the amounts, the button working only past stage 440.</summary>
    public void Open()
    {
        var maxStage = Player().maxStage;
        var text = Application.Localization;
        SetText(rebirthDesc1, text.Format("RebirthDesc", RebirthReward.MinStage + 1));
        SetText(rebirthDesc2, text.Format("RebirthDesc3", RebirthReward.MinStage + 1));
        rebirthPanel?.SetActive(true);
        if (btn is { } button)
            button.Interactable = RebirthReward.IsOpen(maxStage);
        reward = RebirthReward.For(maxStage);
        ShowAmount(rewardCount, reward.Diamond);
        ShowAmount(rewardCount1, reward.Gem);
        ShowAmount(rewardCount2, reward.Stone);
        ShowAmount(rewardCount3, reward.StatPoint);
        ShowAmount(rewardCount4, exp);
        ShowAmount(rewardCount5, reward.ArenaTicket);
        if (BackBtnManager.instance.IsAlive() && rebirthPanel is { } panel)
            BackBtnManager.instance!.AddPanel(panel, Close);
    }

    /// <summary>Resets level, gold and stages, grants the shown amounts and saves the whole set.</summary>
    public void Reset()
    {
        var save = SaveManager.instance ?? throw new InvalidOperationException("Rebirth needs the save manager.");
        AudioManager.PlaySound(goldSound, Vector3.Zero, 0);
        // The button guards the stage; a call without Open first still pays what the stage earns.
        if (reward == default)
            reward = RebirthReward.For(save.userDataPlayer.maxStage);
        ResetHeroes(save);
        var player = save.userDataPlayer;
        player.gold = 500;
        player.userLv = 1;
        player.userExp = 0;
        player.skipStage = 0;
        player.unitCount = 3;
        player.curStage = 0;
        player.maxStage = 0;
        // The display follows the reset: the level first, then the stage shown, the currency bar and the level again,
        // now that the stage display has been set up for stage 1.
        InitPlayerDisplay();
        if (battle.StageManager.instance.IsAlive())
            battle.StageManager.instance!.InitStage();
        save.SaveAudioVolume();
        InitPlayerDisplay();
        ResetPanel?.SetActive(true);
        if (slotList is { } slots)
            MakeCurrentRewardIcon(slots);
        GetReward(save);
        Close();
        save.SaveChosenFreshStart();
    }

    /// <summary>Hides the popup.</summary>
    public void Close() => rebirthPanel?.SetActive(false);

    private void GetReward(SaveManager save)
    {
        save.UseGold(-gold);
        save.UseDiamond(-reward.Diamond);
        save.UseGem(-reward.Gem);
        save.UseScroll(-reward.StatPoint);
        save.UseStone(-reward.Stone);
        save.userDataPlayer.arenaScroll += reward.ArenaTicket;
        if (exp > 0 && PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.AddExp(exp);
    }

    // Hero placement joins this when the roster is built; the saved levels are reset here already.
    private static void ResetHeroes(SaveManager save)
    {
        var heroes = save.heroSaveDataDB;
        for (var i = 0; i < heroes.Count; i++)
            heroes[i] = heroes[i] with { lv = 1 };
        if (LiveLegion() is { } legion)
            legion.ResetHero();
    }

    // An earlier scene's destroyed updater is not this one's.
    private static void InitPlayerDisplay()
    {
        if (PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.InitGame();
    }

    private static heroes.LegionManager? LiveLegion() => heroes.LegionManager.instance.IsAlive() ? heroes.LegionManager.instance : null;

    private static SaveManager.UserDataPlayer Player() =>
        (SaveManager.instance ?? throw new InvalidOperationException("Rebirth needs the save manager.")).userDataPlayer;

    private static string Count(int amount) => "x" + NumberText.Amount((BigInteger)amount);

    // A reward of nothing (the experience, unless the scene grants some) hides its row instead of reading "x0".
    private static void ShowAmount(Label? label, int amount)
    {
        SetText(label, Count(amount));
        label?.SceneObject.Parent?.SetActive(amount > 0);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
