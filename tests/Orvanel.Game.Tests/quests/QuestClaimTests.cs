/*
 * Sends quest events, presses the claim through OnClaim and compares the player's currencies,
 * chain number, notices and analytics before and after. Each test builds its own short table,
 * mostly ending in the repeatable row from Loop(), and has to meet the current row's target before
 * a claim pays. Together they follow a claim from a row in the chain, through the last row of the
 * table, to repeated loop quests or to an ended chain.
 */
using System.Numerics;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using static Orvanel.Game.Tests.quests.QuestScene;

namespace Orvanel.Game.Tests.quests;

// A claim pays once, grants the next row's pre-reward first, and after the chain goes on with loop quests.
public sealed class QuestClaimTests : IDisposable
{
    private QuestScene? _scene;

    public void Dispose() => _scene?.Dispose();

    [Fact]
    public void TheNextRowsPreRewardComesBeforeTheClaimedRowsReward()
    {
        _scene = new QuestScene(
            [Event<QuestData>("First", QuestKeys.KillEnemy, 1, gold: 2f, pre: "Scroll", preAmount: 9), Event<QuestData>("Second", QuestKeys.GetSkill, 1, pre: "Scroll", preAmount: 5), Loop()],
            []);
        var (gold, stone) = (_scene.Player.gold, _scene.Player.stone);
        QuestManager.Send(QuestKeys.KillEnemy);
        // Emptied just before the claim, so the list holds only the claim's own grants, in their
        // order.
        _scene.Grants.Clear();

        _scene.Quests.OnClaim(0);

        // Row 0's own pre-reward is never granted: no claim leads into it.
        Assert.Equal([Currency.Stone, Currency.Gold], _scene.Grants);
        // The 5 stones are the second row's pre-reward; the first row's 9 would show here if it
        // were paid. Gold is the row's factor 2 times the stage's gold.
        Assert.Equal((gold + 2 * StageGold, stone + 5), (_scene.Player.gold, _scene.Player.stone));
        Assert.Equal("Second", _scene.Quests.curQuest!.Questname);
        // The claim moves the chain on by one and sets the count back to 0 for the new row.
        Assert.Equal((1, 0), (_scene.Player.questClearNumber, _scene.Player.questClearCount));
        Assert.Contains("Tutorial_1", _scene.Analytics);
        var notice = Assert.Single(UiMessages());
        Assert.Equal((Engine.Hosting.Application.Localization.GetText("MissionReward"), "200"), (notice.Text, notice.Count));
    }

    [Fact]
    public void AClaimBeforeTheTargetAndASecondClaimPayNothing()
    {
        _scene = new QuestScene([Event<QuestData>("First", QuestKeys.KillEnemy, 2, dia: 30f), Event<QuestData>("Second", QuestKeys.GetSkill, 1, dia: 5f), Loop()], []);
        var diamonds = _scene.Player.diamond;

        QuestManager.Send(QuestKeys.KillEnemy);
        // One kill of two: the claim must leave both the diamonds and the chain number alone.
        _scene.Quests.OnClaim(0);
        Assert.Equal((diamonds, 0), (_scene.Player.diamond, _scene.Player.questClearNumber));

        QuestManager.Send(QuestKeys.KillEnemy);
        _scene.Quests.OnClaim(0);
        // By now the second row is current with a count of 0, so this claim finds an unmet target
        // and its 5 diamonds stay unpaid.
        _scene.Quests.OnClaim(0);

        Assert.Equal((diamonds + 30, 1), (_scene.Player.diamond, _scene.Player.questClearNumber));
        Assert.Single(UiMessages());
    }

    [Fact]
    public void APolledQuestPaysTheGemsItShowsNotGold()
    {
        // The row carries both gold and gems, and a polled row pays gems first. No level is
        // written, since a new save already meets level 1.
        _scene = new QuestScene([Polled<QuestData>("Level", QuestKeys.PlayerLevel, 1, gold: 3f, ruby: 2f), Loop()], []);
        var (gold, gems) = (_scene.Player.gold, _scene.Player.gem);
        _scene.Step();
        // Read before the claim, because the popup turns to the next row afterwards.
        Assert.Equal(NumberText.Amount(new BigInteger(2 * StageRuby)), _scene.Quests.questRewardGold!.Text);

        _scene.Quests.OnClaim(0);

        Assert.Equal((gold, gems + 2 * StageRuby), (_scene.Player.gold, _scene.Player.gem));
    }

    [Fact]
    public void AfterTheChainALoopQuestRepeatsWithoutMovingTheChainOn()
    {
        // The loop row stands in the chain too; its first claim is a chain claim, the last of the table.
        _scene = new QuestScene([Event<QuestData>("Only", QuestKeys.KillEnemy, 1, gold: 1f), Loop()], []);
        QuestManager.Send(QuestKeys.KillEnemy);
        _scene.Quests.OnClaim(0);
        // The loop row is current here, but still as an ordinary step of the chain.
        Assert.False(_scene.Quests.isLoopQuest);
        ClaimLoopRow();
        Assert.True(_scene.Quests.isLoopQuest);
        // The 1 is the loop row's index in the table, and the 2 is the number of chain claims, now
        // equal to the table's length.
        Assert.Equal(("Loop", 1, 2, true), (_scene.Quests.curQuest!.Questname, _scene.Player.curQuestNumber, _scene.Player.questClearNumber, _scene.Player.isQuestLoop));
        Assert.Contains("Tutorial_2", _scene.Analytics);

        // Taken after the chain's last claim, so the sum below covers only the three loop rounds,
        // each paying 4 times the stage's gold.
        var gold = _scene.Player.gold;
        for (var round = 0; round < 3; round++)
            ClaimLoopRow();

        // The only loop row comes again each time; its claims pay and log nothing.
        Assert.Equal(("Loop", 2, 0), (_scene.Quests.curQuest!.Questname, _scene.Player.questClearNumber, _scene.Player.questClearCount));
        Assert.Equal(gold + 3 * 4 * StageGold, _scene.Player.gold);
        Assert.DoesNotContain("Tutorial_3", _scene.Analytics);
        Assert.True(_scene.Quests.popUpPanel!.ActiveSelf);
    }

    private void ClaimLoopRow()
    {
        // Sent twice because the row made by Loop() asks for 2.
        QuestManager.Send(QuestKeys.BossSpawn);
        QuestManager.Send(QuestKeys.BossSpawn);
        _scene!.Quests.OnClaim(0);
    }

    [Fact]
    public void AChainWithoutLoopQuestsEndsItsPopupAfterTheLastClaim()
    {
        _scene = new QuestScene([Event<QuestData>("Only", QuestKeys.KillEnemy, 1, gold: 1f)], []);
        QuestManager.Send(QuestKeys.KillEnemy);

        _scene.Quests.OnClaim(0);
        // An event and a step after the end check that neither trips over the missing current
        // quest.
        QuestManager.Send(QuestKeys.KillEnemy);
        _scene.Step();

        Assert.Null(_scene.Quests.curQuest);
        Assert.False(_scene.Quests.popUpPanel!.ActiveSelf);
    }

    private static List<Game.ui.UIMessage.BigNotice> UiMessages() => Game.ui.UIMessage.instance!.bigTexts;

    private static QuestData Loop() => Event<QuestData>("Loop", QuestKeys.BossSpawn, 2, gold: 4f, repeat: 1);
}
