/*
 * Resolves a cast's immediate effect from the card's name. Skill asks the tables in turn and stops
 * at the first that knows the card: named effects, fixed auras, timed auras, the stat buffs of
 * SkillBuff, then areas and special cases. Its result says whether the card was recognised, not
 * whether something appeared. ArmSkillArea is shared with the skill strike, which uses it to give
 * a spawned area its damage.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.skills;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle.anim;

// A cast's immediate effect by card name, looked up table by table: named effects, auras, timed stat buffs, areas, the rest.
public partial class AnimationContol
{
    /// <summary>
    /// Cards whose effect goes by another name than their own. Keys compare case-sensitively, so
    /// they must match Cardname exactly.
    /// </summary>
    private static readonly Dictionary<string, string> NamedSkillEffects = new(StringComparer.Ordinal)
    {
        ["MageFire0"] = "MageFire0_Area",
        ["WarriorAxeMagic5"] = "WarriorAxeMagic5_Area",
        ["RogueCombat4"] = "RogueCombat4_Area",
        ["MSKnight0"] = "MSKnight0_Area",
        ["WarriorAxeBurst3"] = "WarriorSwordArm2",
    };

    /// <summary>
    /// Cards whose effect has the card's own name. A card belongs either here or in the map above;
    /// if it were in both, the map's name would win.
    /// </summary>
    private static readonly HashSet<string> OwnNamedSkillEffects = new(StringComparer.Ordinal)
    {
        "MageFire1", "MageFire2", "MageFrost2", "WarriorAxeMagic3", "WarriorAxeMagic4", "WarriorSwordBlood1", "WarriorSwordArm2",
        "MSKnight1", "MSKnight3", "PCDH10", "PCDH14", "PCE13", "PCE17", "PCE18", "PCL10", "PCL12", "PCL13", "PCL18", "PCL19",
        "PCD13", "PCD14", "PCLF13",
    };

    /// <summary>
    /// Several cards share one aura object, but Skill adds the buff under the card's own name, so a
    /// new card needs its own line here even when it reuses an aura.
    /// </summary>
    private static readonly Dictionary<string, string> SkillAuras = new(StringComparer.Ordinal)
    {
        ["WarriorAxeMagic1"] = "MSDeath0_Body",
        ["WarriorSwordBlood5"] = "MSDeath0_Body",
        ["MSDeath0"] = "MSDeath0_Body",
        ["WarriorSwordArm4"] = "MSDeath2_Body",
        ["MSDeath2"] = "MSDeath2_Body",
        ["RogueCombat5"] = "MSDeath2_Body",
        ["BowMulty4"] = "MSDeath2_Body",
        ["WarriorSwordBlood2"] = "WarriorAxeBurst1_Body",
        ["WarriorSwordArm5"] = "WarriorAxeBurst1_Body",
        ["RogueAssasin3"] = "WarriorAxeBurst1_Body",
        ["WarriorAxeBurst1"] = "WarriorAxeBurst1_Body",
        ["WarriorSwordBlood4"] = "WarriorAxeBurst2_Body",
        ["WarriorSwordArm3"] = "WarriorAxeBurst2_Body",
        ["WarriorAxeBurst2"] = "WarriorAxeBurst2_Body",
        ["MageFrost1"] = "MageFrost1_Body",
    };

    /// <summary>The aura the sniper's variants share; its life grows with BuffTime.</summary>
    public const string SniperAura = "RogueSniper2_Body";

    /// <summary>The card's immediate effect: true when <paramref name="card"/> is one that has one (or none on purpose).</summary>
    public bool Skill(CardData card, CardInfo cardInfo)
    {
        // Without the hero's card table no card is handled, not even the pure stat buffs that
        // would not need it.
        if (heroBuffAbillity is not { } cards)
            return false;
        var name = card.Cardname;
        // The tables name different cards, so their order does not matter now; a card added to two
        // of them would get only the earlier effect.
        if (OwnNamedSkillEffects.Contains(name) || NamedSkillEffects.ContainsKey(name))
        {
            // A card missing from the map falls back to its own name: MageFire0 plays
            // MageFire0_Area, while MageFire1 plays MageFire1.
            cards.GenSkillEffect(NamedSkillEffects.GetValueOrDefault(name, name));
            return true;
        }
        if (SkillAuras.TryGetValue(name, out var aura))
        {
            cards.SpawnEffect(aura, true, true, card.Value1);
            cards.AddStatsBuff(name, 0f);
            return true;
        }
        // SkillBuff runs only when TimedAura has declined the card, so a card gets one or the
        // other.
        if (TimedAura(card, cards) || SkillBuff(card, cardInfo))
            return true;
        return AreaOrOtherSkill(card, cardInfo, cards);
    }

    // The sniper's and the races' auras last as long as the unit's stats stretch them; their buff is the one the value string names.
    private bool TimedAura(CardData card, HeroBuffAbillity cards)
    {
        // BowMulty1 takes its base life from the RogueSniper2 card, not from its own values. The
        // race cards build the aura name from theirs, RAH0 giving RAH0_Body. An empty record marks
        // a card that is not a timed aura.
        var name = card.Cardname;
        (string record, float life, UnitStatsType stretch) aura = name switch
        {
            "RogueSniper2" or "BowMulty1" => (SniperAura, CardManager.instance?.GetCardValue("RogueSniper2").value1 ?? 0f, UnitStatsType.BuffTime),
            "RAH0" or "RAE0" or "RAO0" or "RAU0" => (name + "_Body", card.Value1, UnitStatsType.RaceTime),
            _ => ("", 0f, default),
        };
        if (aura.record.Length == 0)
            return false;
        // The stat acts as a multiplier, so a base life of 10 s at 1.2 lasts 12 s; without a stat
        // sheet the base life stands.
        cards.SpawnEffect(aura.record, true, true, aura.life * (heroAbillity?.GetPercentValue(aura.stretch) ?? 1f));
        cards.AddStatsBuff(StrikeKey(card), 0f);
        return true;
    }

    /// <summary>
    /// The last table, so false here makes the whole cast unhandled. True covers recognised cards
    /// even when nothing could be spawned.
    /// </summary>
    private bool AreaOrOtherSkill(CardData card, CardInfo cardInfo, HeroBuffAbillity cards)
    {
        switch (card.Cardname)
        {
            case "PCE12":
                var storm = CardManager.instance?.GetCardData("PCE12")?.Valuestring2 ?? "";
                // Checked before the loop, so a storm without a template adds no thunder counts
                // either, yet the cast still counts as handled.
                if (!HeroBuffAbillity.HasTemplate(storm))
                    return true;
                for (var i = 0; i < 5; i++)
                    cards.ThunderCount();
                var (ad, ap) = HeroBuffAbillity.SkillFactors("PCE12");
                // The result is ignored: a storm object without an area stays a mere visual. The
                // null target leaves the hit bound to no single unit.
                ArmSkillArea(cards.SpawnEffect(storm, true, false), ad, ap, null);
                return true;
            case "MSKnight2":
                // The area lives for Value1 and has no attack-damage factor; Perlevel1 is used
                // directly as the magic factor, whatever the card's level.
                ArmSkillArea(cards.SpawnEffect("MSKnight2", true, true, card.Value1), 0f, card.Perlevel1, null);
                return true;
            case "PCE19":
                if (ActiveManager.instance.IsAlive())
                    ActiveManager.instance!.ResetAllCoolDown();
                return true;
            // Recognised but without an immediate effect; returning true keeps the caller from
            // taking them for unknown cards.
            case "RogueCombat1" or "RogueAssasin2":
                return true;
            default:
                return false;
        }
    }

    // A skill's area: the whole hit is magic, carries the skill flag and the unit's side; false when the object has no area.
    private bool ArmSkillArea(SceneObject? spawned, float ad, float ap, SceneObject? target)
    {
        // Accepts a null or dead object, so callers can pass a spawn result unchecked. The skill
        // strike relies on the false to fall back to a melee blow.
        if (!spawned.IsAlive() || spawned!.GetComponent<areas.AOEDamage>() is not { } area || stateControl is not { } unit)
            return false;
        var info = CreateAttackInfo(ad, ap, target, unit, true, false);
        // The flag is set before the info is handed to the area, so the area gets a complete one.
        info.isSkill = true;
        area.attackInfo = info;
        area.isPlayer = unit.isPlayer;
        return true;
    }
}
