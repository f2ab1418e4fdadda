/*
 * Holds the pieces for the three weapon skill groups, keyed by card name. CardDescriptions tries a
 * card's stat line first and comes here only when its Valueway calls for none. Pieces become
 * template arguments in array order, so swapping two puts each number in the other's place.
 */
using Orvanel.Game.core;
using static Orvanel.Game.cards.CardPieces;

namespace Orvanel.Game.cards;

internal static partial class CardDescRules
{
    // A weapon skill hits with both powers: the blow its strike deals.
    private static readonly CardPiece WeaponSkillHit = s => Y(WeaponSkillStrike.Shown(s.Row, s.Lv, s.Inputs));

    /// <summary>
    /// The level scales the factor from zero, not from level 1: Perlevel1 0.1 at level 5 makes a
    /// factor of 0.5 on ability power.
    /// </summary>
    private static readonly CardPiece WeaponAp = s => Y(Utility.MultiWithFloat(s.Inputs.AbilityPower, s.Row.Perlevel1 * s.Lv));

    /// <summary>
    /// Only a Valueway of "GeneralStatsValue" bypasses this table; a "GeneralStats" card of this
    /// group still reads it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, CardPiece[]> WeaponBasicSelect = CardRuleTable.Of(
        ("ClassSword0 ClassAxe0 ClassAxe1 ClassDagger0 ClassDagger1 ClassBow0 ClassBow1 ClassStaff0 ClassStaff1 ClassMagicSword0 ClassMagicSword1",
            [WeaponSkillHit, V4]),
        ("ClassSword1", [V3, WeaponSkillHit, V4]));

    public static readonly IReadOnlyDictionary<string, CardPiece[]> WeaponCard = CardRuleTable.Of(
        ("DG6", [V1, LevelShare]),
        ("DG7 TH1 TH2 TH3 TH4 TH5 TH6 SW8", [LevelShare]));

    /// <summary>
    /// The order differs between cards, with V2 ahead of V1 for some, and a piece may repeat when a
    /// template takes the same number twice.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, CardPiece[]> WeaponBasic = CardRuleTable.Of(
        ("ClassBow0_3 ClassBow0_6 ClassSword0_3 ClassAxe1_4", [V1, LevelShare]),
        ("ClassSword1_4", [V2, LevelShare]),
        ("ClassBow0_4 ClassSword1_8 ClassSword0_7 ClassAxe1_7", [LevelShare, V3]),
        ("ClassDagger0_0", [V1, WeaponAp]),
        ("ClassBow0_7 ClassBow1_4 ClassDagger1_7 ClassStaff0_6", [V2, V1, LevelShare]),
        ("ClassBow1_6 ClassBow1_7 ClassDagger1_6 ClassMagicSword0_8 ClassMagicSword1_8", [V1, V2, LevelShare]),
        ("ClassSword0_0 ClassSword0_2 ClassSword1_0 ClassSword1_2 ClassAxe0_1 ClassAxe1_0 ClassAxe1_2", [LevelShare, V1, V2]),
        ("ClassMagicSword0_7 ClassMagicSword1_7 ClassStaff1_7", [V1, Number(8), LevelShare]),
        ("ClassDagger0_7", [V1, LevelShare, LevelShare]),
        ("ClassDagger1_0", [V2, V1, WeaponAp]),
        ("ClassStaff0_1", [V1, LevelShare, WeaponAp]));
}
