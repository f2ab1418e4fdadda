using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.data;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills;

// The scene and the small steps the mastery effect tests are told in.
public sealed partial class MasteryEffectTests
{
    private static ShotScene Scene() => new(roll: 50f);

    // A pick of the tree at a level, with its chance's first value and step; the row is the test's to change further.
    private static CardData Pick(ShotScene scene, string key, int level, float value1, float perlevel1 = 0f)
    {
        var row = scene.Own(key, value1, perlevel1);
        scene.Stats.Cards.SetMastery2Info(key, level);
        return row;
    }

    // After the picks, which work the hero's stats out again: 1000 attack, 2000 ability, 1000 health, no critical, lucky or shield bonus.
    private static void Arm(ShotScene scene)
    {
        scene.Sheet.stateCalulated.damage = new BigInteger(1000);
        scene.Sheet.stateCalulated.maginDmg = new BigInteger(2000);
        UnitScene.Health(scene.Sheet, ShotScene.MaxHealth, ShotScene.MaxHealth);
        foreach (var stat in new[] { UnitStatsType.CriticalPer, UnitStatsType.LuckyPer, UnitStatsType.Barrior })
            UnitScene.Set(scene.Sheet, stat, 0f);
    }

    private static List<AOEDamage> Areas(ShotScene scene, string tag)
    {
        var areas = new List<AOEDamage>();
        scene.Stats.Game.Loaded.FindComponents(areas);
        return [.. areas.Where(area => area.attackInfo?.damageType.Contains(tag) == true)];
    }

    internal static List<HeroShootObj> Shots(ShotScene scene)
    {
        var shots = new List<HeroShootObj>();
        scene.Stats.Game.Loaded.FindComponents(shots);
        return [.. shots.Where(shot => shot.IsFlying)];
    }

    internal static List<SceneObject> Auras(ShotScene scene, string name) =>
        [.. scene.Stats.Game.Loaded.RootObjects.Where(obj => obj.Name.StartsWith(name, StringComparison.Ordinal) && Shown(obj))
            .Concat(scene.Sheet.SceneObject.Children.Where(obj => obj.Name.StartsWith(name, StringComparison.Ordinal) && Shown(obj)))];

    private static bool Shown(SceneObject obj) => obj.IsAlive() && obj.ActiveInHierarchy;
}
