/*
 * Measures how often a held button clicks by itself, using a scene with one button on a headless
 * host. The constructor loads the scene and hooks a counter to onClick; tests then call PressDown,
 * let the host run for some seconds and compare the count.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.shell;

/// <summary>A held button's repeat: its wait and its pace are real seconds, whatever the battle's speed.</summary>
public sealed class ButtonHoldTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Button _button;
    private int _clicks;

    public ButtonHoldTests()
    {
        _host.Loop.Scenes.Register("Hold", scene =>
        {
            var face = scene.CreateObject("Held");
            face.AddComponent<Image>();
            face.AddComponent<Button>().onClick.AddListener(() => _clicks++);
            face.AddComponent<ButtonHold>();
        });
        var scene = _host.Loop.Scenes.LoadScene("Hold");
        _host.RunFrames(1);
        _button = scene.FindComponent<Button>()!;
    }

    public void Dispose()
    {
        // The time scale is static and outlives this host, so it is put back for whatever test
        // runs next.
        Time.timeScale = 1f;
        _host.Dispose();
    }

    // Columns: game speed, real seconds held, clicks from holding (one at 0.5 s, then eight a second).
    public static TheoryData<float, double, int> Holds => new()
    {
        { 1f, 0.4, 0 },
        { 1.8f, 0.4, 0 },
        { 1f, 1.0, 5 },
        { 1.8f, 1.0, 5 },
        { 1.8f, 2.0, 13 },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void HoldingRepeatsAtAFixedRealTimePaceAfterHalfASecond(float speed, double seconds, int clicks)
    {
        Time.timeScale = speed;
        PressDown();

        _host.RunFor(seconds);

        // In 1.0 s the clicks fall at 0.5, 0.625, 0.75, 0.875 and 1.0. The last lands on the very
        // end of the run, so one fewer is accepted.
        Assert.InRange(_clicks, clicks - 1, clicks);
    }

    [Fact]
    public void LettingGoOrLockingTheButtonStopsTheRepeat()
    {
        PressDown();
        _host.RunFor(1.0);
        var held = _clicks;
        _button.Interactable = false;
        _host.RunFor(1.0);
        Assert.Equal(held, _clicks);

        // Unlocked and released with no frame in between, so the repeat never sees an enabled
        // button that is still held.
        _button.Interactable = true;
        _button.OnPointerUp(null!);
        _host.RunFor(1.0);
        Assert.Equal(held, _clicks);
    }

    private void PressDown()
    {
        _button.OnPointerEnter(null!);
        _button.OnPointerDown(null!);
    }
}
