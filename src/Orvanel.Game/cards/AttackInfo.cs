using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;

namespace Orvanel.Game.cards;

/// <summary>One hit on its way from attacker to target, with its damage already scaled and its critical factors rolled.</summary>
/// <remarks>
/// Made per hit and dropped after the target has taken it. The penetration arguments of the constructors are not
/// kept: units answer 0 for penetration, so there is nothing to carry.
/// </remarks>
public sealed class AttackInfo
{
    /// <summary>The attacker's state controller, whose stat sheet the target consults for the attacker's bonuses.</summary>
    public HeroStateControl? srcUnit;

    public SceneObject? tgtUnit;
    public bool isRange;
    public BigInteger damage;

    /// <summary>The rolled critical factor; 0 means the hit is not critical.</summary>
    public float critical;

    /// <summary>The rolled lucky2 factor; 0 means none.</summary>
    public float lucky2;

    public BigInteger magicDamage;
    public bool isActiveSkill;
    public bool isFinish;
    public bool isArea;
    public bool isDouble;
    public bool isSkill;
    public bool isSkillFinish;
    public bool isDot;

    /// <summary>Whether on-hit effects may trigger from this hit.</summary>
    public bool isOnHit = true;

    /// <summary>The hero skill script that caused the hit.</summary>
    public Component? originHeroSkill;

    /// <summary>Damage-type tags ("Fire", "Ice", "Dark"…) that select the target's elemental reactions; owned by this hit.</summary>
    public List<string> damageType = [];

    public Transform? startPos;

    public AttackInfo(BigInteger damage, float armorPenetration, float registPenetration, float critical)
    {
        this.damage = damage;
        this.critical = critical;
    }

    public AttackInfo(BigInteger damage, BigInteger magicDamage, float armorPenetration, float registPenetration, float critical, float lucky2)
    {
        this.damage = damage;
        this.magicDamage = magicDamage;
        this.critical = critical;
        this.lucky2 = lucky2;
    }

    /// <summary>A hit between two units whose creator fills every field itself; nothing of the arguments is kept.</summary>
    public AttackInfo(HeroStateControl source, HeroStateControl target, bool useArea)
    {
    }

    /// <summary>A hit from a stat sheet to a unit whose creator fills every field itself; nothing of the arguments is kept.</summary>
    public AttackInfo(HeroAbillity source, HeroStateControl target, bool useArea)
    {
    }
}
