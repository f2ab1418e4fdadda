using static Orvanel.Game.cards.CardPieces;

namespace Orvanel.Game.cards;

/// <summary>Which pieces each card's text is given, by card name, per card group.</summary>
internal static partial class CardDescRules
{
    // Mastery levels count from the first point spent, so the base value shows one level behind (but never below level 0).
    private static readonly CardPiece MasteryFromBase = s => G1(s.Row.Value4 + s.Row.Perlevel1 * (s.Lv < 1 ? s.Lv : s.Lv - 1));

    private static readonly CardPiece WeaponMasteryFromV2 = s => G1(s.Row.Value2 + s.Row.Perlevel1 * s.Lv);

    public static readonly IReadOnlyDictionary<string, CardPiece[]> Mastery2 = CardRuleTable.Of(
        ("PHI2_1 PHI2_2 PHI2_3 PHI3_1 PHI3_2 PHI3_3 PHI4_2 PHI5_1 PHI5_3 SKY2_1 SKY2_2 SKY2_3 SKY3_1 SKY3_2 SKY3_3 SKY4_1 SKY4_2 SKY4_3 "
            + "SKY5_1 SKY5_2 SKY5_3 MAG2_1 MAG2_2 MAG2_3 MAG3_1 MAG3_2 MAG3_3 MAG4_1 MAG4_2 MAG4_3 MAG5_2 MAG5_3", [LevelShare]),
        ("PHI1_1 PHI4_1 PHI5_2", [LevelShare, Ap(1f)]),
        ("PHI4_3 SKY1_3", [LevelShare, Ap(0.1f)]),
        ("MAG1_1", [LevelShare, Ap(0.3f)]),
        ("SKY1_1", [LevelShare, Ap(0.7f)]),
        ("PHI1_2", [LevelShare, Dmg(1f)]),
        ("PHI1_3", [LevelShare, Dmg(0.1f)]),
        ("SKY1_2", [LevelShare, Dmg(0.3f)]),
        ("MAG1_2 MAG1_3", [MasteryFromBase, Dmg(0.5f)]));

    public static readonly IReadOnlyDictionary<string, CardPiece[]> WeaponMastery = CardRuleTable.Of(
        ("SFWM0 SFWM1 SFWM2 BWWM0 BWWM1 MSWM0 MSWM2 AXWM1 SWWM0 SWWM1", [LevelShare]),
        ("SFWM4 SFWM5 SFWM7 MSWM4 MSWM5 MSWM7", [V1, LevelShare]),
        ("DGWM0 DGWM1 DGWM3", [WeaponMasteryFromV2, V1]),
        ("DGWM4", [V1, V2, LevelShare]));
}
