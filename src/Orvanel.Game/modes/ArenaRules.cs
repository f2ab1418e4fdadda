namespace Orvanel.Game.modes;

/// <summary>The arena's numbers: the points a run starts with and earns, and the stages after which a hero is offered.</summary>
public static class ArenaRules
{
    /// <summary>Points a run holds at its entry.</summary>
    public const int StartPoints = 10;

    /// <summary>Points a win earns on top of the stage counter.</summary>
    public const int WinBonus = 8;

    /// <summary>Points for winning the stage <paramref name="stage"/> (the 0-based counter before it moves on).</summary>
    public static int PointsForWin(int stage) => stage + WinBonus;

    /// <summary>Whether reaching <paramref name="stage"/> offers a hero pick: the first stage, and every stage one past a period.</summary>
    /// <remarks>A period of zero or less offers nothing by itself, where a modulo would throw.</remarks>
    public static bool OffersPick(int stage, int period, int bonusPeriod) =>
        stage == 1 || OnPeriod(stage, period) || OnPeriod(stage, bonusPeriod);

    private static bool OnPeriod(int stage, int period) => period > 0 && (stage - 1) % period == 0;
}
