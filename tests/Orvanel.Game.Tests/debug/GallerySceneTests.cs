/*
 * Drives the gallery scene through simulated pointer and text input and reads the result from its
 * widgets. The constructor loads the scene and runs five frames; the test framework makes a new
 * instance for each test, so scroll position and typed text do not carry over. Click and Drag are
 * built on Point, which queues one pointer state and runs one frame to deliver it.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Input;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.scenes;

namespace Orvanel.Game.Tests.debug;

/// <summary>The gallery as a player uses it: pointing at its controls in a 1280×720 window.</summary>
public sealed class GallerySceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public GallerySceneTests()
    {
        GameScenes.RegisterAll(_host.Loop.Scenes);
        _host.Loop.Scenes.LoadScene(GameScenes.Gallery);
        _host.RunFrames(5);
    }

    [Fact]
    public void ThePageBuildsAndRunsWithoutAnError()
    {
        _host.RunFor(3);
        Assert.Empty(_host.Logged.Errors);
        Assert.True(_host.DrawList.Count > 150);
    }

    [Fact]
    public void ClickingClaimShowsItsResultAndTheLockedButtonDoesNothing()
    {
        // The locked button is clicked first, while the status still has its opening text, so an
        // unchanged text shows that the click had no effect.
        Click(Find<Button>("Locked"));
        Assert.Equal("Tap a button.", Status("Buttons"));
        Click(Find<Button>("Claim"));
        Assert.Contains("Claimed", Status("Buttons"));
        Assert.Contains(_host.Headless.RecordedAudio.Played, p => p.Clip == "Click");
    }

    [Fact]
    public void TheFigureHearsItsAttackClipsHitEvent()
    {
        Click(Find<Button>("Attack1"));
        _host.RunFor(1.5);
        var events = Find<Label>("Events");
        Assert.Contains("Hits: 1", events.Text);
    }

    [Fact]
    public void DraggingTheListScrollsItAndTypingFillsTheField()
    {
        var content = Find<RectTransform>("Content");
        var before = content.AnchoredPosition.Y;
        var viewport = Find<RectTransform>("Viewport").Rect.Center;
        Drag(viewport, viewport + new Vector2(0f, 200f));
        // A drag of 200 units upwards must raise the content by more than 100; the margin leaves
        // room for movement that does not turn into scrolling.
        Assert.True(content.AnchoredPosition.Y > before + 100f);

        var field = Find<InputField>("Name");
        Click(field);
        // The click before this picks the field as the target of the typing. Of the 21 characters
        // sent in one frame the field keeps the first 12.
        _host.Headless.Enqueue(input => { foreach (var c in "Aria the Bold Forever") input.AddText(c); });
        _host.RunFrames(1);
        Assert.Equal("Aria the Bol", field.Text);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Searches the loaded scenes, inactive objects included, for a component of this type and
    /// name. The first match wins, and a missing one throws.
    /// </summary>
    private T Find<T>(string name) where T : Component
    {
        var all = new List<T>();
        foreach (var scene in _host.Loop.Scenes.LoadedScenes)
            scene.FindComponents(all, includeInactive: true);
        return all.First(c => c.Name == name);
    }

    private string Status(string card) => Find<RectTransform>(card).SceneObject.FindChild("Status")!.GetComponent<Label>()!.Text;

    private void Click(Component target)
    {
        var at = target.SceneObject.GetComponent<RectTransform>()!.Rect.Center;
        // Press and release go into separate frames, so the widget gets to see the button held
        // down.
        Point(at, down: true);
        Point(at, down: false);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Point(from, down: true);
        // Moves in fifths with the button held, 40 units a step for a drag of 200, so the list
        // sees a moving pointer and not one jump.
        for (var step = 1; step <= 5; step++)
            Point(Vector2.Lerp(from, to, step / 5f), down: true);
        Point(to, down: false);
    }

    // Canvas units (y up) to the headless window's pixels (1280×720, y down).
    private void Point(Vector2 canvas, bool down)
    {
        // With a reference height of 1080, the canvas point (960, 540) lands on pixel (640, 360),
        // and a point at the top edge gets y = 0.
        var window = new Vector2(canvas.X / 1.5f, (Canvas.ReferenceHeight - canvas.Y) / 1.5f);
        _host.Headless.Enqueue(input =>
        {
            input.SetPointer(window);
            input.SetButton(PointerButton.Left, down);
        });
        _host.RunFrames(1);
    }
}
