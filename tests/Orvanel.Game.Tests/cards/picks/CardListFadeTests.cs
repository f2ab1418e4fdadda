/*
 * Runs the card manager's fade tasks on the test host's clock and looks at the panel on both sides
 * of the one-second mark. The constructor registers one list with two graphics and keeps them in a
 * field, so that the tests can read their alpha afterwards. A task needs the host to run before it
 * can advance, so each test starts it first and then steps the time.
 */
using Orvanel.Engine.UI;
using Orvanel.Game.ui;
using Orvanel.Game.ui.skills;

namespace Orvanel.Game.Tests.cards.picks;

/// <summary>The timed closes: the card lists fade out over a second, then the pick panel closes or the next chest opens.</summary>
public sealed class CardListFadeTests : IDisposable
{
    private readonly PickScene _scene = new();
    private readonly List<Graphic> _faded = [];

    public CardListFadeTests()
    {
        var tab = RectTransform.Create("Tab", _scene.Game.Loaded.CreateObject("Lists"));
        _scene.Cards.cardLists.Add(tab.SceneObject.AddComponent<CardList>());
        _faded.Add(UiKit.Panel(tab, "Back", UiTheme.Surface));
        _faded.Add(UiKit.Text(tab, "Title", "Stats"));
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheListsFadeOutBeforeThePanelCloses()
    {
        _scene.Save.userDataPlayer.curCardPoint.rewardCount = 1;
        _scene.Cards.OpenCardSelect();

        _scene.Cards.StartTask(_scene.Cards.SelectEffect());
        // Half a second is inside the fade; the 0.6 that follows brings the total to 1.1, just
        // past its end.
        _scene.Game.Host.RunFor(0.5f);
        Assert.True(_scene.PanelShown);
        _scene.Game.Host.RunFor(0.6f);

        Assert.False(_scene.PanelShown);
        Assert.All(_faded, g => Assert.Equal(0f, g.Alpha, 3));
    }

    [Fact]
    public void TheListsFadeOutBeforeTheTiersNextChestOpens()
    {
        _scene.Save.equippedInfo.chestReward[1].rewardCount = 1;

        _scene.Cards.StartTask(_scene.Cards.SelectEffectAndOpen(1));
        _scene.Game.Host.RunFor(0.5f);
        // Nothing has opened the panel yet in this test, so it can only be shown later by the task
        // itself, once the fade is over.
        Assert.False(_scene.PanelShown);
        _scene.Game.Host.RunFor(0.6f);

        Assert.True(_scene.PanelShown);
        Assert.Equal(3, _scene.Offered.Count);
        Assert.All(_faded, g => Assert.Equal(0f, g.Alpha, 3));
    }
}
