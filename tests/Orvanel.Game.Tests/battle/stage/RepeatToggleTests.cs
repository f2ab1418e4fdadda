/*
 * Checks that the repeat switches of a StageManager and the saved preference stay in step.
 * Switches builds a bare stage with its toggles, and InitRepeat then shows the saved value on them
 * and starts listening. From there a flip of one switch goes to the preference and on to the other
 * switches.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.battle.stage;

public sealed class RepeatToggleTests : IDisposable
{
    private readonly UnitScene _scene = new();

    public void Dispose() => _scene.Host.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, false)]
    public void EverySwitchShowsTheSavedChoiceAndShowingItSavesNothing(int saved, bool shown)
    {
        // Only 1 counts as on. The odd 7 shows as off and must still be 7 afterwards, which fails
        // if showing the choice writes it back as 0 or 1.
        Application.Preferences.SetInt(StageManager.RepeatStageKey, saved);
        var (stage, toggles) = Switches(2);

        stage.InitRepeat();

        Assert.All(toggles, t => Assert.Equal(shown, t.IsOn));
        Assert.Equal(saved, Application.Preferences.GetInt(StageManager.RepeatStageKey));
    }

    [Fact]
    public void FlippingOneSwitchSavesTheChoiceAndTheOthersFollowWithTheirOwnLook()
    {
        var (stage, toggles) = Switches(2);
        stage.InitRepeat();
        // Initialising twice must not leave two listeners saving each flip.
        stage.InitRepeat();
        var lookChanges = 0;
        // Added after both InitRepeat calls, so it counts only the change that follows the flip.
        toggles[1].onValueChanged.AddListener(_ => lookChanges++);

        toggles[0].IsOn = true;

        Assert.Equal(1, Application.Preferences.GetInt(StageManager.RepeatStageKey));
        Assert.True(toggles[1].IsOn);
        Assert.Equal(1, lookChanges);
        Assert.True(StageManager.IsRepeat);
    }

    private (StageManager, List<Toggle>) Switches(int count)
    {
        var stage = _scene.Loaded.CreateObject("Stage").AddComponent<StageManager>();
        var canvas = Canvas.Create(_scene.Loaded, "Ui", 0).SceneObject.GetComponent<RectTransform>()!;
        for (var i = 0; i < count; i++)
            stage.repeatToggle.Add(UiKit.Switch(canvas, "Repeat", false));
        return (stage, stage.repeatToggle);
    }
}
