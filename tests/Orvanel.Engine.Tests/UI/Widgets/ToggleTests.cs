/*
 * Clicks toggles and sets them from code, alone and in groups, and checks their state, check marks
 * and notifications. Make places a toggle in a numbered slot and Centre gives the point at which
 * to click it. Changes of every toggle in a test go into one list, _changes, so the order between
 * toggles can be checked too.
 */
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Engine.Tests.UI.Widgets;

public sealed class ToggleTests : WidgetTest
{
    /// <summary>
    /// Entries read like "Sound on", in the order the listeners were called.
    /// </summary>
    private readonly List<string> _changes = [];

    [Fact]
    public void AClickFlipsTheToggleAndShowsItsCheckMarkWhileOn()
    {
        var toggle = Make("Sound", 0);

        Click(Centre(0));
        var shownAfterFirst = toggle.Graphic!.Enabled;
        Click(Centre(0));

        Assert.True(shownAfterFirst);
        Assert.False(toggle.Graphic.Enabled);
        Assert.Equal(["Sound on", "Sound off"], _changes);
    }

    [Fact]
    public void OnlyARealChangeFromCodeNotifies()
    {
        var toggle = Make("Music", 0);

        // Already off, so nothing is reported. The silent call then turns it on, which makes the
        // next assignment no change either, and only the last one notifies.
        toggle.IsOn = false;
        toggle.SetIsOnWithoutNotify(true);
        toggle.IsOn = true;
        toggle.IsOn = false;

        Assert.Equal(["Music off"], _changes);
        Assert.False(toggle.Graphic!.Enabled);
    }

    [Fact]
    public void TurningOneOfAGroupOnTurnsTheChosenOneOffFirst()
    {
        var group = Root.SceneObject.AddComponent<ToggleGroup>();
        var (x1, x2, x4) = (Make("x1", 0, group), Make("x2", 1, group), Make("x4", 2, group));
        x1.IsOn = true;

        // The old choice must report off before the new one reports on, whether the change comes
        // from a click or, as next, from code.
        Click(Centre(1));
        x4.IsOn = true;

        Assert.Equal(["x1 on", "x1 off", "x2 on", "x2 off", "x4 on"], _changes);
        Assert.Same(x4, group.ActiveToggle);
        Assert.False(x2.IsOn);
    }

    // allow switch off? → whether clicking the toggle that is on turns it off
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ClickingTheChosenToggleKeepsItOnUnlessTheGroupAllowsNone(bool allowSwitchOff, bool stillOn)
    {
        var group = Root.SceneObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var speed = Make("Speed", 0, group);
        // A second member, so that the group has another toggle it could have chosen.
        Make("Other", 1, group);
        speed.IsOn = true;

        Click(Centre(0));

        Assert.Equal(stillOn, speed.IsOn);
        Assert.Equal(stillOn, group.AnyTogglesOn);
    }

    [Fact]
    public void AToggleJoiningAGroupOnTakesOverAndLeavingFreesIt()
    {
        var group = Root.SceneObject.AddComponent<ToggleGroup>();
        var first = Make("First", 0, group);
        first.IsOn = true;
        var second = Make("Second", 1);
        second.IsOn = true;

        // Joining while on turns First off, but Second stays on and reports nothing. Once it has
        // left, First can turn on without turning Second off.
        second.Group = group;
        second.Group = null;
        first.IsOn = true;

        Assert.True(second.IsOn);
        Assert.Single(group.Toggles);
        Assert.Equal(["First on", "Second on", "First off", "First on"], _changes);
    }

    [Fact]
    public void ANonInteractableToggleIgnoresClicks()
    {
        var toggle = Make("Auto", 0);
        toggle.Interactable = false;

        Click(Centre(0));

        Assert.False(toggle.IsOn);
        Assert.Empty(_changes);
    }

    /// <summary>
    /// Slots are 300 apart and boxes 90 wide, so neighbours never overlap. The listener comes after
    /// the group is set, so _changes starts with what the test does.
    /// </summary>
    private Toggle Make(string name, int slot, ToggleGroup? group = null)
    {
        var box = Panel(name, Root, Centre(slot), new(90, 90));
        var check = Panel("Check", box.RectTransform, new(45, 45), new(60, 60));
        var toggle = box.SceneObject.AddComponent<Toggle>();
        toggle.Graphic = check;
        toggle.Group = group;
        toggle.onValueChanged.AddListener(on => _changes.Add($"{name} {(on ? "on" : "off")}"));
        return toggle;
    }

    private static System.Numerics.Vector2 Centre(int slot) => new(300 + slot * 300, 540);
}
