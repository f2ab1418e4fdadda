using System.Globalization;
using Orvanel.Engine.Diagnostics;

namespace Orvanel.Tools.Balance;

/// <summary>Reads the battle's outcome from the lines the game logs, the way a player reads the result panel.</summary>
/// <remarks>Keeps only the last outcome and a count of errors, so a long run does not grow with its log.</remarks>
internal sealed class LadderWatcher : ILogSink
{
    private const string ClearedPrefix = "Stage ";
    private const string ClearedSuffix = " cleared.";
    private const string FellPrefix = "The hero fell on stage ";

    // A boss or raid result names the fight: "Boss BossMode3, level 2, cleared.", "The hero fell in the raid on BossMode31, level 1."
    private static readonly string[] ModeFightPrefixes = ["Boss ", "Raid on "];
    private static readonly string[] ModeFellPrefixes = ["The hero fell to boss ", "The hero fell in the raid on "];
    private const string ModeClearedSuffix = ", cleared.";

    /// <summary>The stage and result of the last battle that ended and was not yet taken.</summary>
    public (int Stage, bool Won)? Outcome { get; private set; }

    /// <summary>Whether the last boss or raid fight that ended and was not yet taken was won.</summary>
    public bool? ModeOutcome { get; private set; }

    /// <summary>Set when a battle starts; the run clears it to wait for the next.</summary>
    public bool BattleStarted { get; set; }

    public int Errors { get; private set; }

    public string? FirstError { get; private set; }

    public void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Errors++;
            FirstError ??= entry.Message;
        }
        var message = entry.Message;
        if (message.StartsWith("Battle started:", StringComparison.Ordinal))
            BattleStarted = true;
        if (message.StartsWith(ClearedPrefix, StringComparison.Ordinal) && message.EndsWith(ClearedSuffix, StringComparison.Ordinal)
            && StageNumber(message[ClearedPrefix.Length..^ClearedSuffix.Length]) is { } won)
            Outcome = (won, true);
        else if (message.StartsWith(FellPrefix, StringComparison.Ordinal) && StageNumber(message[FellPrefix.Length..^1]) is { } lost)
            Outcome = (lost, false);
        else if (ModeFightPrefixes.Any(p => message.StartsWith(p, StringComparison.Ordinal)) && message.EndsWith(ModeClearedSuffix, StringComparison.Ordinal))
            ModeOutcome = true;
        else if (ModeFellPrefixes.Any(p => message.StartsWith(p, StringComparison.Ordinal)))
            ModeOutcome = false;
    }

    /// <summary>The boss or raid outcome waiting, which is then forgotten.</summary>
    public bool? TakeMode()
    {
        var outcome = ModeOutcome;
        ModeOutcome = null;
        return outcome;
    }

    /// <summary>The outcome waiting, which is then forgotten.</summary>
    public (int Stage, bool Won)? Take()
    {
        var outcome = Outcome;
        Outcome = null;
        return outcome;
    }

    private static int? StageNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}
