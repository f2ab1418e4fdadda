using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.towns;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.towns;

/// <summary>Founding towns with stat points from the collection panel's realm pane.</summary>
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

    [Theory]
    [MemberData(nameof(FoundingCases))]
    public void FoundingTakesTheNextTownOnlyWithTheStatPointsAndOnlyWhileOneRemains(int points, int opened, int openedAfter, int pointsAfter)
    {
        (Player.remainScroll, Player.curTownOpenIdx) = (points, opened);

        Towns.PopupTownPanel();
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
        OpenCollection();
        Player.remainScroll = 20;
        Assert.Equal([true, false, false], Shown());
        Assert.True(Towns.addBtn!.ActiveSelf);

        Towns.PopupTownPanel();
        Assert.Equal("x10", Towns.newTownBtn!.SceneObject.GetChild(2).GetComponent<Engine.UI.Label>()!.Text);
        Towns.newTownBtn.onClick.Invoke();
        Towns.PopupTownPanel();
        Towns.newTownBtn.onClick.Invoke();

        Assert.Equal([true, true, true], Shown());
        Assert.False(Towns.addBtn.ActiveSelf);
        Assert.False(Towns.popUpPanel!.ActiveSelf);
        Assert.Equal(0, Player.remainScroll);
    }

    [Fact]
    public void OnlyAFoundedTownBecomesTheSeat()
    {
        Player.curTownOpenIdx = 1;

        Towns.OpenTown(2);
        Assert.Equal(0, Player.curTown);
        Towns.OpenTown(1);
        Assert.Equal(1, Player.curTown);
    }

    private void OpenCollection()
    {
        PlayController.CurrentPanels!.OpenInventoryPanel();
        _main.Host.RunFrames(2);
    }

    private static bool[] Shown() => [.. Towns.townListBtn.Select(t => t.SceneObject.ActiveSelf)];
}
