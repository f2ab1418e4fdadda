/*
 * Exercises the arena's bookkeeping without fighting: tests call InitStage and report results
 * straight to AfterStageClear, then read points, stage, tickets and popups. InitStage comes first
 * in a run, since it spends a ticket and sets the points to 10 and the stage to 0. Closing the
 * castle choice or selecting a castle then opens the first series of hero picks.
 */
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.popups;

namespace Orvanel.Game.Tests.modes;

/// <summary>An arena run in the main scene as the game builds it: the ticket, the points, the stage counter, the picks and the two confirmations.</summary>
public sealed class ArenaModeTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-arena-");

    public void Dispose() => _main.Dispose();

    private static ArenaModeManager Arena => ArenaModeManager.instance!;

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    private static PopupManager Popups => PopupManager.instance!;

    [Fact]
    public void ThreeWinsAndALossEarnTheStagePointsAndOfferHeroesOnTheirStages()
    {
        Enter();

        // (points, stage, whether a hero is offered) after each result.
        var seen = new List<(int, int, bool)>();
        foreach (var won in new[] { true, true, true, false })
        {
            // Closed before each result, so IsShowing afterwards tells whether this result opened
            // the popup and not an earlier one.
            Arena.heroSelectPopup!.ClosePanel();
            Arena.AfterStageClear(won);
            seen.Add((Arena.curArenePoint, Arena.curStage, Arena.heroSelectPopup.IsShowing));
        }

        // Each win here pays 7 plus the stage it reaches: 10 + 8 = 18, then 9 more, then 10 more.
        // The loss changes neither points nor stage.
        Assert.Equal([(18, 1, true), (27, 2, false), (37, 3, true), (37, 3, false)], seen);
    }

    [Fact]
    public void TheLastTicketBuysOneEntryAndASecondEntrySpendsAndSendsNothing()
    {
        Player.arenaScroll = 1;
        var heard = new List<string>();
        QuestManager.instance!.questEvent += k =>
        {
            if (k == QuestKeys.PlayArenaMode)
                heard.Add(k);
        };

        var first = Arena.InitStage();
        // The win moves the run away from its starting 10 points and stage 0, so a refused entry
        // that still reset the run would be noticed.
        Arena.AfterStageClear(true);
        var second = Arena.InitStage();

        Assert.Equal((true, false, 0, 1), (first, second, Player.arenaScroll, heard.Count));
        // The refused entry leaves the run as it was.
        Assert.Equal((18, 1), (Arena.curArenePoint, Arena.curStage));
        // With no ticket left the panel still opens, but its button cannot be pressed.
        Arena.OpenEntry();
        Assert.False(Popups.arenaModeEntryPanel!.btn!.Interactable);
    }

    [Fact]
    public void TheEntryConfirmationEntersAndTheCastleChoiceLeadsToTheFirstHeroPick()
    {
        Player.arenaScroll = 3;

        Arena.OpenEntry();
        Popups.arenaModeEntryPanel!.btn!.Invoke();

        Assert.Equal((2, 10, 0), (Player.arenaScroll, Arena.curArenePoint, Arena.curStage));
        Assert.False(Popups.arenaModeEntryPanel.SceneObject.ActiveSelf);
        Assert.True(Arena.townSelectPopup!.IsShowing);
        var castle = Arena.townSelectPopup.castleManager.dic.Keys.First();

        Arena.townSelectPopup.SelectTown(castle);

        Assert.Equal(castle, Arena.curCastleKey);
        Assert.True(Arena.heroSelectPopup!.IsShowing);
    }

    [Fact]
    public void TheExitConfirmationShowsTheRunsStageAndItsButtonLeaves()
    {
        // A value unlike the run's stage: after two wins the panel must show 2, not 40.
        Player.ladderStageArena = 40;
        Enter();
        Arena.AfterStageClear(true);
        Arena.AfterStageClear(true);
        var exit = Popups.arenaModeExitPanel!;

        exit.OpenArenaModeExit();
        var shown = exit.rewardText!.Text;
        exit.btn!.Invoke();

        Assert.Equal(("2", false), (shown, exit.SceneObject.ActiveSelf));
    }

    [Fact]
    public void APickBetweenStagesReadsAsTheOnlyOneOfItsSeries()
    {
        Enter();
        Arena.townSelectPopup!.ClosePanel();
        var picks = Arena.heroSelectPopup!;
        // Uses up the whole opening series, so the pick after the win starts a new series whose
        // length is 1 and not firstUnitMax.
        for (var i = 0; i < picks.firstUnitMax; i++)
            picks.Cards[0].button.Invoke();

        Arena.AfterStageClear(true);

        Assert.Equal("Pick 1 of 1", picks.stepText!.Text);
    }

    private static void Enter()
    {
        Player.arenaScroll = 5;
        Assert.True(Arena.InitStage());
    }
}
