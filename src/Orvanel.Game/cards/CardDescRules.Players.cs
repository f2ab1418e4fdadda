/*
 * Maps each PlayerCard name to the ordered pieces that CardDescriptions runs against one
 * CardDescScope to fill the card's template. Growing pieces start from a base column and add a
 * per-level column times the levels above the first. The table reads these static fields while it
 * is built, so they must stand above it in this file; one declared later would be stored as null.
 */
using Orvanel.Game.core;
using static Orvanel.Game.cards.CardPieces;

namespace Orvanel.Game.cards;

internal static partial class CardDescRules
{
    // Player cards grow over the levels above the first, ten times as fast in the dungeon.
    private static readonly CardPiece PV1 = s => G1(s.Row.Value1 + s.M * (s.Row.Perlevel1 * s.Above));
    /// <summary>
    /// With Value2 10, Perlevel1 2 and level 4, this is 10 + 2 * 3 = 16 at M 1 and 70 at M 10.
    /// </summary>
    private static readonly CardPiece PV2 = s => G1(s.Row.Value2 + s.M * (s.Row.Perlevel1 * s.Above));
    private static readonly CardPiece PV4 = s => G1(s.Row.Value4 + s.M * (s.Row.Perlevel1 * s.Above));
    /// <summary>
    /// Perlevel1 is the level 1 value here and Perlevel2 the step, so the columns shift by one
    /// against PV1.
    /// </summary>
    private static readonly CardPiece PS = s => G1(s.Row.Perlevel1 + s.M * (s.Row.Perlevel2 * s.Above));
    /// <summary>
    /// Growth adds to the factor before the hero's damage multiplies it, so the text follows both
    /// level and power.
    /// </summary>
    private static readonly CardPiece PAD = s => O(Utility.MultiWithFloat(s.Inputs.Damage, s.Row.Adfactor + s.M * (s.Row.Perlevel3 * s.Above)));
    private static readonly CardPiece PAP = s => Y(Utility.MultiWithFloat(s.Inputs.AbilityPower, s.Row.Apfactor + s.M * (s.Row.Perlevel4 * s.Above)));

    // Rockfall's chance grows alike in every mode.
    private static readonly CardPiece RockfallChance = s => G1(s.Row.Perlevel1 + s.Row.Perlevel2 * s.Above);
    /// <summary>
    /// The flat 200 is outside the growth: Perlevel1 50 shows 250 at level 1 in every mode.
    /// </summary>
    private static readonly CardPiece CurseShare = s => G1(s.Row.Perlevel1 + 200f + s.M * (s.Row.Perlevel2 * s.Above));
    private static readonly CardPiece JudgementHeal = s => G0(s.Row.Value1 + s.M * (s.Row.Perlevel1 * s.Above));
    private static readonly CardPiece Zero = Number(0);

    public static readonly IReadOnlyDictionary<string, CardPiece[]> PlayerCard = CardRuleTable.Of(
        ("PCL0 PCLF3", [PV1, PAD]),
        ("PCLF2", [RockfallChance, Dmg(1f)]),
        ("PCD0 PCD1", [PS, Ap(1f)]),
        ("PCE3 PCL2", [V1, PAP]),
        ("PCD5", [PAD]),
        ("PCE1 PCL3 PCL4 PCL10", [PV4]),
        ("PCD7", [PAP]),
        ("PCE6", [Zero, PAP]),
        ("PCE5", [Zero, PV1]),
        ("PCDH0", [PS, V1, Ap(0.5f)]),
        ("PCDH1", [V1, PS]),
        ("PCDH2", [CurseShare]),
        ("PCDH10", [V1, Ap(0.5f), V4]),
        ("PCDH11", [V3, V1, PV2, V4]),
        ("PCDH16", [PAP, V1, V4]),
        ("PCE12", [V1, PAP, V4]),
        ("PCDH12 PCDH19 PCE10 PCD10 PCD11 PCD12 PCD19 PCLF10", [V1, PV2, V4]),
        ("PCDH18 PCL13 PCD14 PCLF13", [PAD, V4]),
        ("PCDH14 PCE11 PCE13 PCE17 PCE18 PCE19 PCL12 PCD13 PCLF12", [PAP, V4]),
        ("PCL19", [JudgementHeal, V4]),
        ("PCL18 PCLF11", [PV2, V4]),
        ("PCL11", [PV4, V1]),
        ("PCD18", [PAD, PV2, V4]),
        ("PCLF18", [Zero, PV2, V4]),
        ("PCLF19", [V1, PV2, Dmg(1f), V4]));
}
