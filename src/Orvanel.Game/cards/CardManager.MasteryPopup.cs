using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.ui;
using Orvanel.Game.ui.mastery;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.cards;

/// <summary>The card popup opened from a mastery tree: the card, with a button to take a point off and one to add a point.</summary>
public sealed partial class CardManager
{
    /// <summary>What the level buttons need of a tree: its spare points, how a level is stored, and how the tree redraws.</summary>
    private sealed record MasteryTree(Func<int> Remain, Action<string, int> Store, Action Rebuild);

    /// <summary>Opens the popup for a class-tree card; <paramref name="isCanupgrade"/> says whether its row is open.</summary>
    public void OpenCardMasteryIcon(CardInfo info, MasteryGroup group, int max, bool flag, bool isCanupgrade) =>
        OpenMastery(info, ClassTree(group), max, isCanupgrade);

    /// <summary>Opens the popup for a card of the second tree.</summary>
    public void OpenCardMasteryIcon(CardInfo info, MasteryGroup2 group, int max, bool flag, bool isCanupgrade) =>
        OpenMastery(info, SecondTree(group), max, isCanupgrade);

    /// <summary>Binds the popup's level buttons to a class-tree card without showing the popup.</summary>
    public void UpdateMasteryBtn(CardInfo info, MasteryGroup group, int max, bool isCanupgrade) =>
        BindLevels(info, ClassTree(group), max, isCanupgrade);

    public void UpdateMasteryBtn(CardInfo info, MasteryGroup2 group, int max, bool isCanupgrade) =>
        BindLevels(info, SecondTree(group), max, isCanupgrade);

    private MasteryTree ClassTree(MasteryGroup group) => new(RemainMasteryPoint, SetMasteryInfo, group.InitSkillPanel);

    private MasteryTree SecondTree(MasteryGroup2 group) => new(RemainMastery2Point, SetMastery2Info, group.InitSkillPanel);

    private void OpenMastery(CardInfo info, MasteryTree tree, int max, bool isCanupgrade)
    {
        masteryBg?.SetActive(false);
        ShowMasteryCard(info);
        resetBtn?.SceneObject.SetActive(false);
        skillEquipBtn?.SceneObject.SetActive(false);
        skillUpgradeBtn?.SceneObject.SetActive(false);
        masteryBtn?.SetActive(true);
        BindLevels(info, tree, max, isCanupgrade);
        if (cardPanel is null)
            return;
        // Showing the next level of an open popup keeps its one place on the back-key stack.
        var wasOpen = cardPanel.ActiveSelf;
        // Over the panel it was opened from, which opening moved to the front of the panel layer.
        cardPanel.SetAsLastSibling();
        cardPanel.SetActive(true);
        if (!wasOpen && BackBtnManager.instance.IsAlive())
            BackBtnManager.instance!.AddPanel(cardPanel, CloseCardIcon);
    }

    private void ShowMasteryCard(CardInfo info)
    {
        if (cardInfo is null)
            return;
        cardInfo.SetCard(info.cardName, info.cardLv, -1);
        cardInfo.Init(null, false, false);
    }

    private void BindLevels(CardInfo info, MasteryTree tree, int max, bool isCanupgrade)
    {
        if (LevelButton(0) is { } lower)
        {
            lower.onClick.RemoveAllListeners();
            lower.onClick.AddListener(() => LowerMastery(info, tree, max, isCanupgrade));
            lower.Interactable = info.cardLv > 0;
        }
        if (LevelButton(1) is { } raise)
        {
            raise.onClick.RemoveAllListeners();
            raise.onClick.AddListener(() => RaiseMastery(info, tree, max, isCanupgrade));
            raise.SceneObject.SetActive(isCanupgrade && tree.Remain() > 0 && info.cardLv < max);
        }
    }

    private void LowerMastery(CardInfo info, MasteryTree tree, int max, bool isCanupgrade)
    {
        var lowered = info with { cardLv = Math.Max(info.cardLv - 1, 0) };
        tree.Store(lowered.cardName, lowered.cardLv);
        tree.Rebuild();
        ShowMasteryCard(lowered);
        BindLevels(lowered, tree, max, isCanupgrade);
    }

    private void RaiseMastery(CardInfo info, MasteryTree tree, int max, bool isCanupgrade)
    {
        var raised = info with { cardLv = info.cardLv + 1 };
        AudioManager.OnUpgradeComplete();
        if (raised.cardLv >= max)
        {
            tree.Store(raised.cardName, max);
            tree.Rebuild();
            CloseCardIcon();
            return;
        }
        tree.Store(raised.cardName, raised.cardLv);
        tree.Rebuild();
        OpenMastery(raised, tree, max, isCanupgrade);
    }

    private Button? LevelButton(int child) =>
        masteryBtn is { } pair && pair.Children.Count > child ? pair.Children[child].GetComponent<Button>() : null;
}
