/*
 * Checks in the full main scene that the stage browser's button carries a pointer arrow on the
 * first run, and that pressing the button hides it. The arrow is looked up by name in the
 * TutorialManager's dictionary.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.Tests.ui.popups;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.Tests.ui.tutorial;

// The main screen's one-shot arrow on the stage browser's opener.
public sealed class TutorialArrowsTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-arrows-");

    public void Dispose() => _main.Dispose();

    [Fact]
    public void TheStagesButtonIsPointedAtOnTheFirstRunUntilItIsPressed()
    {
        var opener = PopupScene.Find<Button>(_main.Host, "StageOpener");
        var arrow = TutorialManager.instance!.dic!["tutorialStartBtn"];
        Assert.Same(opener.SceneObject, arrow.Parent);
        Assert.True(arrow.ActiveSelf);
        Assert.NotNull(arrow.GetComponent<PointerArrow>());

        opener.Invoke();

        Assert.False(arrow.ActiveSelf);
        Assert.Equal(1, Application.Preferences.GetInt("tutorialStartBtn"));
    }

    [Fact]
    public void AfterARestartTheArrowIsNotShownAgain()
    {
        // The button was never pressed before the restart, so having been shown once is enough to
        // keep the arrow away.
        _main.Restart(quitFirst: true);

        Assert.False(TutorialManager.instance!.dic!["tutorialStartBtn"].ActiveSelf);
    }
}
