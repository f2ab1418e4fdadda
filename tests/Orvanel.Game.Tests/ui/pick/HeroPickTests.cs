/*
 * Drives the start mode through the singletons of a loaded main scene, from the castle choice to
 * the end of a series of hero picks. A test starts a mode on StartModeManager, invokes buttons on
 * the popups it shows, and reads the outcome from the cards, the SeriesEnded event and the units
 * held by LegionManager. Start, Pick and Legion look up their static instances on every use, so
 * they work only while the scene held by _main is loaded.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.pick;

namespace Orvanel.Game.Tests.ui.pick;

/// <summary>The start mode's chain in the loaded main scene: the castle choice, then a series of picks into the legion.</summary>
public sealed class HeroPickTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-pick-");

    public void Dispose() => _main.Dispose();

    private static StartModeManager Start => StartModeManager.instance!;

    private static HeroSelectPopup Pick => Start.heroSelectPopup!;

    private static LegionManager Legion => LegionManager.instance!;

    [Fact]
    public void TheCastleChoiceListsTheHeldCastlesAndChoosingOneLeadsToThePick()
    {
        Start.StartCastleStartMode();
        var towns = Start.townSelectPopup!;
        Assert.True(towns.IsShowing);
        // Compares the whole list, so a second castle in the starting save would fail here as well
        // as a missing one.
        Assert.Equal(["CastleHuman"], towns.townPanel.SceneObject.Children.Select(c => c.Name));

        towns.townPanel.SceneObject.GetChild(0).GetComponent<Engine.UI.Widgets.Button>()!.Invoke();

        Assert.False(towns.IsShowing);
        Assert.True(Pick.IsShowing);
        Assert.Equal(PickCandidates.Count, Pick.Cards.Count);
    }

    [Fact]
    public void ASeriesShowsThreeSetsOfDistinctUnitsNotYetHeldAndEndsAfterTheLastPick()
    {
        var ended = 0;
        // Subscribed before the mode starts, so that an end raised too early would be counted too.
        Pick.SeriesEnded += () => ended++;
        Pick.firstUnitMax = 3;
        Start.StartUnitSetStartMode();
        var taken = new List<string>();

        for (var pick = 0; pick < 3; pick++)
        {
            Assert.True(Pick.IsShowing);
            // ToList copies the names before the click, since the next pick shows other cards. A
            // card's object name is its unit's key, which is how it can be looked up in
            // totalUnitDic below.
            var shown = Pick.Cards.Select(c => c.SceneObject.Name).ToList();
            Assert.Equal(PickCandidates.Count, shown.Distinct().Count());
            Assert.DoesNotContain(shown, taken.Contains);
            // Checked before the click, so after two picks the series must still be open; the
            // third click alone may end it.
            Assert.Equal(0, ended);
            taken.Add(shown[0]);
            Pick.Cards[0].button.Invoke();
            _main.Host.RunFrames(1);
        }

        Assert.False(Pick.IsShowing);
        Assert.Equal(1, ended);
        Assert.All(taken, key => Assert.Single(Legion.totalUnitDic[key]));
        // Counts keys with at least one unit, so the three picks must be all that the legion
        // holds.
        Assert.Equal(3, Legion.totalUnitDic.Values.Count(units => units.Count > 0));
    }

    [Fact]
    public void EveryCardStandsItsCandidateInItsOwnPreview()
    {
        Start.StartUnitSetStartMode();
        _main.Host.RunFrames(2);

        var cards = Pick.Cards;
        Assert.Equal(PickCandidates.Count, cards.Select(c => c.preview.Texture).Distinct().Count());
        // Stages repaint in turns, so each has been painted, though not all on the last frame.
        Assert.All(cards, card => Assert.True(card.preview.Texture!.FramesDrawn > 0));
        Assert.All(cards, card => Assert.NotEmpty(card.preview.Texture!.Contents.Commands.ToArray()));
        Assert.All(cards, card => Assert.Equal("Lv.1", card.level.Text));
    }

    [Fact]
    public void WhenFewerUnitsRemainThanASetTheRestAreOfferedAndNoneLeftEndsTheSeries()
    {
        var ended = 0;
        Pick.SeriesEnded += () => ended++;
        // Flattens the pools of all grades and adds every key but the first two, which leaves two
        // units to offer.
        foreach (var key in Legion.heroRandomGrade.SelectMany(pool => pool).Skip(2))
            Legion.AddUnit(key);

        Start.StartUnitSetStartMode();
        Assert.Equal(2, Pick.Cards.Count);
        Pick.Cards[0].button.Invoke();
        // Cards is read again after the first click, so this takes the one unit still left. With
        // none remaining the series ends after two picks.
        Pick.Cards[0].button.Invoke();

        Assert.False(Pick.IsShowing);
        Assert.Equal(1, ended);
    }
}
