using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.Tests.ui.popups;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.Tests.ui.tutorial;

// The main screen's one-shot arrows: where each rides, and shown once across restarts.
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

    // Every arrow of the main screen, with the path of the button it must ride on.
    public static TheoryData<string, string> Targets()
    {
        var data = new TheoryData<string, string>();
        foreach (var target in TutorialArrows.Targets)
            data.Add(target.Tutorial, target.Path);
        return data;
    }

    [Theory]
    [MemberData(nameof(Targets))]
    public void EachArrowRidesOnTheButtonItPointsAt(string tutorial, string path)
    {
        var arrow = TutorialManager.instance!.dic![tutorial];
        var names = path.Split('/');
        Assert.Equal(names[^1], arrow.Parent!.Name);
        Assert.NotNull(arrow.Parent.GetComponent<Button>());
        var outer = arrow.Parent;
        while (outer is not null && outer.Name != names[0])
            outer = outer.Parent;
        Assert.NotNull(outer);
    }

    // The arrows the start shows once: seen on the first run, remembered in the save for every run after.
    [Theory]
    [InlineData("tutorialStartBtn")]
    [InlineData("tutorialTownBtn")]
    public void AnArrowTheStartShowsIsShownOnceAndNotAgainAfterARestart(string tutorial)
    {
        Assert.True(TutorialManager.instance!.dic![tutorial].ActiveSelf);
        Assert.Equal(1, Application.Preferences.GetInt(tutorial));

        _main.Restart(quitFirst: true);

        Assert.False(TutorialManager.instance!.dic![tutorial].ActiveSelf);
    }
}
