using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.ui.mastery;

namespace Orvanel.Tools.Balance;

/// <summary>How the headless player spends its mastery points: down each tree, filling the first open card of the first unfinished row.</summary>
/// <remarks>
/// The class trees are read in the screen's order, so with no job held the warrior's job card is the first open card; once
/// a job is held only that tree is shown and followed. A card is raised as far as its maximum and the points allow.
/// </remarks>
internal static class MasteryPolicy
{
    /// <summary>Spends both trees' points; the points spent.</summary>
    public static int Spend()
    {
        if (CardManager.instance is not { } cards)
            return 0;
        var spent = 0;
        if (cards.masteryControl.IsAlive())
        {
            var control = cards.masteryControl!;
            spent += SpendTree(cards.RemainMasteryPoint, () => ClassRows(control), cards.GetMasteryInfo, cards.SetMasteryInfo);
        }
        if (cards.masteryControl2.IsAlive())
        {
            var control = cards.masteryControl2!;
            spent += SpendTree(cards.RemainMastery2Point, () => SecondRows(control), cards.GetMastery2Info, cards.SetMastery2Info);
        }
        return spent;
    }

    /// <summary>One line on the trees: the points spent and left in each, and the class and weapon taken.</summary>
    public static string Summary()
    {
        if (CardManager.instance is not { } cards || Orvanel.Game.core.SaveManager.instance is not { } save)
            return "No mastery.";
        var picks = save.equippedInfo.masteryCardList ?? [];
        var job = MasteryControl.ChosenJob(picks);
        var weapon = picks.Find(card => card.cardType == "WeaponStart").cardName;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Mastery: {picks.Sum(c => c.cardLv)} points spent, {cards.RemainMasteryPoint()} left (job {(job.Length > 0 ? job : "none")}, weapon {weapon ?? "none"}); conqueror: {(save.equippedInfo.masteryCardList2 ?? []).Sum(c => c.cardLv)} spent, {cards.RemainMastery2Point()} left.");
    }

    private static int SpendTree(Func<int> remain, Func<List<MasteryCheck>> rebuild, Func<string, CardInfo> level, Action<string, int> store)
    {
        var spent = 0;
        while (remain() > 0 && Next(rebuild(), level) is { } slot)
        {
            var from = level(slot.masteryName).cardLv;
            var to = Math.Min(slot.maxCount, from + remain());
            store(slot.masteryName, to);
            spent += to - from;
        }
        return spent;
    }

    // The first open row not yet maxed, and in it the first card that can still take a point.
    private static MasterySlot? Next(List<MasteryCheck> rows, Func<string, CardInfo> level)
    {
        foreach (var row in rows)
        {
            if (!row.isCanUpgrade || row.isMax)
                continue;
            if (row.childMastery.Find(slot => level(slot.masteryName).cardLv < slot.maxCount) is { } slot)
                return slot;
        }
        return null;
    }

    private static List<MasteryCheck> ClassRows(MasteryControl control)
    {
        control.AfterClear();
        return [.. new[] { control.war, control.rogue, control.mage }.Where(t => t is { } && t.SceneObject.ActiveSelf).SelectMany(t => t!.Rows())];
    }

    private static List<MasteryCheck> SecondRows(MasteryControl2 control)
    {
        control.AfterClear();
        return [.. new[] { control.magic, control.phisics, control.dark }.OfType<MasteryGroup2>().SelectMany(g => g.Rows())];
    }
}
