using System.Globalization;
using System.Numerics;

namespace Orvanel.Game.data;

/// <summary>The player-level table, always taken by position: row L belongs to player level L.</summary>
public static class PlayerLevels
{
    /// <summary>The experience needed to pass <paramref name="level"/>, parsed from the row's decimal text on every read.</summary>
    /// <exception cref="FormatException">The row's Exp is not a decimal integer.</exception>
    public static BigInteger ExpToPass(PlayerCardType table, int level) =>
        BigInteger.Parse(TableRows.At(table, level).Exp, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>The localisation term shown with the level-up notice of <paramref name="level"/>: the previous row's Desc.</summary>
    public static string LevelUpNoticeTerm(PlayerCardType table, int level) => TableRows.At(table, level - 1).Desc;

    /// <summary>The row whose rewards are paid on reaching <paramref name="level"/>.</summary>
    public static PlayerCardTypeData LevelUpReward(PlayerCardType table, int level) => TableRows.At(table, level);

    /// <summary>The row of the level pass that pays for player level <paramref name="level"/> (row level − 1).</summary>
    public static PlayerCardTypeData PassReward(PlayerCardType table, int level) => TableRows.At(table, level - 1);
}
