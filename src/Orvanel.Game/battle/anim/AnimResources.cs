using Orvanel.Engine.Animation;
using Orvanel.Engine.Content;
using Orvanel.Game.art.effects;
using Orvanel.Game.art.figures;

namespace Orvanel.Game.battle.anim;

/// <summary>Puts what the animation tables and the attack controller name into the resources: clips, effect templates and pose clips.</summary>
/// <remarks>Sounds are there already, rendered at start-up under "Sound/&lt;Name&gt;", the paths the effect table uses.</remarks>
public static class AnimResources
{
    /// <summary>The pose clips the attack controller loads by path, and the clip each one plays.</summary>
    public static IReadOnlyDictionary<string, string> PoseClips { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Anim/StunAnim"] = "Stun",
        ["Anim/FrozenAnim"] = "Frozen",
        ["Anim/Die"] = "Die",
        ["Anim/Win"] = "Win",
        ["Anim/Revive"] = "Revive",
    };

    /// <summary>Registers every clip under its own name (the tables' `animclip`), the pose clips and the effect templates; what is there stays.</summary>
    public static void Register(ResourceStore resources) => Register(resources, GameClips.Library);

    public static void Register(ResourceStore resources, ClipLibrary clips)
    {
        foreach (var (name, clip) in clips.Clips)
            RegisterOnce(resources, name, clip);
        foreach (var (path, clip) in PoseClips)
        {
            if (clips.Clips.TryGetValue(clip, out var found))
                RegisterOnce(resources, path, found);
        }
        EffectCatalogue.Register(resources);
        SchoolEffectLooks.Register(resources);
        // An execution's mark is the kill burst.
        if (resources.Load<Orvanel.Engine.Scenes.SceneObject>("Effect/KillBurst") is { } kill)
            RegisterOnce(resources, HeroStateControl.KillEffectPath, kill);
        art.shots.ShotLooks.Register(resources);
        MasteryEffectLooks.Register(resources);
        ClassEffectLooks.Register(resources);
        HeroSkillLooks.Register(resources);
        // What the buff tables and the crowd-control markers load: the icon template, the state pictures and the markers.
        ui.buffs.BuffIconTemplate.Register(resources);
        art.icons.StatusIcons.Register(resources);
        MarkerLooks.Register(resources);
    }

    private static void RegisterOnce(ResourceStore resources, string path, object item)
    {
        if (!resources.Contains(path))
            resources.Register(path, item);
    }
}
