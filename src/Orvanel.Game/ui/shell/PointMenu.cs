using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.shell;

/// <summary>Notifier buttons on the game view for what the player can spend or open now, each with its count.</summary>
/// <remarks>Each button's second child carries its count; a count of zero or below hides the button.</remarks>
[Requires(typeof(SaveManager))]
public sealed partial class PointMenu : Component
{
    public SceneObject? masteryBtn;
    public SceneObject? mastery2Btn;
    public SceneObject? statsBtn;
    public SceneObject? scrollBtn;
    public SceneObject? chest1Btn;
    public SceneObject? chest2Btn;
    public SceneObject? chest3Btn;
    public SceneObject? chest4Btn;
    public SceneObject? chest5Btn;

    public static PointMenu? instance;

    public Component? panelCharacterInfo;

    // The manager it listens to, so the same one is left at the end even after a newer scene set another instance.
    private SaveManager? _save;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        _save = SaveManager.instance;
        if (_save is not null)
            _save.currencyChanged += CountAgain;
        InitMenu();
    }

    protected override void OnDestroy()
    {
        if (_save is not null)
            _save.currencyChanged -= CountAgain;
    }

    // The stat points are the one currency the menu counts.
    private void CountAgain(Currency currency)
    {
        if (currency == Currency.Scroll)
            InitMenu();
    }

    /// <summary>Reads every count again and shows or hides its button.</summary>
    public void InitMenu()
    {
        var save = SaveManager.instance;
        var cards = CardManager.instance;
        CheckAndSetButton(masteryBtn, cards?.RemainMasteryPoint() ?? 0);
        CheckAndSetButton(mastery2Btn, cards?.RemainMastery2Point() ?? 0);
        CheckAndSetButton(statsBtn, save is null ? 0 : PendingCardPicks(save));
        CheckAndSetButton(scrollBtn, save?.userDataPlayer.remainScroll ?? 0);
        SceneObject?[] chests = [chest1Btn, chest2Btn, chest3Btn, chest4Btn, chest5Btn];
        for (var i = 0; i < chests.Length; i++)
            CheckAndSetButton(chests[i], save is null ? 0 : Chests(save, i));
    }

    /// <summary>Shows the button exactly when the count is above zero; its text takes the count either way.</summary>
    public static void CheckAndSetButton(SceneObject? button, int count)
    {
        if (button is null)
            return;
        button.SetActive(count > 0);
        if (button.Children.Count > 1 && button.Children[1].GetComponentInChildren<Label>(includeInactive: true) is { } label)
            label.Text = NumberText.Amount(new BigInteger(count));
    }

    public void OnMastery() => OpenCharacter(3);

    public void OnMastery2() => OpenCharacter(4);

    public void OnScroll() => OpenCharacter(1);

    public void OnCard() => CardManager.instance?.OpenCardSelect();

    public void OnChest1() => CardManager.instance?.OpenRewardSelect(0);
    public void OnChest2() => CardManager.instance?.OpenRewardSelect(1);
    public void OnChest3() => CardManager.instance?.OpenRewardSelect(2);
    public void OnChest4() => CardManager.instance?.OpenRewardSelect(3);
    public void OnChest5() => CardManager.instance?.OpenRewardSelect(4);

    // Each point opens the character panel on the tab where it is spent.
    private static void OpenCharacter(int tab)
    {
        if (PlayController.CurrentPanels is not { } panels)
            return;
        panels.OpenCharactorPanel();
        if (panels.panelBase.ElementAtOrDefault((int)PanelEnum.PanelHero) is items.PanelCharacterInfo info)
            info.SelectCharInfoBtn(tab);
    }

    private static int PendingCardPicks(SaveManager save) =>
        (save.userDataPlayer.curCardPoint?.rewardCount ?? 0) - (save.equippedInfo.playerCardListPlayer?.Count ?? 0);

    private static int Chests(SaveManager save, int tier) =>
        save.equippedInfo.chestReward is { } tiers && tier < tiers.Count ? tiers[tier]?.rewardCount ?? 0 : 0;
}
