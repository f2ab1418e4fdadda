/*
 * Checks founding towns for stat points, moving the player's seat between founded towns, and how
 * the town panel opens and closes over the collection. TownManager holds the rules and the
 * founding popup, while PanelTown holds the picked town and the seat button. Founded towns are
 * tracked by the index of the last one, so an index of 1 means towns 0 and 1 exist. OpenTowns
 * walks the player's route through the collection; tests of the rules alone call the manager
 * without it.
 */
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.towns;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.Tests.ui.popups;
using Orvanel.Game.ui;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.towns;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.Tests.ui.towns;

/// <summary>Founding towns with stat points, and picking the seat, in the town panel the collection's realm pane opens.</summary>
public sealed class TownTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-towns-");

    public void Dispose() => _main.Dispose();

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    private static TownManager Towns => TownManager.instance!;

    // Columns: stat points held, last founded town, then the last founded town and the points after a founding.
    public static TheoryData<int, int, int, int> FoundingCases => new()
    {
        { 10, 0, 1, 0 },
        { 25, 1, 2, 15 },
        { 9, 0, 0, 9 },
        { 40, 2, 2, 40 },
    };

    /// <summary>
    /// A founding costs 10: 25 points leave 15, and 9 are refused. Town 2 is the last, so with it
    /// founded even 40 points buy nothing and stay whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(FoundingCases))]
    public void FoundingTakesTheNextTownOnlyWithTheStatPointsAndOnlyWhileOneRemains(int points, int opened, int openedAfter, int pointsAfter)
    {
        (Player.remainScroll, Player.curTownOpenIdx) = (points, opened);

        Towns.PopupTownPanel();
        // Read before the founding, because the founding changes the points and the index that the
        // button's state depends on. OpenNextTown is then called even if the button is disabled,
        // so the method itself has to refuse.
        var offered = Towns.newTownBtn!.Interactable;
        Towns.OpenNextTown();

        Assert.Equal(openedAfter != opened, offered);
        Assert.Equal(openedAfter, Player.curTownOpenIdx);
        Assert.Equal(pointsAfter, Player.remainScroll);
        // A founding closes the popup; a refused one leaves it open.
        Assert.Equal(openedAfter == opened, Towns.popUpPanel!.ActiveSelf);
    }

    [Fact]
    public void TheFoundingButtonShowsItsPriceAndTheTownButtonsFollowEachFounding()
    {
        OpenTowns();
        Player.remainScroll = 20;
        Assert.Equal([true, false, false], Shown());
        Assert.True(Towns.addBtn!.ActiveSelf);

        Towns.PopupTownPanel();
        // The price label is the button's third child, so reordering the button's children breaks
        // this lookup.
        Assert.Equal("x10", Towns.newTownBtn!.SceneObject.GetChild(2).GetComponent<Engine.UI.Label>()!.Text);
        Towns.newTownBtn.onClick.Invoke();
        // The first founding closed the popup, so it is opened again for the second. The 20 points
        // pay for exactly two foundings, which uses up the towns and hides the add button.
        Towns.PopupTownPanel();
        Towns.newTownBtn.onClick.Invoke();

        Assert.Equal([true, true, true], Shown());
        Assert.False(Towns.addBtn.ActiveSelf);
        Assert.False(Towns.popUpPanel!.ActiveSelf);
        Assert.Equal(0, Player.remainScroll);
    }

    /// <summary>
    /// With index 1, towns 0 and 1 are founded. Asking for town 2 leaves the seat at 0, and asking
    /// for town 1 moves it.
    /// </summary>
    [Fact]
    public void OnlyAFoundedTownBecomesTheSeat()
    {
        Player.curTownOpenIdx = 1;

        Towns.OpenTown(2);
        Assert.Equal(0, Player.curTown);
        Towns.OpenTown(1);
        Assert.Equal(1, Player.curTown);
    }

    [Fact]
    public void TheTownPanelOpensOverTheCollectionWithNothingPickedAndItsArrowHidden()
    {
        var arrow = TutorialManager.instance!.dic!["tutorialTownBtn"];
        Assert.True(arrow.ActiveSelf);

        var panel = OpenTowns();

        Assert.True(panel.SceneObject.ActiveInHierarchy);
        Assert.True(PanelCollection.instance!.SceneObject.ActiveInHierarchy);
        // -1 stands for no town, both for the current pick and for the confirmed one.
        Assert.Equal((-1, -1), (panel.curSelectIdx, panel.prevIdx));
        Assert.False(arrow.ActiveSelf);
        Assert.False(panel.seatBtn.SceneObject.ActiveSelf);
        Assert.All(panel.townFaces, face => Assert.Equal(UiTheme.Edge, face.Outline));
    }

    [Fact]
    public void APickedTownIsRimmedAndBecomesTheSeatThroughItsButton()
    {
        Player.curTownOpenIdx = 1;
        var panel = OpenTowns();

        panel.townFaces[1].SceneObject.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal((1, 1), (panel.curSelectIdx, panel.prevIdx));
        Assert.Equal(UiTheme.Accent, panel.townFaces[1].Outline);
        // Picking a town doesn't move the seat: the mark stays on town 0 until the seat button is
        // clicked. That button then hides, since the picked town is already the seat.
        Assert.True(panel.townFaces[0].SceneObject.FindChild("Seat")!.ActiveSelf);
        Assert.True(panel.seatBtn.SceneObject.ActiveSelf);

        panel.seatBtn.onClick.Invoke();

        Assert.Equal(1, Player.curTown);
        Assert.True(panel.townFaces[1].SceneObject.FindChild("Seat")!.ActiveSelf);
        Assert.False(panel.seatBtn.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ClosingTheFoundingPopupGoesBackToTheConfirmedPickAndLeavesThePanelOpen()
    {
        var panel = OpenTowns();
        panel.OnClickBtn(0);
        panel.OpenFounding();
        // The click on town 0 set both the pick and the confirmed index. Changing just the pick
        // makes them differ, so closing the popup has something to undo and must come back to 0,
        // not to -1.
        panel.curSelectIdx = 2;

        panel.ClosePopup();

        Assert.Equal(0, panel.curSelectIdx);
        Assert.False(Towns.popUpPanel!.ActiveSelf);
        Assert.True(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AFoundingClosesTheTownPanelBackToTheCollection()
    {
        Player.remainScroll = 10;
        var panel = OpenTowns();

        panel.OpenFounding();
        Towns.newTownBtn!.onClick.Invoke();

        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.True(PanelCollection.instance!.SceneObject.ActiveInHierarchy);
        // Closing hides the panel without dropping the manager's reference to it.
        Assert.Same(panel, Towns.panelTown);
    }

    [Fact]
    public void GoingBackToTheBattleClosesTheTownPanelWithTheCollection()
    {
        var panel = OpenTowns();

        PlayController.CurrentPanels!.SetGame();

        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.False(PanelCollection.instance!.SceneObject.ActiveSelf);
    }

    // The player's way in: the collection, then the realm's towns button.
    private PanelTown OpenTowns()
    {
        // The towns button sits in the collection, so that is opened first, and two frames pass
        // after each step before anything is looked up or returned.
        PlayController.CurrentPanels!.OpenInventoryPanel();
        _main.Host.RunFrames(2);
        PopupScene.Find<Button>(_main.Host, "OpenTowns").onClick.Invoke();
        _main.Host.RunFrames(2);
        return PanelTown.instance!;
    }

    /// <summary>
    /// One flag per town button in town order, so true, false, false means that just town 0 is
    /// showing.
    /// </summary>
    private static bool[] Shown() => [.. Towns.townListBtn.Select(t => t.SceneObject.ActiveSelf)];
}
