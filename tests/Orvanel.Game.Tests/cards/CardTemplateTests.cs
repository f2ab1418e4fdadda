/*
 * Checks that CardTemplate.Fill puts values into a card text, and that a template which does not
 * fit its values comes back unchanged with a single warning. A recording sink is attached to the
 * shared log for the length of each test and taken off in Dispose.
 */
using Orvanel.Engine.Diagnostics;
using Orvanel.Game.cards;

namespace Orvanel.Game.Tests.cards;

public sealed class CardTemplateTests : IDisposable
{
    private readonly RecordingLogSink _log = new();

    public CardTemplateTests() => Log.AddSink(_log);

    /// <summary>
    /// Number formats and doubled braces follow .NET composite formatting: 2.25 under 0.0 reads
    /// 2.3, and a doubled brace leaves a single one.
    /// </summary>
    public static TheoryData<string, object?[], string> Templates => new()
    {
        // template, arguments, text
        { "Every {0}th hit deals {1}", [5, "<color=orange>12</color>"], "Every 5th hit deals <color=orange>12</color>" },
        // Fewer placeholders than values: the rest are left out.
        { "Deals {1}", [5, 12], "Deals 12" },
        { "{0:0.0}% of {{stats}}", [2.25], "2.3% of {stats}" },
        // More placeholders than values, or a broken one: shown as it stands, never thrown.
        { "Every {0}th hit deals {1} for {2} s", [5, 12], "Every {0}th hit deals {1} for {2} s" },
        { "Deals {0", [5], "Deals {0" },
    };

    [Theory]
    [MemberData(nameof(Templates))]
    public void ATemplateIsFilledOrShownAsItStands(string template, object?[] args, string text) =>
        Assert.Equal(text, CardTemplate.Fill(template, args));

    [Fact]
    public void ATemplateThatDoesNotFitIsReportedOnce()
    {
        // No other test here uses this text, so an earlier report of the same template cannot use
        // up the one warning expected below.
        const string template = "Strikes {3} times, once reported";
        CardTemplate.Fill(template, 1);
        CardTemplate.Fill(template, 1);

        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(template, StringComparison.Ordinal));
    }

    public void Dispose() => Log.RemoveSink(_log);
}
