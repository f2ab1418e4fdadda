/*
 * Checks how a slider turns pointer positions and assigned values into its value, its
 * notifications and the anchors of its fill and handle. Make builds a slider over 0 to 100 and
 * sends its changes to _changes, while At turns a share of the track into the canvas point to
 * press. The sharing is per test, as xUnit creates a new instance for each one.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Engine.Tests.UI.Widgets;

public sealed class SliderTests : WidgetTest
{
    /// <summary>
    /// Values in the order they were reported; Make attaches the listener after its own setup, so
    /// that setup is not recorded.
    /// </summary>
    private readonly List<float> _changes = [];

    // direction, whole numbers?, pointer at this share of the way from the track's left (or bottom) edge → value in 0..100
    public static TheoryData<SliderDirection, bool, float, float> Presses => new()
    {
        { SliderDirection.LeftToRight, false, 0.25f, 25f },
        { SliderDirection.LeftToRight, true, 0.3525f, 35f },
        { SliderDirection.LeftToRight, true, 0.3575f, 36f },
        { SliderDirection.RightToLeft, false, 0.25f, 75f },
        { SliderDirection.BottomToTop, false, 0.75f, 75f },
        { SliderDirection.TopToBottom, false, 0.75f, 25f },
    };

    /// <summary>
    /// A quarter along the track is 25 from left to right but 75 from right to left. With whole
    /// numbers 35.25 rounds to 35 and 35.75 to 36.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void PressingTheTrackSetsTheValueUnderThePointer(SliderDirection direction, bool whole, float along, float value)
    {
        var slider = Make(direction);
        slider.WholeNumbers = whole;

        Press(At(slider, along));

        Assert.Equal(value, slider.Value, 3);
        Assert.Equal([slider.Value], _changes);
    }

    [Fact]
    public void DraggingFollowsThePointerAndStopsAtTheEnd()
    {
        var slider = Make(SliderDirection.LeftToRight);

        Press(At(slider, 0.25f));
        // The two steps stop at 0.375 and 0.5 of the track, so a value near 50 must be among the
        // changes. The next drag passes 1.0 and ends beyond the track at 1.5, where the value
        // stays at 100.
        DragTo(At(slider, 0.5f), steps: 2);
        DragTo(At(slider, 1.5f), steps: 2);
        Release();

        Assert.Equal(100f, slider.Value);
        Assert.Equal(100f, _changes[^1]);
        Assert.Contains(_changes, v => Math.Abs(v - 50f) < 0.01f);
    }

    [Fact]
    public void CodeThatChangesTheValueNotifiesButTheSameValueAndWithoutNotifyDoNot()
    {
        var slider = Make(SliderDirection.LeftToRight);
        slider.WholeNumbers = true;

        // Rounds to 40 and notifies; 39.9 also rounds to 40, so it is no change.
        slider.Value = 40.2f;
        slider.Value = 39.9f;
        slider.SetValueWithoutNotify(70f);
        // Clamped to 100, as is the 120 after it, so only the first of the two notifies.
        slider.Value = 250f;
        slider.Value = 120f;
        // Lowering the maximum pulls the value from 100 down to 50, and that counts as a change.
        slider.MaxValue = 50f;

        Assert.Equal([40f, 100f, 50f], _changes);
        Assert.Equal(50f, slider.Value);
    }

    // direction → fill anchors (min, max) and handle anchor min at 30 of 0..100
    public static TheoryData<SliderDirection, Vector2, Vector2, Vector2> Visuals => new()
    {
        { SliderDirection.LeftToRight, new(0, 0), new(0.3f, 1), new(0.3f, 0) },
        { SliderDirection.RightToLeft, new(0.7f, 0), new(1, 1), new(0.7f, 0) },
        { SliderDirection.BottomToTop, new(0, 0), new(1, 0.3f), new(0, 0.3f) },
        { SliderDirection.TopToBottom, new(0, 0.7f), new(1, 1), new(0, 0.7f) },
    };

    [Theory]
    [MemberData(nameof(Visuals))]
    public void TheFillAndHandleShowTheValueEvenWhenSetWithoutNotify(SliderDirection direction, Vector2 fillMin, Vector2 fillMax, Vector2 handle)
    {
        var slider = Make(direction);

        // Reversed directions fill from the far end, so 30 puts the moving edge at 1 - 0.3 = 0.7.
        slider.SetValueWithoutNotify(30f);

        Assert.Equal(fillMin, slider.FillRect!.AnchorMin);
        Assert.Equal(fillMax, slider.FillRect.AnchorMax);
        Assert.Equal(handle, slider.HandleRect!.AnchorMin);
    }

    [Fact]
    public void ANonInteractableSliderIgnoresThePointer()
    {
        var slider = Make(SliderDirection.LeftToRight);
        slider.Interactable = false;

        // Press and drag are both tried, since either would otherwise set a value.
        Press(At(slider, 0.75f));
        DragTo(At(slider, 0.9f));
        Release();

        Assert.Equal(0f, slider.Value);
        Assert.Empty(_changes);
    }

    /// <summary>A 480 × 48 slider (48 × 480 when vertical) over 0..100 at the canvas's centre, with a fill and a handle.</summary>
    private Slider Make(SliderDirection direction)
    {
        var vertical = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var track = Panel("Slider", Root, new(960, 540), vertical ? new(48, 480) : new(480, 48));
        var fill = RectTransform.Create("Fill", track.SceneObject).Stretch();
        fill.SceneObject.AddComponent<Image>();
        var handle = RectTransform.Create("Handle", track.SceneObject);
        handle.SizeDelta = new(24, 24);
        handle.SceneObject.AddComponent<Image>();
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.MaxValue = 100f;
        slider.Direction = direction;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.onValueChanged.AddListener(_changes.Add);
        // Runs a frame before the test measures the track or presses it.
        Host.RunFrames(1);
        return slider;
    }

    /// <summary>
    /// A horizontal track spans 720 to 1200, so 0.25 gives X 840. Shares above 1 are allowed and
    /// give points past the end. The other coordinate stays on the track's centre line.
    /// </summary>
    private static Vector2 At(Slider slider, float along)
    {
        var rect = slider.GetComponent<RectTransform>()!.Rect;
        return slider.Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom
            ? new Vector2(rect.Center.X, rect.Y + rect.Height * along)
            : new Vector2(rect.X + rect.Width * along, rect.Center.Y);
    }
}
