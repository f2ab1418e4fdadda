namespace Orvanel.Game.core;

/// <summary>What a rebirth pays for the highest stage reached; the popup shows these and the rebirth grants them.</summary>
public readonly record struct RebirthReward(int Diamond, int Gem, int Stone, int StatPoint, int ArenaTicket)
{
    /// <summary>The highest stage reached must be above this for the rebirth button to work.</summary>
    public const int MinStage = 440;

    /// <summary>The amounts for the highest stage reached <paramref name="maxStage"/>.</summary>
    public static RebirthReward For(int maxStage)
    {
        var a = maxStage / 21;
        return new RebirthReward(
            Diamond: maxStage / 63 + 5,
            Gem: Bonus(a) * 10 + 250,
            Stone: a + 15,
            StatPoint: a + 5,
            ArenaTicket: maxStage < 315 ? maxStage / 63 + 1 : 5);
    }

    /// <summary>Whether a rebirth is open at <paramref name="maxStage"/>.</summary>
    public static bool IsOpen(int maxStage) => maxStage > MinStage;

    // Computed in floats as the figures were tuned; it equals a + (a − 1) / 10 for every stage a player reaches.
    private static int Bonus(int a) => (int)((a - 1) * 0.1f + a);
}
