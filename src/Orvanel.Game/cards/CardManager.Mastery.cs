using System.Globalization;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.ui;
using Orvanel.Game.ui.mastery;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.cards;

/// <summary>The two mastery trees' picks: stored levels, the points labels and the paid resets.</summary>
public sealed partial class CardManager
{
    public MasteryControl? masteryControl;
    public MasteryControl2? masteryControl2;
    public ButtonCost? masteryResetBtn;
    public ButtonCost? masteryResetBtn2;

    /// <summary>The points counters; the third child of each holds the label.</summary>
    public SceneObject? masteryCount;

    public SceneObject? masteryCount2;

    /// <summary>The term of the first tree's points label; the remaining points follow it.</summary>
    public const string MasteryPointTerm = "MasteryPointLabel";

    public const string Mastery2PointTerm = "Mastery2PointLabel";

    /// <summary>Shown when a reset can't be paid.</summary>
    public const string MasteryResetRefusedTerm = "MasteryResetNoGem";

    private static List<CardInfo> MasteryList => SaveManager.instance!.equippedInfo.masteryCardList ??= [];

    private static List<CardInfo> Mastery2List => SaveManager.instance!.equippedInfo.masteryCardList2 ??= [];

    /// <summary>Refreshes the first tree's points label, its reset button and the point menu.</summary>
    public void UpdateMasteryBtn() => RefreshPoints(masteryCount, MasteryPointTerm, RemainMasteryPoint(), masteryResetBtn, MasteryList.Count);

    /// <summary>Refreshes the second tree's points label, its reset button and the point menu.</summary>
    public void UpdateMasteryBtn2() => RefreshPoints(masteryCount2, Mastery2PointTerm, RemainMastery2Point(), masteryResetBtn2, Mastery2List.Count);

    /// <summary>The points label's text: the term's text, then the remaining points.</summary>
    public static string PointsText(string term, int remain) =>
        Application.Localization.GetText(term) + " " + remain.ToString(CultureInfo.InvariantCulture);

    /// <summary>Frees every point of the first tree once its reset button's price is paid.</summary>
    public bool ResetMastery()
    {
        if (!PayReset(MasteryList, masteryResetBtn))
            return false;
        QuestManager.Send(QuestKeys.ResetMastery);
        MasteryList.Clear();
        masteryControl?.AfterClear();
        UpdateMasteryBtn();
        UpdateMasteryListToPlayer();
        return true;
    }

    /// <summary>Frees every point of the second tree once its reset button's price is paid.</summary>
    public bool ResetMastery2()
    {
        if (!PayReset(Mastery2List, masteryResetBtn2))
            return false;
        Mastery2List.Clear();
        masteryControl2?.AfterClear();
        UpdateMasteryBtn2();
        UpdateMasteryListToPlayer();
        return true;
    }

    /// <summary>The saved pick of that name in the first tree, or the empty card.</summary>
    public CardInfo GetMasteryInfo(string name) => Find(MasteryList, name);

    /// <summary>The saved pick of that name in the second tree, or the empty card.</summary>
    public CardInfo GetMastery2Info(string name) => Find(Mastery2List, name);

    public CardInfo GetMastery2CardInfo(string name) => GetMastery2Info(name);

    /// <summary>Stores a first-tree card's level; a raised card moves to the end, level 0 removes it.</summary>
    public void SetMasteryInfo(string name, int lv)
    {
        Store(MasteryList, name, lv);
        UpdateMasteryBtn();
        UpdateMasteryListToPlayer();
    }

    public void SetMastery2Info(string name, int lv)
    {
        Store(Mastery2List, name, lv);
        UpdateMasteryBtn2();
        UpdateMasteryListToPlayer();
    }

    // Paying first: a reset that can't be paid must leave the tree as it was. An empty tree has nothing to free, so it costs nothing.
    private static bool PayReset(List<CardInfo> tree, ButtonCost? price)
    {
        if (SaveManager.instance is null || tree.Count == 0)
            return false;
        if (price is not { info.cost: > 0 } || price.UseCost())
            return true;
        if (UIMessage.instance.IsAlive())
            UIMessage.instance!.DisplayMessage(Application.Localization.GetText(MasteryResetRefusedTerm), null, false);
        return false;
    }

    private static void RefreshPoints(SceneObject? counter, string term, int remain, ButtonCost? reset, int picks)
    {
        if (counter is { Children.Count: > 2 } && counter.Children[2].GetComponent<Label>() is { } label)
            label.Text = PointsText(term, remain);
        if (reset.IsAlive())
        {
            reset!.UpdateBtnInfo(true);
            if (picks == 0 && reset.GetComponent<Engine.UI.Widgets.Button>() is { } face)
                face.Interactable = false;
        }
        if (PointMenu.instance.IsAlive())
            PointMenu.instance!.InitMenu();
    }

    private static CardInfo Find(List<CardInfo> tree, string name)
    {
        var at = tree.FindIndex(card => card.cardName == name);
        return at < 0 ? new CardInfo() : tree[at];
    }

    private void Store(List<CardInfo> tree, string name, int lv)
    {
        var at = tree.FindIndex(card => card.cardName == name);
        if (at < 0)
        {
            if (lv > 0)
                tree.Add(new CardInfo(name, GetCardData(name)?.Cardgroup ?? "", lv));
            return;
        }
        var kept = tree[at];
        tree.RemoveAt(at);
        if (lv > 0)
            tree.Add(kept with { cardLv = lv });
    }
}
