namespace Orvanel.Game.stats;

/// <summary>Every stat a unit can have; the name is the key in stat dictionaries, tables and cards, the value indexes the upgrade levels.</summary>
/// <remarks>
/// Names are matched case-sensitively as text, so the odd spellings (ReduseCC, Barrior, NuckBack…) must stay.
/// The Dummy entries only reserve room: Dummy128 sits at 146, and a dummy's number is not its value.
/// </remarks>
public enum UnitStatsType
{
    // 0
    Damage, HP, AttackSpeed, MagicDamage, CoolDown, CriticalPer, CriticalDmg, Mana,
    // 8
    ManaGen, Armor, Regist, HpGen, Blood, LuckyPer, LuckyDmg, Lucky2Per,
    // 16
    Lucky2Dmg, Penet, MagicPenet, Dodge, ReduseCC, Barrior, HpPer, GoldAdd,
    // 24
    ItemAdd, GageTime, GageGet, FinishDmg, BasicDmg, PotionPer, PotionCool, ReduceDmg,
    // 32
    BossDmg, Block, DamageMul, MagicDamageMul, HPMul, AreaDmg, ReduceMana, KillPer,
    // 40
    FrozenDmg, BurnDmg, PSNDmg, HurtDmg, ArmAD, RegAP, TranTime, BuffTime,
    // 48
    BarriorDmg, BigHPDmg, SmallHPDmg, FinishReset, AttackSkillPer, SkillFinishPer, ThreeAttackBonus, AttackFinishPer,
    // 56
    RacePer, RaceTime, RaceCool, FinishCritical, FinishDouble, DamageHP, ReduceBackDash, HeadShotPer,
    // 64
    HeadShotDmg, SmallHPEnemyDmg, FinishLucky2, SkillDmg, BackDashDistance, BackDashTime, StunDmg, StunPer,
    // 72
    StunTime, NearDmg, FarDmg, NearGetDmg, FarGetDmg, Range, NonUseManaPer, BasicDouble,
    // 80
    BasicCritical, FinishCriticalDmg, FrozenPer, FrozenTime, HealPerSkill, FireDmg, FiredTime, SkillCriticalDmg,
    // 88
    BasicSkillDmg, FinishKillPer, PSNAddDmg, PSNTime, HeadShotFinishPer, LuckySkillPer, HeadShotSkillPer, SkillCriticalPer,
    // 96
    LowHPDmg, HealAddPer, NonUseSkillPer, RockPer, LightPer, UltimateCoolDown, DoomArrowPer, DiaAdd,
    // 104
    RubyAdd, ExpAdd, ShadowCritical, HealPerkill, ShadowDmg, ShadowPerFinish, ShadowPerNormal, KillPerResource,
    // 112
    KillBossDmg, DeathDotPer, DeathDotSkillPer, TunderPer, DeathMagicDmg, JungleMagicDmg, DarkMagicDmg, EleMagicDmg,
    // 120
    HolyMagicDmg, HealBan, SteminaMax, Slow, NuckBack, BowDmg, DaggerDmg, AxeDmg,
    // 128
    SwordDmg, StaffDmg, MagicSwordDmg, DeathMagic, JungleMagic, DarkMagic, EleMagic, HolyMagic,
    // 136
    FireSkillDmg, IceSkillDmg, NatualSkillDmg, HolySkillDmg, DarkSkillDmg, IceBallPer, MagicWeaponPer, IceBallFrozenPer,
    // 144
    FireBallDotPer, IceBallAddPer, Dummy128, Dummy129, Dummy130, Dummy131, Dummy132, Dummy133,
    // 152
    Dummy134, Dummy135, Dummy136, Dummy137, Dummy138, Dummy139, Dummy140, Dummy141,
    // 160
    Dummy142, Dummy143, Dummy144, Dummy145, Dummy146, Dummy147, Dummy148, Dummy149,
    // 168
    Dummy150, Dummy151, Dummy152, Dummy153, Dummy154, Dummy155, Dummy156, Dummy157,
    // 176
    Dummy158, Dummy159, Dummy160, Dummy161, Dummy162, Dummy163, Dummy164, Dummy165,
    // 184
    Dummy166, Dummy167, Dummy168, Dummy169, Dummy170, Dummy171, Dummy172, Dummy173,
    // 192
    Dummy174, Dummy175, Dummy176, Dummy177, Dummy178, Dummy179, Dummy180, Dummy181,
    // 200
    Dummy182, Dummy183, Dummy184, Dummy185, Dummy186, Dummy187, Dummy188,
}
