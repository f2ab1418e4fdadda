using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tests.Support;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;

namespace Orvanel.Engine.Tests.UI.Text;

/// <summary>The interface's layout step lays a label's lines out; drawing only reads them, yet shows every change of the frame.</summary>
public sealed class LabelLayoutStepTests : LabelTest
{
    private readonly CountingMeasurer _measurer = new();

    public LabelLayoutStepTests() => Host.Loop.Ui.TextMeasurer = _measurer;

    // what changes → the runs drawn and their font size (the label starts as "Gold 120", wrapped in 400×200 at 20)
    private static readonly Dictionary<string, (Action<Label> Make, string[] Runs, float Size)> Changes = new()
    {
        ["new text"] = (l => l.Text = "Gold 125", ["Gold 125"], 20f),
        ["larger font"] = (l => l.FontSize = 30f, ["Gold 120"], 30f),
        // "Gold " is 50 wide: in a 60-wide box the number goes to a second line.
        ["narrower box"] = (l => l.RectTransform.SizeDelta = new Vector2(60, 200), ["Gold", "120"], 20f),
    };

    // when the change is made, what changes
    public static TheoryData<string, string> LateChanges()
    {
        var data = new TheoryData<string, string>();
        foreach (var when in (string[])["in a click handler", "in LateUpdate"])
        {
            foreach (var change in Changes.Keys)
                data.Add(when, change);
        }
        // Outside any frame only the label's own settings can change what it paints: a box moved there shows, with
        // every other graphic's, at the next layout.
        data.Add("between the frame's layout and its drawing", "new text");
        data.Add("between the frame's layout and its drawing", "larger font");
        return data;
    }

    [Theory]
    [MemberData(nameof(LateChanges))]
    public void AChangeMadeLateInTheFrameIsLaidOutBeforeItIsDrawn(string when, string change)
    {
        var label = LabelWith("Gold 120");
        label.Wrap = true;
        var (make, runs, size) = Changes[change];
        Host.RunFrames(2);

        switch (when)
        {
            case "in a click handler":
                // The press meets a layout made before it is handled; the handler changes the label after that one.
                label.RaycastTarget = false;
                ButtonAt("Button", new Vector2(300, 300), []).onClick.AddListener(() => make(label));
                Host.RunFrames(1);
                Tap(new Vector2(300, 300));
                break;
            case "in LateUpdate":
                Spawn("Writer").AfterCall = call =>
                {
                    if (call == "LateUpdate")
                        make(label);
                };
                Host.RunFrames(1);
                break;
            default:
                Host.Loop.RunFrame(Host.FrameSeconds);
                make(label);
                Host.Loop.BuildFrame(Host.DrawList);
                break;
        }

        var drawn = Drawn.Where(c => c.Kind == DrawKind.Text).ToArray();
        Assert.Equal(runs, drawn.Select(r => r.Text));
        Assert.All(drawn, r => Assert.Equal(size, r.FontSize));
    }

    [Fact]
    public void ATweenedFontSizeIsDrawnAtEachFramesSize()
    {
        var label = LabelWith("Gold 120");
        Host.RunFrames(1);
        Tween.To(() => label.FontSize, v => label.FontSize = v, 40f, 0.25f);

        for (var frame = 0; frame < 20; frame++)
        {
            var drawn = DrawnRuns();

            Assert.Equal(label.FontSize, Assert.Single(drawn).FontSize);
            Assert.Equal("Gold 120", drawn[0].Text);
        }
        Assert.Equal(40f, label.FontSize);
    }

    [Fact]
    public void TheLayoutStepLaysTheLinesOutAndFramesWithNothingChangedRedoNothing()
    {
        var label = LabelWith("<color=red>Fire</color> deals <size=120%><b>40</b></size> damage to every enemy in a line", new Vector2(300, 200));
        (label.Wrap, label.AutoSize) = (true, true);
        Host.Loop.Ui.Layout();
        Assert.Equal((1, 1), (label.ParseCount, label.LayoutCount));
        Assert.True(label.FittedFontSize > 0f);
        var measured = _measurer.Calls;
        var first = DrawnRuns();

        // A press lays the interface out once more in its frame; that too finds the label as it was.
        Tap(new Vector2(100, 100));
        var last = DrawnRuns();

        Assert.Equal((1, 1, measured), (label.ParseCount, label.LayoutCount, _measurer.Calls));
        Assert.Equal(first, last);
    }
}
