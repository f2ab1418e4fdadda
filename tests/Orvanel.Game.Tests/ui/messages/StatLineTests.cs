using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui.messages;

/// <summary>Stat-change lines: green for a gain, red for a loss, one fixed slot each, restarted by a new change.</summary>
public sealed class StatLineTests : IDisposable
{
    private readonly MessageScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private UIMessage Layer => _scene.Layer;

    // old value, new value, gain, the line's markup
    public static TheoryData<string, string, bool, string> Lines => new()
    {
        { "120", "150", true, "120 (+<color=green>150)</color>" },
        { "150", "120", false, "150 ( <color=red>120)</color>" },
        { "7", "", false, "7 ( <color=red>)</color>" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void ALineShowsTheOldValueAndTheNewInTheColourOfItsDirection(string ori, string after, bool sign, string expected)
    {
        Layer.DisplayStatMessageStack("Damage", ori, after, 2, sign, null);

        var item = Layer.StatLines[2];
        Assert.Equal((expected, "Damage", true), (item.label.Text, item.labelName!.Text, item.rootObj.ActiveSelf));
        Assert.True(item.label.RichText);
        Assert.Equal([2], Layer.StatLines.Select((line, i) => (line, i)).Where(p => p.line.rootObj.ActiveSelf).Select(p => p.i));
    }

    [Theory]
    [InlineData(UIMessage.PoolSize)]
    [InlineData(-1)]
    public void ASlotOutsideThePoolIsIgnored(int slot)
    {
        Layer.DisplayStatMessageStack("Damage", "1", "2", slot, true, null);

        Assert.All(Layer.StatLines, line => Assert.False(line.rootObj.ActiveSelf));
    }

    [Fact]
    public void ASecondChangeDuringTheHoldShowsAtOnceAndHoldsAFullTimeAgain()
    {
        Layer.DisplayStatMessageStack("Damage", "1", "2", 0, true, null);
        _scene.Host.RunFor(3);
        Layer.DisplayStatMessageStack("Damage", "2", "1", 0, false, null);
        var item = Layer.StatLines[0];

        Assert.Equal("2 ( <color=red>1)</color>", item.label.Text);
        _scene.Host.RunFor(3);
        Assert.Equal(1f, item.canvasG.Alpha);
        _scene.Host.RunFor(1);
        Assert.False(item.rootObj.ActiveSelf);
    }

    [Fact]
    public void AChangeDuringTheFadeOutRestartsTheLineButThatFadeStillHidesIt()
    {
        Layer.DisplayStatMessageStack("Damage", "1", "2", 1, true, null);
        _scene.Host.RunFor(3.5);
        Layer.DisplayStatMessageStack("Damage", "2", "3", 1, true, null);

        _scene.Host.RunFor(0.6);
        Assert.False(Layer.StatLines[1].rootObj.ActiveSelf);
    }
}
