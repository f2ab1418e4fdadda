/*
 * Checks the stat-change lines of the message layer: their markup, their slots and their timing.
 * DisplayStatMessageStack writes a line into the slot it is given, and the tests then run the
 * headless host for set times to see the line hold, fade and vanish. StatChangeText is tested
 * apart from the scene, as it only turns a StatChange into text.
 */
using Orvanel.Game.stats;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui.messages;

/// <summary>Stat-change lines: green for a gain, red for a loss, one fixed slot each, restarted by a new change.</summary>
public sealed class StatLineTests : IDisposable
{
    private readonly MessageScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private UIMessage Layer => _scene.Layer;

    // value, change, gain, the line's markup
    public static TheoryData<string, string, bool, string> Lines => new()
    {
        { "150", "+30", true, "150 (<color=green>+30</color>)" },
        { "120", "-30", false, "120 (<color=red>-30</color>)" },
        { "7", "", false, "7" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void ALineShowsTheValueAndItsChangeInTheColourOfItsDirection(string value, string change, bool sign, string expected)
    {
        Layer.DisplayStatMessageStack("Damage", value, change, 2, sign, null);

        var item = Layer.StatLines[2];
        Assert.Equal((expected, "Damage", true), (item.label.Text, item.labelName!.Text, item.rootObj.ActiveSelf));
        Assert.True(item.label.RichText);
        // Only the slot asked for may light up, so the line must not slide to the first free one.
        Assert.Equal([2], Layer.StatLines.Select((line, i) => (line, i)).Where(p => p.line.rootObj.ActiveSelf).Select(p => p.i));
    }

    /// <summary>
    /// The two nearest bad indexes: PoolSize is one past the last slot and -1 is one before the
    /// first.
    /// </summary>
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
        Layer.DisplayStatMessageStack("Damage", "2", "+1", 0, true, null);
        _scene.Host.RunFor(3);
        Layer.DisplayStatMessageStack("Damage", "1", "-1", 0, false, null);
        var item = Layer.StatLines[0];

        Assert.Equal("1 (<color=red>-1</color>)", item.label.Text);
        // Six seconds have now passed since the first change but only three since the second. Full
        // alpha here shows that the hold began anew.
        _scene.Host.RunFor(3);
        Assert.Equal(1f, item.canvasG.Alpha);
        // Four seconds after the second change the line has faded and is hidden.
        _scene.Host.RunFor(1);
        Assert.False(item.rootObj.ActiveSelf);
    }

    [Fact]
    public void AChangeDuringTheFadeOutRestartsTheLineButThatFadeStillHidesIt()
    {
        Layer.DisplayStatMessageStack("Damage", "1", "2", 1, true, null);
        // At 3.5 seconds the hold is over and the fade has begun, but the line is not hidden yet.
        _scene.Host.RunFor(3.5);
        Layer.DisplayStatMessageStack("Damage", "2", "3", 1, true, null);

        // That makes 4.1 seconds from the first change but only 0.6 from the second, so it is the
        // first fade that hides the line.
        _scene.Host.RunFor(0.6);
        Assert.False(Layer.StatLines[1].rootObj.ActiveSelf);
    }

    // old value, new value, the line's markup: the new value first, then the change with its own sign
    public static TheoryData<long, long, string> Changes => new()
    {
        { 57, 59, "59 (<color=green>+2</color>)" },
        { 150, 120, "120 (<color=red>-30</color>)" },
        { 0, 1_154, "1154 (<color=green>+1154</color>)" },
        { 2_500_000, 1_000_000, "1.000M (<color=red>-1.500M</color>)" },
    };

    /// <summary>
    /// The gain flag is worked out from the two values. Small numbers stay whole, as 1154 does,
    /// while millions are shortened to three decimals: 1,000,000 less 2,500,000 gives -1.500M.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeShowsTheNewValueAndTheGainOrLossWithItsSign(long old, long now, string expected) =>
        Assert.Equal(expected, UIMessage.StatChangeText(new StatChange(UnitStatsType.Damage, old, now, now > old)));
}
