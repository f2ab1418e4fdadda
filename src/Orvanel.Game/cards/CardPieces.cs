using System.Globalization;
using System.Numerics;
using Orvanel.Game.core;

namespace Orvanel.Game.cards;

/// <summary>The coloured number pieces card texts are made of, and the row values every rule table uses.</summary>
internal static class CardPieces
{
    public static readonly CardPiece V1 = s => Plain(s.Row.Value1);
    public static readonly CardPiece V2 = s => Plain(s.Row.Value2);
    public static readonly CardPiece V3 = s => Plain(s.Row.Value3);
    public static readonly CardPiece V4 = s => Plain(s.Row.Value4);
    public static readonly CardPiece P1 = s => Plain(s.Row.Perlevel1);

    /// <summary>The level's share of the first per-level value, in green.</summary>
    public static readonly CardPiece LevelShare = s => G1(s.Row.Perlevel1 * s.Lv);

    /// <summary>A fixed whole number.</summary>
    public static CardPiece Number(int n)
    {
        object boxed = n;
        return _ => boxed;
    }

    /// <summary>The hero's ability power times <paramref name="f"/>, in yellow.</summary>
    public static CardPiece Ap(float f) => s => Y(Utility.MultiWithFloat(s.Inputs.AbilityPower, f));

    /// <summary>The hero's damage times <paramref name="f"/>, in orange.</summary>
    public static CardPiece Dmg(float f) => s => O(Utility.MultiWithFloat(s.Inputs.Damage, f));

    /// <summary>x as a stat reads, up to two decimals, in green.</summary>
    public static string G1(float x) => "<color=green>" + NumberText.Decimal(x) + "</color>";

    /// <summary>x rounded to a whole number, in green.</summary>
    public static string G0(float x) => "<color=green>" + NumberText.Amount(x) + "</color>";

    /// <summary>A big amount's display text, in yellow.</summary>
    public static string Y(BigInteger x) => "<color=yellow>" + NumberText.Amount(x) + "</color>";

    /// <summary>A big amount's display text, in orange.</summary>
    public static string O(BigInteger x) => "<color=orange>" + NumberText.Amount(x) + "</color>";

    /// <summary>A number for the template to format; float noise past four decimals is dropped so 0.1 × 3 shows as 0.3.</summary>
    public static object Plain(float x) => Math.Round((double)x, 4);

    /// <summary>A number in the general form, as <see cref="Plain"/> shows it by default.</summary>
    public static string General(float x) => Math.Round((double)x, 4).ToString(CultureInfo.InvariantCulture);
}
