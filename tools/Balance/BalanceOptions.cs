using System.Globalization;

namespace Orvanel.Tools.Balance;

/// <summary>What the run is asked for: how many ladder stages, the seed of the game's random numbers, whether the game's log goes to standard error, whether the hero is made strong, the cards it owns from the start, and whether it fights the boss modes too.</summary>
internal sealed record BalanceOptions(int Stages, int Seed, bool ShowLog, bool StrongHero, IReadOnlyList<(string Card, int Level)> Own, bool Modes = false)
{
    public const string Usage = "Usage: dotnet run --project tools/Balance -- --stages N [--seed S] [--log] [--strong-hero] [--modes] [--own CARD:LEVEL ...]";

    /// <summary>The options in <paramref name="args"/>, or null with the reason in <paramref name="error"/>.</summary>
    public static BalanceOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        int? stages = null;
        var seed = 1;
        var showLog = false;
        var strongHero = false;
        var modes = false;
        var own = new List<(string, int)>();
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
                case "--own" when OwnedCard(value) is { } card:
                    own.Add(card);
                    i++;
                    break;
                case "--own":
                    error = $"--own needs a card and a level above 0, as PCE6:3, got '{value}'.";
                    return null;
                case "--strong-hero":
                    strongHero = true;
                    break;
                case "--modes":
                    modes = true;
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
        return stages is { } count ? new BalanceOptions(count, seed, showLog, strongHero, own, modes) : null;
    }

    private static (string, int)? OwnedCard(string? text) =>
        text?.Split(':') is [{ Length: > 0 } card, var level] && PositiveInt(level) is { } n ? (card, n) : null;

    private static int? PositiveInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : null;
}
