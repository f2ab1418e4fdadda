using System.Globalization;

namespace Orvanel.Tools.Balance;

/// <summary>What the run is asked for: how many ladder stages, the seed of the game's random numbers, whether the game's log goes to standard error, and whether the hero is made strong.</summary>
internal sealed record BalanceOptions(int Stages, int Seed, bool ShowLog, bool StrongHero)
{
    public const string Usage = "Usage: dotnet run --project tools/Balance -- --stages N [--seed S] [--log] [--strong-hero]";

    /// <summary>The options in <paramref name="args"/>, or null with the reason in <paramref name="error"/>.</summary>
    public static BalanceOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        int? stages = null;
        var seed = 1;
        var showLog = false;
        var strongHero = false;
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--stages" when PositiveInt(value) is { } n:
                    stages = n;
                    i++;
                    break;
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s):
                    seed = s;
                    i++;
                    break;
                case "--strong-hero":
                    strongHero = true;
                    break;
                case "--log":
                    showLog = true;
                    break;
                case "--stages" or "--seed":
                    error = $"{args[i]} needs a number{(args[i] == "--stages" ? " above 0" : "")}, got '{value}'.";
                    return null;
                default:
                    error = $"Unknown option '{args[i]}'.";
                    return null;
            }
        }
        if (stages is null)
            error = "--stages N is required.";
        return stages is { } count ? new BalanceOptions(count, seed, showLog, strongHero) : null;
    }

    private static int? PositiveInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : null;
}
