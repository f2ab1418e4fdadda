/*
 * Sets rewards and points in the save, refreshes the point menu and checks which notifiers show,
 * what they count and what tapping them opens. Most tests write to the save and then call
 * InitMenu, which turns those values into shown or hidden buttons. Menu and Save are static
 * instances of the loaded scene.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.shell;

/// <summary>The point menu of the loaded main scene: a notifier per thing to spend, shown only while there is some.</summary>
public sealed class PointMenuTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-points-");

    public void Dispose() => _main.Dispose();

    private static PointMenu Menu => PointMenu.instance!;

    private static SaveManager Save => SaveManager.instance!;

    /// <summary>
    /// The order matters: one test identifies the third chest by its index here, 6, so a button
    /// inserted before it shifts that number.
    /// </summary>
    private static SceneObject[] Buttons =>
        [Menu.masteryBtn!, Menu.mastery2Btn!, Menu.statsBtn!, Menu.scrollBtn!, Menu.chest1Btn!, Menu.chest2Btn!, Menu.chest3Btn!, Menu.chest4Btn!, Menu.chest5Btn!];

    /// <summary>
    /// The count sits under the button's second child. Inactive objects are searched too, because
    /// the count of a hidden notifier is also checked.
    /// </summary>
    private static string Count(SceneObject button) => button.Children[1].GetComponentInChildren<Label>(includeInactive: true)!.Text;

    [Fact]
    public void AFreshPlayerHasNothingToSpendAndSeesNoNotifier()
    {
        Menu.InitMenu();
        Assert.All(Buttons, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void TwoUnopenedChestsOfTheThirdTierShowOnlyThatChestWithItsCountAndTappingItOpensItsPick()
    {
        Save.equippedInfo.chestReward[2].rewardCount = 2;

        Menu.InitMenu();
        Menu.chest3Btn!.GetComponent<Engine.UI.Widgets.Button>()!.Invoke();

        Assert.Equal([6], Buttons.Select((b, i) => (b, i)).Where(x => x.b.ActiveSelf).Select(x => x.i));
        Assert.Equal("2", Count(Menu.chest3Btn));
        var cards = Game.cards.CardManager.instance!;
        Assert.True(cards.selectPanel!.ActiveSelf);
        Assert.Equal(3, Save.equippedInfo.chestReward[2].rewardList!.Count);
        // Tiers are indexed from zero, so the third one is entry 2 of chestReward and its offers
        // carry keys ending in "_2".
        Assert.All(cards.OfferSlots, slot => Assert.EndsWith("_2", slot.stringKey));
    }

    [Fact]
    public void AWaitingNotifierPopsAsItShowsAndEveryTwoSecondsAfter()
    {
        Save.equippedInfo.chestReward[0].rewardCount = 1;

        Menu.InitMenu();
        // Measured before any frame runs: the pop sets the small scale at once and the button then
        // grows back to 1.
        Assert.Equal(Game.ui.motion.ScaleEnable.PopFrom, Menu.chest1Btn!.Transform.LocalScale.X, 3);
        _main.Host.RunFor(1);
        Assert.Equal(1f, Menu.chest1Btn.Transform.LocalScale.X, 3);
        // 1 + 1.05 puts the time just past the two-second mark, so the next pop has begun and the
        // scale is below full size again.
        _main.Host.RunFor(1.05);
        Assert.True(Menu.chest1Btn.Transform.LocalScale.X < 0.95f);
    }

    [Fact]
    public void TappingTheCardPointNotifierOpensTheStatPick()
    {
        Save.userDataPlayer.curCardPoint.rewardCount = 1;

        Menu.InitMenu();
        Menu.statsBtn!.GetComponent<Engine.UI.Widgets.Button>()!.Invoke();

        Assert.True(Game.cards.CardManager.instance!.selectPanel!.ActiveSelf);
        Assert.Equal(3, Save.userDataPlayer.curCardPoint.rewardList!.Count);
    }

    // Columns: card points earned, cards picked, whether the notifier shows, its count.
    [Theory]
    [InlineData(5, 5, false, "0")]
    [InlineData(6, 5, true, "1")]
    [InlineData(4, 5, false, "-1")]
    public void PendingCardPicksAreThePointsEarnedLessTheCardsPicked(int earned, int picked, bool shown, string count)
    {
        Save.userDataPlayer.curCardPoint.rewardCount = earned;
        // Repeat adds the same CardInfo several times, which is enough because only the number of
        // cards matters. With 4 earned and 5 picked the count is -1, and the notifier stays hidden
        // though its label still holds that value.
        Save.equippedInfo.playerCardListPlayer.AddRange(Enumerable.Repeat(new Game.cards.CardInfo(), picked));

        Menu.InitMenu();

        Assert.Equal((shown, count), (Menu.statsBtn!.ActiveSelf, Count(Menu.statsBtn)));
    }

    [Fact]
    public void StatPointsGrantedShowTheirNotifierAtOnceAndTappingItOpensTheHeroPanel()
    {
        // No InitMenu call follows: AddScroll has to refresh the menu by itself.
        Save.AddScroll(3);

        Assert.True(Menu.scrollBtn!.ActiveSelf);
        Assert.Equal("3", Count(Menu.scrollBtn));
        Menu.scrollBtn.GetComponent<Engine.UI.Widgets.Button>()!.Invoke();
        Assert.Equal((int)PanelEnum.PanelHero, PlayController.CurrentPanels!.panelNum);
    }
}
