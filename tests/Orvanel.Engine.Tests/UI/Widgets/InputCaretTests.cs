/*
 * Tests an input field's caret by finding its bar among the drawn rectangles and reading where it
 * stands. The tests act through the focus, typing, key and click helpers they inherit, then ask
 * CaretX about the latest frame. CaretX knows the bar only by its width, so no other rectangle
 * drawn may be exactly Field.CaretWidth wide.
 */
using Orvanel.Engine.Input;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tests.UI.Text;

namespace Orvanel.Engine.Tests.UI.Widgets;

public sealed class InputCaretTests : InputFieldTest
{
    // The estimated measurer gives 36-size letters 19.8 units each; the text starts 20 in from the field's left at 660.
    private const float TextLeft = 680f;
    /// <summary>
    /// 19.8 is 0.55 of the font size 36, so the caret after "Hero" is expected at 680 + 4 × 19.8 =
    /// 759.2.
    /// </summary>
    private const float Letter = 19.8f;

    [Fact]
    public void TheCaretIsDrawnAfterTheTextAndFollowsItsPosition()
    {
        Focus();
        Type("Hero");
        // Must be read before Home is pressed, since CaretX sees only the last frame.
        var atEnd = CaretX();
        PressKey(Key.Home);

        Assert.Equal(TextLeft + 4 * Letter, atEnd!.Value, 2);
        Assert.Equal(TextLeft, CaretX()!.Value, 2);
    }

    [Fact]
    public void TheCaretBlinksInRealTimeAndShowsAgainOnEachEdit()
    {
        Focus();
        Type("Ann");
        var shown = CaretX() is not null;
        // Going 0.05 s past the blink time lands inside the hidden phase rather than on its edge.
        Host.RunFor(Field.CaretBlinkTime + 0.05);
        var hidden = CaretX() is null;
        Type("e");

        Assert.True(shown);
        Assert.True(hidden);
        Assert.NotNull(CaretX());
    }

    [Fact]
    public void AnUnfocusedFieldShowsNoCaret()
    {
        Field.Text = "Ann";
        Host.RunFrames(2);

        Assert.Null(CaretX());
    }

    [Fact]
    public void ClickingInTheTextPutsTheCaretAtTheNearestGap()
    {
        Field.Text = "Hero";
        Focus();
        // 2.4 letters in is x = 727.52, nearer to the gap after two letters (719.6) than to the
        // one after three (739.4).
        Click(new(TextLeft + 2.4f * Letter, 540));

        Assert.Equal(2, Field.CaretPosition);
    }

    [Fact]
    public void TheCaretIsMeasuredInTheLayoutStepAndDrawingItOnlyReads()
    {
        var measurer = new CountingMeasurer();
        Host.Loop.Ui.TextMeasurer = measurer;
        Focus();
        Type("Hero");
        var laidOut = measurer.Calls;
        var drawnInTheFrame = CaretX();

        var list = new DrawList();
        // Builds the draw list directly, with no frame run in between, so any new measuring call
        // would come from drawing.
        Host.Loop.Ui.Build(list);
        Host.Loop.Ui.Build(list);

        Assert.Equal(laidOut, measurer.Calls);
        Assert.Equal(drawnInTheFrame, list.Commands.ToArray().Last(c => c.Kind == DrawKind.Rectangle && c.Size.X == Field.CaretWidth).Position.X);
    }

    /// <summary>The left edge of the caret bar drawn last frame plus half its width, or null when none was drawn.</summary>
    private float? CaretX()
    {
        var bars = Drawn.Where(c => c.Kind == DrawKind.Rectangle && c.Size.X == Field.CaretWidth).ToArray();
        return bars.Length == 0 ? null : bars[0].Position.X;
    }
}
