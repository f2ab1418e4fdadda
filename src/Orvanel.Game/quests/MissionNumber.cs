namespace Orvanel.Game.quests;

/// <summary>The repeatable missions; the value is the mission's row in the Mission table and its counter in the save.</summary>
public enum MissionNumber
{
    KillEnemy = 0,
    Equip = 1,
    Skill = 2,
    SkillLevelUp = 3,
    AdBuff = 4,
    EquipMerge = 5,
    KillEnemy2 = 6,
    Equip2 = 7,
}
