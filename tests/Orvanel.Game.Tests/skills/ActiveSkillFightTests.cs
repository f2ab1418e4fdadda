using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.scenes;

namespace Orvanel.Game.Tests.skills;

/// <summary>The main scene fought headless while the hero casts every castable card in turn through the skill bar's operation.</summary>
public sealed class ActiveSkillFightTests
{
    // Long enough for a wave to come and the hero to walk up to it.
    private const double WaitSeconds = 40;

    [Fact]
    public void EveryCastableCardStrikesWhenTheHeroCastsIt()
    {
        using var main = new MainSceneHost("orvanel-skill-fight-");
        var host = main.Host;
        var cards = CardManager.instance!;
        var rows = cards.cardDB.dataArray.Where(row => row.Isactive).ToList();
        var silent = new List<string>();
        // The target's reach then plays no part, and the hero stands: the fight's own ebb and flow is not under test.
        AutoManager.instance!.moveToggle!.SetIsOnWithoutNotify(false);
        AutoManager.instance.holdHero = true;

        foreach (var row in rows)
        {
            var hero = PlayerManager.instance!.curPlayerSC!;
            var strikes = Recorder(hero);
            var before = strikes.count;
            Dictionary<HeroStateControl, double> health = [];
            var cast = false;
            var card = new CardInfo(row.Cardname, row.Cardgroup, 1);
            // A cast the fight cuts short (a pause, the stage's end) is tried again.
            for (var attempt = 0; attempt < 3 && strikes.count == before; attempt++)
            {
                // A stage start makes the hero again; the count goes on with the new one.
                if (!ReferenceEquals(hero, PlayerManager.instance!.curPlayerSC))
                {
                    hero = PlayerManager.instance.curPlayerSC!;
                    strikes = Recorder(hero);
                    before = strikes.count;
                }
                // The card lists are merged again at each stage start, so the card is owned again before each try.
                Until(host, () => Ready(hero) && Snapshot(host, health) && (cast = PlayerManager.instance.ActiveSkillCard(row, cards.curCardDic[row.Cardname] = card)), WaitSeconds);
                Until(host, () => strikes.count > before, 3);
            }
            host.RunFor(0.1);
            var struck = strikes.count > before && (Dealt(health) > 0 || SkillAreas(host, hero) > 0);
            if (!cast || !struck)
                silent.Add($"{row.Cardname} (cast {cast}, strike events {strikes.count - before}, state {ZRGameManager.instance!.gameState}, target {hero.target?.Name}, dealt {Dealt(health)})");
            hero.heroAbillity!.curHP = hero.heroAbillity.maxHP;
            Until(host, () => !hero.animationContol!.isGlobalCoolDown, 3);
        }

        Assert.True(silent.Count == 0, string.Join("\n", silent));
    }

    // A wait that gives up quietly, so that one silent card does not hide the others.
    private static void Until(Engine.Hosting.HeadlessHost host, Func<bool> condition, double seconds)
    {
        for (var waited = 0.0; waited < seconds && !condition(); waited += 0.02)
            host.RunFor(0.02);
    }

    // The hero is made again at each stage start, so the recorder goes on whichever hero fights now.
    private static StrikeRecorder Recorder(HeroStateControl hero)
    {
        var model = hero.animationContol!.SceneObject;
        return model.GetComponent<StrikeRecorder>() ?? model.AddComponent<StrikeRecorder>();
    }

    // As the skill bar's press: the hero looks for its target again; with auto-move off it casts at any distance.
    private static bool Ready(HeroStateControl hero)
    {
        hero.DetectTarget();
        return ZRGameManager.instance!.gameState == ZRGameManager.GAME_STATE.GAME_STATE_PLAY && Time.timeScale > 0f && hero.animationContol is { isGlobalCoolDown: false, isDash: false }
            && hero.target.IsAlive() && hero.target!.GetComponent<HeroStateControl>() is { isDying: false };
    }

    // The foes' health as a cast begins; the hero's blows are held while it casts, so what they lose after is the strike's.
    private static bool Snapshot(Engine.Hosting.HeadlessHost host, Dictionary<HeroStateControl, double> health)
    {
        health.Clear();
        var units = new List<HeroStateControl>();
        host.Loop.Scenes.ActiveScene!.FindComponents(units);
        foreach (var unit in units.Where(unit => !unit.isPlayer && unit.heroAbillity is not null && !unit.isDying))
            health[unit] = (double)unit.heroAbillity!.curHP;
        return true;
    }

    private static double Dealt(Dictionary<HeroStateControl, double> health) =>
        health.Sum(pair => pair.Key.IsAlive() && !pair.Key.isDying ? pair.Value - (double)pair.Key.heroAbillity!.curHP : pair.Value);

    private static int SkillAreas(Engine.Hosting.HeadlessHost host, HeroStateControl hero)
    {
        var areas = new List<AOEDamage>();
        host.Loop.Scenes.ActiveScene!.FindComponents(areas);
        var shots = new List<HeroShootObj>();
        host.Loop.Scenes.ActiveScene!.FindComponents(shots);
        return areas.Count(area => area.attackInfo is { isSkill: true } info && ReferenceEquals(info.srcUnit, hero))
            + shots.Count(shot => shot.IsFlying && shot.attackInfo is { isSkill: true } info && ReferenceEquals(info.srcUnit, hero));
    }

    /// <summary>Counts the strike events of the skill clips the hero plays.</summary>
    private sealed class StrikeRecorder : Component
    {
        public int count;

        public void SkillFinish(string key) => count++;
    }
}
