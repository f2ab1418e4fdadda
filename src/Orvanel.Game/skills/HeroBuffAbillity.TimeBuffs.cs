namespace Orvanel.Game.skills;

public sealed partial class HeroBuffAbillity
{
    // Cards whose period adds charges to an entry named after the card; their second value is the row's Value2.
    internal static readonly string[] ChargeCards = ["ClassAxe1_4", "ClassSword0_3", "MSWM7", "ClassBow0_3", "SFWM7"];

    // Cards whose period heals, strikes or casts; their second value is the card's value at its owned level.
    internal static readonly string[] LevelValueCards = ["MSWM5", "SFWM4", "PCE3", "PCL3", "MageFrost0", "BowMulty3"];

    /// <summary>Starts the periodic buff of an owned card on the player's hero; answers 0.</summary>
    /// <remarks>The entry is the card name with "_Time"; its period is the card row's Value1.</remarks>
    public int AddTimeBuff(string cardName)
    {
        if (!IsPlayerHero || OwnBuffs() is not { } buffs)
            return 0;
        var isCharge = Array.IndexOf(ChargeCards, cardName) >= 0;
        if (!isCharge && Array.IndexOf(LevelValueCards, cardName) < 0)
            return 0;
        var (row, value) = Owned(cardName);
        if (!IsOwned(row))
            return 0;
        buffs.AddTimeBuff(cardName + "_Time", cardName, row.Value1, isCharge ? row.Value2 : value, 0f, false);
        return 0;
    }

    /// <summary>Stops every shot routine this component has started.</summary>
    public void ResetAllTimeBuff() => StopAllTasks();
}
