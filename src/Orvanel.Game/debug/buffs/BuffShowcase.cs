using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.stats;

namespace Orvanel.Game.debug.buffs;

/// <summary>The main scene with the prologue passed and the views of buffs forced on: icons in the HUD and over two enemies, a stun, a freeze and a shield; the skill bar is filled too.</summary>
public static class BuffShowcase
{
    public static void Build(Scene scene) => ShowcaseScene.Build<BuffShowcaseDirector>(scene, "BuffShowcase");
}

/// <summary>Puts every kind of icon and marker on the hero once and on each pair of enemies that comes: the first stunned and burning, the second frozen.</summary>
public sealed class BuffShowcaseDirector : ShowcaseDirector
{
    private const float Long = 600f;

    private readonly HashSet<HeroStateControl> _decorated = [];

    protected override void Show()
    {
        if (Hero() is not { } hero)
            return;
        if (_decorated.Add(hero))
            Decorate(hero);
        // The nearest and the farthest, so the two markers do not stand one over the other.
        var enemies = Enemies();
        if (enemies.Count < 2)
            return;
        if (_decorated.Add(enemies[0]))
            Decorate(enemies[0], hero, stun: true);
        if (_decorated.Add(enemies[^1]))
            Decorate(enemies[^1], hero, stun: false);
    }

    private static void Decorate(HeroStateControl hero)
    {
        var own = hero.buffManager!;
        own.AddStatsBuff("PCE1", Long, UnitStatsType.AttackSpeed, 10f, 0f, true, false);
        own.AddCountBuff("PCE6", Long, 1f, 5f, 3, true, "");
        own.AddCountBuff("DGWM3", Long, 1f, 9f, 12, true, "");
        own.AddStatsBuff("MSWM2", Long, UnitStatsType.CriticalPer, 5f, 0f, true, false);
        hero.Shield(hero.heroAbillity!.maxHP / 2);
        SkillBarShowcase.Fill(hero);
    }

    private static void Decorate(HeroStateControl enemy, HeroStateControl hero, bool stun)
    {
        var buffs = enemy.buffManager!;
        var cards = enemy.heroBuffAbillity!;
        if (stun)
        {
            buffs.AddValueBuff("Fire", Long, 0, 20f, 0f, true, false, cards.fireIcon);
            buffs.AddDotBuff("Slow", Long, 0, 20f, 0f, true, false, true, hero);
            enemy.Stun(Long, force: true);
            return;
        }
        buffs.AddDotBuff("HealBan", Long, 0, 30f, 0f, true, false, true, hero);
        buffs.AddValueBuff("Fire", Long, 0, 20f, 0f, true, false, cards.fireIcon);
        enemy.Frozen(Long, force: true);
    }

}
