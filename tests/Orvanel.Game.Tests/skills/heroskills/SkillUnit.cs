using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.shots;
using Orvanel.Game.cards;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills.heroskills;

/// <summary>A player unit of a <see cref="UnitScene"/> carrying one skill script, with its skill numbers set and its set-up done.</summary>
internal static class SkillUnit
{
    public static T Make<T>(UnitScene scene, float cooldown = 10f, float adFactor = 0f, float apFactor = 0f, int value = 0, FixedRandom? random = null)
        where T : HeroSkill, new()
    {
        var sheet = scene.Unit(isPlayer: true, random: random ?? new FixedRandom(0f));
        (sheet.skillCooldown, sheet.ADFactor, sheet.APFactor, sheet.skillValue) = (cooldown, adFactor, apFactor, new BigInteger(value));
        (sheet.heroStateControl!.isInit, sheet.heroStateControl.heroAbillity) = (true, sheet);
        UnitScene.Health(sheet, 1000, 1000);
        var skill = sheet.SceneObject.AddComponent<T>();
        sheet.heroStateControl.heroSkill = skill;
        skill.InitSkill();
        return skill;
    }

    /// <summary>A template that flies as a shot, for automatic skill shots.</summary>
    public static SceneObject ShotTemplate()
    {
        var shot = SceneObject.CreateTemplate("SkillShot");
        shot.AddComponent<HeroShootObj>();
        return shot;
    }

    public static HeroAbillity Sheet(HeroSkill skill) => skill.heroAbillity!;
}
