/*
 * Maps each class card to the ordered pieces that work out the numbers for its description. A
 * piece is a function run against a card's row and the hero inputs, so the table holds rules
 * rather than finished text.
 */
using Orvanel.Game.core;
using static Orvanel.Game.cards.CardPieces;

namespace Orvanel.Game.cards;

internal static partial class CardDescRules
{
    /// <summary>
    /// Must stay above the table in this same file: static initialisers run in textual order, and a
    /// piece declared below would be stored as null.
    /// </summary>
    private static readonly CardPiece ClassAp = s => Y(Utility.MultiWithFloat(s.Inputs.AbilityPower, s.Row.Perlevel1));
    /// <summary>
    /// Scales with the same Perlevel1 as ClassAp, but from the hero's damage.
    /// </summary>
    private static readonly CardPiece ClassDmg = s => O(Utility.MultiWithFloat(s.Inputs.Damage, s.Row.Perlevel1));

    /// <summary>
    /// A key may name several cards, parted by spaces: "RogueCombat2 MSKnight2" gives both the
    /// single piece ClassAp.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, CardPiece[]> ClassCard = CardRuleTable.Of(
        ("BowMulty0 RogueSniper0", [Dmg(2.5f)]),
        ("RogueAssasin0", [ClassDmg]),
        ("RogueCombat2 MSKnight2", [ClassAp]),
        ("BowMulty3 MageFrost0", [V1, ClassAp]),
        ("MSDeath1", [V2, ClassAp]),
        ("RogueCombat1 RogueAssasin2", [V2, Ap(0.5f)]),
        ("MageFire0 MageFire1 MageFire4 RogueSniper1 RogueCombat4 WarriorAxeMagic2 WarriorAxeMagic5 MSKnight0 MSKnight4", [ClassAp, V4]),
        ("MageFire2 WarriorAxeMagic4 MSKnight1", [ClassAp, V2]),
        ("BowMulty1 RogueSniper2", [V1, P1, V4]),
        ("BowMulty2", [Number(10), ClassDmg, V4]),
        ("RogueSniper5 RogueAssasin3 WarriorSwordBlood2 WarriorSwordArm5 WarriorAxeBurst1", [V3, V2, V4]),
        ("WarriorSwordArm0 RogueCombat3 MSDeath4", [V2, V1, V4]),
        ("WarriorSwordArm4 RogueCombat5 MSDeath2 BowMulty4", [V2, V1, ClassAp]),
        ("WarriorAxeMagic3 MageFrost2 MSKnight3", [Number(1), ClassAp, V4]),
        ("WarriorSwordBlood1 WarriorSwordArm2 WarriorAxeBurst3", [ClassAp, V2, V4]),
        ("WarriorSwordBlood4 WarriorSwordArm3 WarriorAxeBurst2", [Number(1), V2, V4]),
        ("WarriorAxeMagic1 WarriorSwordBlood5 MageFrost1 MSDeath0", [V1, V2, ClassAp, V4]),
        ("RogueCombat0 RogueAssasin1", [Dmg(1f), V1, V2, V4]));
}
