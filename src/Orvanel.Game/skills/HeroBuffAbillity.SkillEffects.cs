namespace Orvanel.Game.skills;

// The card-keyed skill effects: one entry per key, looked up in a fixed order, first match wins.
public sealed partial class HeroBuffAbillity
{
    /// <summary>The skill effect of the card or effect key <paramref name="type"/>: 1 when its entry went ahead, else 0.</summary>
    /// <remarks>Player units only; a dying unit and a key without an entry answer 0.</remarks>
    public float GenSkillEffect(string type)
    {
        if (Control() is not { isDying: false, isPlayer: true })
            return 0f;
        return type switch
        {
            "PHI1_3" => Phi1_3(),
            "PHI1_2" => Phi1_2(),
            "PHI4_2" => Phi4_2(),
            "MAG1_2" => Mag1_2(),
            "MAG2_2" => Mag2_2(),
            "SKY1_3" => Sky1_3(),
            "SKY1_2" or "SKY2_2" => Sky1_2(type),
            "SKY1_1" => Sky1_1(),
            "SKY2_1" => Sky2_1(),
            "MAG1_2_1" => Mag1_2_1(),
            "MAG1_3" => Mag1_3(),
            "MAG1_3_1" => Mag1_3_1(),
            "MAG1_1" => Mag1_1(),
            "PCE5" => Pce5(),
            "PCE1" => Pce1(),
            "PCD5" => Pcd5(),
            "PCE13" => Pce13(),
            "ClassAxe0" => ClassAxe0(),
            "PCLF3" => Pclf3(),
            "PCL0" => Pcl0(),
            "PCL2" => Pcl2(),
            "PCL4" => Pcl4(),
            "PCE6" => Pce6(),
            "PCLF2" or "PCLF19" => Pclf2(type),
            "MSDeath2" or "WarriorSwordArm4" or "BowMulty4" or "RogueCombat5" => ThunderSkill(type),
            "RogueAssasin0" => RogueAssasin0(),
            "MageFire0" or "WarriorAxeMagic5" or "RogueCombat4" => BurningSkill(type),
            "MSKnight0" => MsKnight0(),
            "RogueCombat2" => RogueCombat2(),
            "MageFrost1" or "MSDeath0" or "WarriorAxeMagic1" or "WarriorSwordBlood5" => FrozenKillSkill(type),
            "MageFrost0" or "BowMulty3" => FrostShot(type),
            "PCD0" or "PCD1" or "PCD7" => ShadowBlast(type),
            _ => 0f,
        };
    }

    // An entry still to be written goes ahead with nothing.
    private float Unbuilt(string? type = null) => stateControl is null || type is null ? 0f : 0f;
}
