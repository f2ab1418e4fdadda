using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Game.data;
using Orvanel.Game.quests;

namespace Orvanel.Game.core;

// There is no player hero yet: without one the health and mana bars keep what they show and only the level and
// experience follow the save.
public sealed partial class PlayerInfoUpdater
{
    /// <summary>Refreshes the experience display, and the health and mana bars once a player hero exists.</summary>
    public void UpdateState()
    {
        if (SaveManager.instance is not { } save)
            return;
        var player = save.userDataPlayer;
        var need = PlayerLevels.ExpToPass(Data().playerCardType, player.userLv);
        var percent = ExpPercent(player.userExp, need);
        if (playerEXP is { } bar)
        {
            bar.MaxValue = 100;
            bar.Value = percent;
        }
        if (userLevel is { } level)
            level.Text = "Lv." + player.userLv.ToString(CultureInfo.InvariantCulture);
        if (playerExpText is { } text)
            Utility.SetLocalizeTerm("HudExpPercent", text).Show("HudExpPercent", percent);
    }

    /// <summary>The display at the start of every stage or mode.</summary>
    public void InitGame()
    {
        UpdateState();
        if (SaveManager.instance is not { } save)
            return;
        if (userName is { } name)
            name.Text = save.userDataPlayer.userName;
        if (userNameSetting is { } setting)
            setting.Text = save.userDataPlayer.userName;
    }

    /// <summary>Stores a changed display name and shows it.</summary>
    public void UpdateName(string name)
    {
        if (SaveManager.instance is not { } save)
            return;
        save.userDataPlayer.userName = name;
        save.userDataPlayer.isNameSet = true;
        if (userName is { } label)
            label.Text = name;
        if (userNameSetting is { } setting)
            setting.Text = name;
    }

    /// <summary>Binds the profile button afresh: a press reports "User Info" to the quest chain.</summary>
    /// <remarks>Once cloud saves exist, the press also opens the player's own profile in the ranking panel.</remarks>
    public void UpdateInfoBtn()
    {
        if (userInfoBtn is not { } button)
            return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() => QuestManager.Send("User Info"));
    }

    /// <summary>The experience bar's whole percent of the current level's need; a need of 0 reads as full.</summary>
    public static float ExpPercent(BigInteger exp, BigInteger need) => need.IsZero ? 100f : (float)(exp * 100 / need);

    /// <summary>The health label: the share of maximum health in percent with one decimal.</summary>
    public static string HealthText(BigInteger current, BigInteger maximum) =>
        (Utility.DivideToFloat(current, maximum) * 100).ToString("F1", CultureInfo.InvariantCulture) + "%";
}
