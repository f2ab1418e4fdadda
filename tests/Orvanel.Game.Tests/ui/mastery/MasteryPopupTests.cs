/*
 * Checks the card popup as a mastery tree opens it: when raising and lowering are offered, what
 * they store and when the popup closes. The constructor grants points and opens the class tab; a
 * test then seeds picks, calls Open, presses Raise or Lower, and reads the saved picks, the
 * popup's state or the redrawn tree.
 */
using Orvanel.Game.cards;

namespace Orvanel.Game.Tests.ui.mastery;

/// <summary>The card popup opened from a mastery tree: its point buttons, what they store, and when it closes.</summary>
public sealed class MasteryPopupTests : IDisposable
{
    private readonly MasteryScene _scene = new();

    /// <summary>
    /// Runs before each test. 20 points are more than any test here spends, so a raise is short of
    /// points only where a test lowers the grant itself.
    /// </summary>
    public MasteryPopupTests()
    {
        _scene.Player.curMastery = 20;
        _scene.OpenClassTab();
    }

    public void Dispose() => _scene.Dispose();

    private CardManager Cards => _scene.Cards;

    /// <summary>
    /// The popup takes its level from lv and not from the saved picks, so a test that has picked
    /// the card should pass the same level in both places.
    /// </summary>
    private void Open(string name, int lv, int max, bool isCanupgrade = true) =>
        Cards.OpenCardMasteryIcon(new CardInfo { cardName = name, cardLv = lv }, _scene.Tree("Warrior"), max, false, isCanupgrade);

    /// <summary>
    /// Raising 2 to 3 of 3, or 0 to 1 of 1, reaches the maximum and closes the popup; 0 to 1 of 3
    /// does not, and it stays open.
    /// </summary>
    public static TheoryData<int, int, int, bool> Raises => new()
    {
        // level before, max, level stored, popup still open
        { 2, 3, 3, false },
        { 0, 1, 1, false },
        { 0, 3, 1, true },
        { 1, 3, 2, true },
    };

    [Theory]
    [MemberData(nameof(Raises))]
    public void RaisingToTheMaximumStoresItAndClosesAndBelowItStaysOpenAtTheNewLevel(int before, int max, int stored, bool open)
    {
        _scene.Pick(("Warrior", 1), ("SW1", before));
        // A row that starts at level 0 means a card not yet picked, so the entry Pick has just
        // written for it is taken out again.
        _scene.Picks.RemoveAll(c => c.cardLv == 0);
        Open("SW1", before, max);

        _scene.Raise.onClick.Invoke();

        Assert.Equal(stored, Cards.GetMasteryInfo("SW1").cardLv);
        Assert.Equal(open, _scene.PopupOpen);
        if (open)
        {
            // The popup's own level has to move with the stored one, because the next press counts
            // on from it.
            Assert.Equal(stored, Cards.cardInfo!.lv);
            Assert.True(_scene.RaiseShown);
        }
    }

    [Fact]
    public void RaisingTwiceSpendsTwoPointsAndTheTreeShowsTheLevel()
    {
        _scene.Pick(("Warrior", 1));
        Open("SW1", 0, 3);

        _scene.Raise.onClick.Invoke();
        _scene.Raise.onClick.Invoke();

        Assert.Equal(20 - 1 - 2, Cards.RemainMasteryPoint());
        // The tree behind the open popup is redrawn by the raises themselves; the tab is not
        // opened again.
        Assert.Equal("2/3", MasteryScene.LevelText(MasteryScene.Slot(_scene.Tree("Warrior").Rows(), "SW1")));
    }

    [Fact]
    public void LoweringALevelOneCardTakesItOutAndKeepsThePopupOpen()
    {
        _scene.Pick(("Warrior", 1), ("SW1", 1));
        Open("SW1", 1, 3);

        _scene.Lower.onClick.Invoke();

        // Level 1 lowered to 0 removes the entry instead of keeping it at 0, and its point
        // returns: 20 less Warrior's 1 is 19.
        Assert.Equal(["Warrior"], _scene.Picks.Select(c => c.cardName));
        Assert.True(_scene.PopupOpen);
        Assert.Equal(19, Cards.RemainMasteryPoint());
    }

    [Fact]
    public void LoweringACardNeverPickedChangesNothing()
    {
        _scene.Pick(("Warrior", 1), ("SW1", 2));
        Open("SW2", 0, 3);

        // SW2 is at level 0 with no entry, so lowering must neither store a level below zero nor
        // touch the picks of other cards.
        _scene.Lower.onClick.Invoke();

        Assert.Equal([("Warrior", 1), ("SW1", 2)], _scene.Picks.Select(c => (c.cardName, c.cardLv)));
    }

    /// <summary>
    /// The first row meets all conditions and each later one breaks just one: card at its maximum,
    /// row closed, no point left (1 - 1 = 0), and tree overspent (0 - 1 = -1).
    /// </summary>
    public static TheoryData<int, int, int, bool, bool> RaiseButtons => new()
    {
        // points granted, card level, max, row open, raise shown
        { 20, 0, 3, true, true },
        { 20, 3, 3, true, false },
        { 20, 0, 3, false, false },
        { 1, 0, 3, true, false },
        { 0, 0, 3, true, false },
    };

    [Theory]
    [MemberData(nameof(RaiseButtons))]
    public void TheRaiseButtonNeedsAnOpenRowAFreePointAndRoomBelowTheMaximum(int granted, int lv, int max, bool isCanupgrade, bool shown)
    {
        // The job card takes one point: a grant of 1 leaves none, a grant of 0 leaves the tree overspent.
        _scene.Player.curMastery = granted;
        _scene.Pick(("Warrior", 1));

        Open("SW1", lv, max, isCanupgrade);

        Assert.True(_scene.PopupOpen);
        Assert.Equal(shown, _scene.RaiseShown);
        Assert.False(Cards.skillEquipBtn!.SceneObject.ActiveSelf || Cards.resetBtn!.SceneObject.ActiveSelf || Cards.skillUpgradeBtn!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyClosesThePopupOnceEvenAfterSeveralRaises()
    {
        _scene.Pick(("Warrior", 1));
        Open("SW1", 0, 3);
        // The raise leaves the popup open at 1 of 3. If that refresh put cardPanel on the back
        // stack a second time, an entry would remain after one Back and the last check would fail.
        _scene.Raise.onClick.Invoke();

        Orvanel.Game.ui.shell.BackBtnManager.instance!.Back();

        Assert.False(_scene.PopupOpen);
        Assert.DoesNotContain(Orvanel.Game.ui.shell.BackBtnManager.instance!.panelStatck, n => n.panel == Cards.cardPanel);
    }
}
