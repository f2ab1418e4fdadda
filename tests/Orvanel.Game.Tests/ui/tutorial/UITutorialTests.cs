/*
 * Checks the step tutorial and the chain of arrows for placing heroes. Enabling the tutorial's
 * object starts it: the panel opens, the first step shows its focus and text and hides the HUD
 * objects it covers, and NextTutorial moves on until the end restores them. A preference under
 * tutorialName makes it run only once. The arrow chain goes through a TutorialManager in the same
 * scene, which must have started before arrows can be shown.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.Tests.ui.tutorial;

// The step tutorial: its steps in order, seen once, and the hero-placement thread of arrows after it.
public sealed class UITutorialTests : IDisposable
{
    private readonly BareScene _bare = new();
    private readonly TutorialManager _arrows;

    public UITutorialTests()
    {
        // Clears marks left by other tests; otherwise the tutorial or its arrows would count as
        // already seen.
        Application.Preferences.DeleteAll();
        _arrows = _bare.Scene.CreateObject("Tutorials").AddComponent<TutorialManager>();
    }

    public void Dispose() => _bare.Dispose();

    private SceneObject Hidden(string name)
    {
        var item = _bare.Scene.CreateObject(name);
        item.SetActive(false);
        return item;
    }

    // A tutorial on a hidden object, so enabling it is the test's step.
    private UITutorial Tutorial(int steps)
    {
        var owner = Hidden("Roster");
        var tutorial = owner.AddComponent<UITutorial>();
        tutorial.tutorialPanel = Hidden("Panel");
        tutorial.tutorialObjList.Add(Hidden("Shade"));
        // Each step has a hidden focus and text, which the step must show, and one visible HUD
        // object, which it must hide.
        for (var i = 0; i < steps; i++)
            tutorial.tutorialList.Add(new TutorialGroup { tutorialObject = Hidden("Focus" + i), tutorialText = Hidden("Text" + i), disableUIList = [_bare.Scene.CreateObject("Hud" + i)] });
        return tutorial;
    }

    [Fact]
    public void TheStepsRunInOrderEachHidingWhatItCoversUntilTheEnd()
    {
        var tutorial = Tutorial(2);
        var (first, second) = (tutorial.tutorialList[0], tutorial.tutorialList[1]);

        tutorial.SceneObject.SetActive(true);
        Assert.True(tutorial.tutorialPanel!.ActiveSelf);
        Assert.Equal((true, true, false), (first.tutorialObject!.ActiveSelf, first.tutorialText!.ActiveSelf, first.disableUIList[0].ActiveSelf));
        Assert.Equal((false, true), (second.tutorialObject!.ActiveSelf, second.disableUIList[0].ActiveSelf));
        // The mark is written at the start and not at the end, so a tutorial left halfway counts
        // as seen.
        Assert.Equal(1, Application.Preferences.GetInt(tutorial.tutorialName));

        tutorial.NextTutorial();
        // Moving on gives back the first step's HUD object before the second step's own is
        // covered.
        Assert.Equal((false, true, true, false), (first.tutorialObject.ActiveSelf, first.disableUIList[0].ActiveSelf, second.tutorialObject.ActiveSelf, second.disableUIList[0].ActiveSelf));

        // There is no third step, so this call ends the tutorial and restores what the last step
        // had hidden.
        tutorial.NextTutorial();
        Assert.Equal((false, false, true), (tutorial.tutorialPanel.ActiveSelf, tutorial.tutorialObjList[0].ActiveSelf, second.disableUIList[0].ActiveSelf));
    }

    [Fact]
    public void ATutorialWithoutStepsEndsAtOnceAndCountsAsSeen()
    {
        var tutorial = Tutorial(0);

        // With an empty step list, enabling runs straight to the end, yet still writes the mark.
        tutorial.SceneObject.SetActive(true);

        Assert.False(tutorial.tutorialPanel!.ActiveSelf);
        Assert.False(tutorial.tutorialObjList[0].ActiveSelf);
        Assert.Equal(1, Application.Preferences.GetInt(tutorial.tutorialName));
    }

    [Fact]
    public void EnabledAgainAfterItStartedOnceItEndsAtOnce()
    {
        var tutorial = Tutorial(2);
        tutorial.SceneObject.SetActive(true);
        // Switched off during the first step, without reaching the end.
        tutorial.SceneObject.SetActive(false);

        tutorial.SceneObject.SetActive(true);

        Assert.False(tutorial.tutorialPanel!.ActiveSelf);
        Assert.False(tutorial.tutorialObjList[0].ActiveSelf);
    }

    [Fact]
    public void PlacingTheSecondAndThirdHeroMovesThePointerOnToTheExitThenTheStageStart()
    {
        // Listed in the order the pointer visits them, so each expected row below can be read by
        // position.
        string[] names = ["tutorialSecondHero", "tutorialThirdHero", "tutorialExitBtn", "tutorialStartStage", "tutorialSynergyBtn"];
        var arrows = names.ToDictionary(n => n, Hidden);
        foreach (var (name, arrow) in arrows)
            _arrows.listArrow.Add(new(name, arrow));
        // The tutorial's object stays inactive: the arrow methods are called directly and need
        // none of its steps.
        var tutorial = Tutorial(1);
        _bare.Host.RunFrames(1);
        bool[] Shown() => [.. names.Select(n => arrows[n].ActiveSelf)];

        tutorial.SecondHeroArrow();
        Assert.Equal([true, false, false, false, false], Shown());
        tutorial.OnHeroSecondBtn();
        Assert.Equal([false, true, false, false, false], Shown());
        tutorial.OnHeroThirdBtn();
        Assert.Equal([false, false, true, false, false], Shown());
        // Leaving the roster shows two arrows at once, the stage start and the synergy button.
        tutorial.OnExitBtn();
        Assert.Equal([false, false, false, true, true], Shown());
        // Starting the stage hides only its own arrow; the synergy arrow stays.
        tutorial.OnStartStage();
        Assert.Equal([false, false, false, false, true], Shown());
        // Both hero flags are down again once the chain is finished.
        Assert.Equal((false, false), (tutorial.isSecondHero, tutorial.isThirdHero));
    }
}
