using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Content;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art;
using Orvanel.Game.art.effects;
using Orvanel.Game.art.icons;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.skills.heroskills;

/// <summary>The skill scripts by the name the SkillScript table gives, and how a unit template is fitted with one.</summary>
public static class SkillScripts
{
    /// <summary>The effect rows each script's templates and sounds come from.</summary>
    public const string HammerRow = "HeroHammer";
    public const string ImpactRow = "HeroHammerImpact";
    public const string FrostRow = "HeroFrostHit";
    public const string BarrierRow = "HeroBarrier";
    public const string ThrustRow = "HeroSpearThrust";
    public const string PierceRow = "HitPierce";
    public const string SiegeRow = "HeroSiegeBurst";
    public const string FireRow = "HeroFireBurst";
    public const string BoneShieldRow = "HeroBoneShield";
    public const string RebirthRow = "HeroRebirth";

    private sealed record Kind(Func<SceneObject, HeroSkill> Add, CardGlyphs.Symbol Icon, bool Timed);

    private static readonly Dictionary<string, Kind> Kinds = new(StringComparer.Ordinal)
    {
        [nameof(HeroFireGolem)] = new(o => o.AddComponent<HeroFireGolem>(), CardGlyphs.Symbol.Hammer, true),
        [nameof(HeroHumanArcher)] = new(o => o.AddComponent<HeroHumanArcher>(), CardGlyphs.Symbol.Snow, false),
        [nameof(HerpSkillPriest)] = new(o => o.AddComponent<HerpSkillPriest>(), CardGlyphs.Symbol.Sun, true),
        [nameof(HumanSpear)] = new(o => o.AddComponent<HumanSpear>(), CardGlyphs.Symbol.Spear, true),
        [nameof(HeroUndeadDK)] = new(o => o.AddComponent<HeroUndeadDK>(), CardGlyphs.Symbol.Skull, true),
        [nameof(HeroWarlock)] = new(o => o.AddComponent<HeroWarlock>(), CardGlyphs.Symbol.Book, false),
        [nameof(HeroCata)] = new(o => o.AddComponent<HeroCata>(), CardGlyphs.Symbol.Tower, false),
        [nameof(HeroFireArcher)] = new(o => o.AddComponent<HeroFireArcher>(), CardGlyphs.Symbol.Flame, false),
        [nameof(HeroOrcMutal)] = new(o => o.AddComponent<HeroOrcMutal>(), CardGlyphs.Symbol.Burst, false),
    };

    /// <summary>The names a SkillScript row may give.</summary>
    public static IReadOnlyCollection<string> Names => Kinds.Keys;

    /// <summary>Whether the script runs on a timer from its stage start, so its cooldown has to be above 0.</summary>
    public static bool IsTimed(string script) => Kinds.TryGetValue(script, out var kind) && kind.Timed;

    /// <summary>The row of a hero's skill, or none for a hero without one.</summary>
    public static SkillScriptData? Find(SkillScript table, string skill) =>
        skill.Length == 0 ? null : TableRows.First(table, r => r.Key == skill);

    /// <summary>Adds the row's script to a unit template, with its numbers on the stat sheet and its look from the effect rows.</summary>
    public static HeroSkill Attach(SceneObject root, SkillScriptData row, Effect effects)
    {
        var skill = Kinds[row.Script].Add(root);
        skill.skillKey = row.Key;
        skill.skillName = "PickSkill" + row.Key;
        if (root.GetComponent<HeroAbillity>() is { } sheet)
        {
            (sheet.skillCooldown, sheet.skillValue, sheet.ADFactor, sheet.APFactor) = (row.Cooldown, new BigInteger(row.Value), row.Adfactor, row.Apfactor);
            (sheet.stateOpt2.skillCooldown, sheet.stateOpt2.skillValue, sheet.stateOpt2.ADFactor, sheet.stateOpt2.APFactor) = (row.Cooldown, row.Value, row.Adfactor, row.Apfactor);
        }
        Dress(skill, row, new Looks(effects, Application.Resources));
        return skill;
    }

    /// <summary>The skill's icon: its script's emblem on its hero's tribe colour, drawn the first time it is asked for.</summary>
    /// <remarks>Drawn when shown rather than with the templates, so that building the roster paints nothing.</remarks>
    public static Sprite? Icon(HeroSkill skill)
    {
        if (skill.skillIcon is null && Kinds.TryGetValue(skill.GetType().Name, out var kind) && skill.GetComponent<HeroAbillity>() is { } sheet)
            skill.skillIcon = CardIcons.Picture(new CardLook(Palette.Of(sheet.trube), CardEmblem.Of(kind.Icon, Palette.Parchment)));
        return skill.skillIcon;
    }

    private static void Dress(HeroSkill skill, SkillScriptData row, Looks looks)
    {
        switch (skill)
        {
            case HeroFireGolem golem:
                golem.popupEffect = [.. new[] { looks.Template(HammerRow), looks.Template(ImpactRow) }.OfType<SceneObject>()];
                (golem.skillSound3, golem.skillSound2) = (looks.Sound(HammerRow), looks.Sound(ImpactRow));
                break;
            case HeroHumanArcher archer:
                (archer.skillHitEffect, archer.skillSound) = (looks.Template(FrostRow), looks.Sound(FrostRow));
                break;
            case HerpSkillPriest priest:
                (priest.skillBuffObject, priest.skillSound) = (looks.Template(BarrierRow), looks.Sound(BarrierRow));
                break;
            case HumanSpear spear:
                (spear.skillShootObject, spear.skillHitEffect, spear.skillSound) = (looks.Template(ThrustRow), looks.Template(PierceRow), looks.Sound(ThrustRow));
                spear.stackMax = Math.Max(row.Stackmax, 1);
                break;
            case HeroUndeadDK knight:
                knight.remainEffect = [.. new[] { looks.Template(BoneShieldRow) }.OfType<SceneObject>()];
                (knight.skillSound, knight.skillPercent) = (looks.Sound(BoneShieldRow), row.Percent);
                break;
            case HeroWarlock warlock:
                (warlock.skillBuffObject, warlock.skillSound, warlock.revivePercent) = (looks.Template(RebirthRow), looks.Sound(RebirthRow), row.Percent);
                break;
            case HeroCata:
                (skill.skillHitEffect, skill.skillSound) = (looks.Template(SiegeRow), looks.Sound(SiegeRow));
                break;
            case HeroFireArcher:
                (skill.skillHitEffect, skill.skillSound) = (looks.Template(FireRow), looks.Sound(FireRow));
                break;
        }
    }

    private sealed class Looks
    {
        private readonly Effect _effects;
        private readonly ResourceStore _resources;

        public Looks(Effect effects, ResourceStore resources)
        {
            (_effects, _resources) = (effects, resources);
            HeroSkillLooks.Register(resources);
        }

        // Only the skills' own looks are put in the store here: the rest is the effect registry's to register, in its own time.
        public SceneObject? Template(string row)
        {
            var path = EffectRows.Find(_effects, row).Effectstring;
            return Load<SceneObject>(path) ?? EffectCatalogue.Build(path);
        }

        public AudioClip? Sound(string row) => Load<AudioClip>(EffectRows.Find(_effects, row).Audiosource);

        private T? Load<T>(string path) where T : class => path.Length == 0 || !_resources.Contains(path) ? null : _resources.Load<T>(path);
    }
}
