/*
 * Checks how TutorialManager shows named arrows once each and records them as seen in the
 * preferences. Arrows put in listArrow before the first frame are gathered into the dictionary
 * when the manager starts; later ones come in through SetArrow. NextTutorial then shows an arrow
 * by name unless its preference is already set, and DisableArrow hides it.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.Tests.ui.tutorial;

// The one-shot arrows: each shown once by name, remembered in the preferences.
public sealed class TutorialManagerTests : IDisposable
{
    private readonly BareScene _bare = new();
    private readonly TutorialManager _manager;

    public TutorialManagerTests()
    {
        // The preferences are static and outlive a single test, so marks left by an earlier one
        // would keep arrows hidden.
        Application.Preferences.DeleteAll();
        _manager = _bare.Scene.CreateObject("Tutorials").AddComponent<TutorialManager>();
    }

    public void Dispose() => _bare.Dispose();

    private static int Seen(string name) => Application.Preferences.GetInt(name);

    private SceneObject HiddenArrow(string name)
    {
        var arrow = _bare.Scene.CreateObject(name);
        arrow.SetActive(false);
        return arrow;
    }

    [Fact]
    public void TheStartShowsTheStartArrowOnceAndRemembersIt()
    {
        var start = HiddenArrow("Start");
        // Must be added before the first frame, because the start builds the dictionary from this
        // list.
        _manager.listArrow.Add(new("tutorialStartBtn", start));
        _bare.Host.RunFrames(1);
        Assert.True(start.ActiveSelf);
        Assert.Equal(1, Seen("tutorialStartBtn"));

        _manager.DisableArrow("tutorialStartBtn");
        // Asking again after hiding has no effect, since the preference set by the first showing
        // blocks it.
        _manager.NextTutorial("tutorialStartBtn");

        Assert.False(start.ActiveSelf);
    }

    [Fact]
    public void AnArrowAlreadySeenStaysHidden()
    {
        Application.Preferences.SetInt("tutorialTownBtn", 1);
        var town = HiddenArrow("Town");
        _manager.listArrow.Add(new("tutorialTownBtn", town));

        _bare.Host.RunFrames(1);

        Assert.False(town.ActiveSelf);
    }

    [Fact]
    public void ANameWithoutAnArrowSetsNothing()
    {
        _bare.Host.RunFrames(1);

        _manager.NextTutorial("tutorialExitBtn");

        // No key is written for an unknown name, so an arrow registered under it later could still
        // be shown.
        Assert.False(Application.Preferences.HasKey("tutorialExitBtn"));
    }

    [Fact]
    public void BeforeTheStartNothingIsShownOrRegistered()
    {
        var exit = HiddenArrow("Exit");
        _manager.SetArrow("tutorialExitBtn", exit);
        _manager.NextTutorial("tutorialExitBtn");
        Assert.Null(_manager.dic);

        _bare.Host.RunFrames(1);
        // The early registration was dropped rather than queued, so even after the start this name
        // has no arrow and is not marked as seen.
        _manager.NextTutorial("tutorialExitBtn");

        Assert.False(exit.ActiveSelf);
        Assert.Equal(0, Seen("tutorialExitBtn"));
    }

    [Fact]
    public void ALaterRegistrationReplacesTheEarlierArrow()
    {
        var (first, second) = (HiddenArrow("First"), HiddenArrow("Second"));
        _manager.listArrow.Add(new("tutorialSecondHero", first));
        // Two entries share a name; the later one wins, and the first arrow is never shown.
        _manager.listArrow.Add(new("tutorialSecondHero", second));
        _bare.Host.RunFrames(1);
        var third = HiddenArrow("Third");
        _manager.SetArrow("tutorialThirdHero", third);

        _manager.NextTutorial("tutorialSecondHero");
        _manager.NextTutorial("tutorialThirdHero");

        Assert.Equal((false, true, true), (first.ActiveSelf, second.ActiveSelf, third.ActiveSelf));
        // Without a name it hides both shown arrows, not just the latest.
        _manager.DisableArrow();
        Assert.Equal((false, false), (second.ActiveSelf, third.ActiveSelf));
    }
}
