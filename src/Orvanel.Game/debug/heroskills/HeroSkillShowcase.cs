using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.skills.heroskills;

namespace Orvanel.Game.debug.heroskills;

/// <summary>The main scene with the heroes' skills made to show at once on the player's hero: hammers, frost, a barrier and thrusts.</summary>
public static class HeroSkillShowcase
{
    public static void Build(Scene scene) => ShowcaseScene.Build<HeroSkillShowcaseDirector>(scene, "HeroSkillShowcase");
}

/// <summary>Gives the hero the golem's and the priest's scripts besides its own, with their first moments brought forward, and freezes a foe now and then.</summary>
public sealed class HeroSkillShowcaseDirector : ShowcaseDirector
{
    private const float FrostEvery = 1.5f;

    private HeroStateControl? _dressed;
    private HeroHumanArcher? _archer;
    private float _lastFrost;

    protected override void Show()
    {
        if (Hero() is not { } hero)
            return;
        if (!ReferenceEquals(_dressed, hero))
            Dress(hero);
        var enemies = Enemies();
        if (enemies.Count == 0 || _archer is null || Time.time - _lastFrost < FrostEvery)
            return;
        _lastFrost = Time.time;
        var foe = enemies[^1];
        _archer.GenHitEffect(new AttackInfo(0, 0f, 0f, 0f) { isActiveSkill = true, tgtUnit = foe.SceneObject, srcUnit = hero });
    }

    private void Dress(HeroStateControl hero)
    {
        _dressed = hero;
        var tables = GameStartup.Data.Tables;
        foreach (var script in new[] { nameof(HeroFireGolem), nameof(HerpSkillPriest), nameof(HeroHumanArcher) })
        {
            // A script with no table row, or a hero with no ability sheet, is passed over and the
            // others still go on.
            if (tables.SkillScript.dataArray.FirstOrDefault(r => r.Script == script) is not { } row
                || hero.GetComponent<HeroAbillity>() is not { } sheet)
                continue;
            // Saved because the sheet is shared by the hero's skills. After Attach it gets these
            // values back, but with a cooldown of 1, so the new skill starts up with a short wait;
            // once InitSkill and ActiveBuff have run, the real cooldown returns too.
            var (cooldown, value, ad, ap) = (sheet.skillCooldown, sheet.skillValue, sheet.ADFactor, sheet.APFactor);
            var skill = SkillScripts.Attach(hero.SceneObject, row, tables.Effect);
            (sheet.skillCooldown, sheet.skillValue, sheet.ADFactor, sheet.APFactor) = (1f, value, ad, ap);
            skill.InitSkill();
            skill.ActiveBuff();
            (sheet.skillCooldown, sheet.skillValue, sheet.ADFactor, sheet.APFactor) = (cooldown, value, ad, ap);
            if (skill is HeroHumanArcher archer)
                _archer = archer;
        }
    }
}
