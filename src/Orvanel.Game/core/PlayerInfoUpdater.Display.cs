using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.data;
using Orvanel.Game.quests;

namespace Orvanel.Game.core;

// The hero's health and mana bars follow the hero every frame (ui.HeroVitals); what is pushed from here is the copy
// of its health and mana, the skill bar and the level and experience. Without a hero the copies keep what they hold.
public sealed partial class PlayerInfoUpdater
{
    /// <summary>Refreshes the copies of the hero's health and mana, the skill bar and the experience display.</summary>
    public void UpdateState()
    {
        CopyHeroVitals();
        RefreshSkillBar();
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
        // Refreshes the skill bar too, so a hero made this very frame shows its weapon's skill.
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
        button.onClick.AddListener(() => QuestManager.Send(QuestKeys.UserInfo));
    }

    private void CopyHeroVitals()
    {
        if (!PlayerManager.instance.IsAlive() || PlayerManager.instance!.curPlayerHeroAbillity is not { } hero || !hero.IsAlive())
            return;
        (maxPlayerCastleHP, curPlayerCastleHP) = (hero.maxHP, hero.curHP);
        (curMP, maxMP) = (MathF.Truncate(hero.curMP), MathF.Truncate(hero.maxMP));
    }

    private static void RefreshSkillBar()
    {
        if (skills.ActiveManager.instance.IsAlive())
            skills.ActiveManager.instance!.UpdateBtn();
    }

    /// <summary>The experience bar's whole percent of the current level's need; a need of 0 reads as full.</summary>
    public static float ExpPercent(BigInteger exp, BigInteger need) => need.IsZero ? 100f : (float)(exp * 100 / need);

    /// <summary>The health label: the share of maximum health in percent with one decimal.</summary>
    public static string HealthText(BigInteger current, BigInteger maximum) =>
        (Utility.DivideToFloat(current, maximum) * 100).ToString("F1", CultureInfo.InvariantCulture) + "%";
}
