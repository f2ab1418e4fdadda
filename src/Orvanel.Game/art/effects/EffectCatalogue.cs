using Orvanel.Engine.Content;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.art.effects;

/// <summary>Every effect template the tables and the attack controller name, by resource path, and how each one looks.</summary>
/// <remarks>Colours follow the palette: steel and light for blades, the tribes' colours for their magic, red for a kill.</remarks>
public static class EffectCatalogue
{
    public static IReadOnlyDictionary<string, EffectLook> Looks { get; } = new Dictionary<string, EffectLook>(StringComparer.Ordinal)
    {
        ["Effect/SlashTrail"] = new(EffectShape.Arc, Palette.Parchment, 1.4f, 0.3f),
        ["Effect/RuneSlash"] = new(EffectShape.Arc, Palette.Elf, 1.5f, 0.35f),
        ["Effect/HitSlash"] = new(EffectShape.Sparks, Palette.Glow, 0.9f, 0.3f),
        ["Effect/HitPierce"] = new(EffectShape.Sparks, Palette.Parchment, 0.7f, 0.25f),
        ["Effect/HitHeavy"] = new(EffectShape.Ring, Palette.Legendary, 1.3f, 0.45f),
        ["Effect/KillBurst"] = new(EffectShape.Burst, Palette.Myth, 1.3f, 0.6f),
        ["Effect/ShootFlash"] = new(EffectShape.Flash, Palette.Glow, 0.5f, 0.2f),
        ["Effect/MagicBlast"] = new(EffectShape.Ring, Palette.Rare, 1.6f, 0.6f),
        ["Effect/BossSlam"] = new(EffectShape.Ring, Palette.UnderGround, 3f, 0.8f),
        ["Effect/BurstFire"] = new(EffectShape.Burst, Palette.Legendary, 1.6f, 0.8f),
        ["Effect/BurstIce"] = new(EffectShape.Burst, Palette.Elf, 1.6f, 0.8f),
        ["Effect/BurstLight"] = new(EffectShape.Burst, Palette.Glow, 1.6f, 0.8f),
        ["Effect/BurstDark"] = new(EffectShape.Burst, Palette.Undead, 1.6f, 0.8f),
        ["Effect/BurstJungle"] = new(EffectShape.Burst, Palette.Orc, 1.6f, 0.8f),
        ["Effect/BurstDeath"] = new(EffectShape.Burst, Palette.Epic, 1.6f, 0.8f),
        ["Effect/BurstSteel"] = new(EffectShape.Burst, Palette.Normal, 1.6f, 0.8f),
        ["Effect/AuraBuff"] = new(EffectShape.Aura, Palette.Legendary, 2f, 1.2f),
        ["Effect/AuraHeal"] = new(EffectShape.Aura, Palette.Orc, 2f, 1f),
        ["Effect/DashDust"] = new(EffectShape.Dust, Palette.Normal, 1f, 0.5f),
        ["Effect/LevelUp"] = new(EffectShape.Column, Palette.Glow, 2.6f, 1.5f),
        ["Effect/PCE1"] = new(EffectShape.Sparks, Palette.Rare, 1.4f, 0.6f),
        ["Effect/PCE5"] = new(EffectShape.Burst, Palette.Rare, 2f, 0.9f),
        // The schools' blasts that hit an area are built with it, in SchoolEffectLooks.
        // What the fallen drop, in the colours of the currencies they pay.
        ["Drop/Ruby"] = new(EffectShape.Gem, Palette.Myth, 0.9f, 1.6f),
        ["Drop/Diamond"] = new(EffectShape.Gem, Palette.Rare, 0.9f, 1.6f),
        ["Drop/Skill"] = new(EffectShape.Gem, Palette.Normal, 0.8f, 1.6f),
        ["Drop/Contact"] = new(EffectShape.Gem, Palette.Elf, 0.8f, 1.6f),
        ["Drop/Chest"] = new(EffectShape.Chest, Palette.UnderGround, 1.1f, 1.8f),
        ["Drop/RandomChest"] = new(EffectShape.Chest, Palette.Legendary, 1.3f, 2f),
        ["Drop/Potion"] = new(EffectShape.Flask, Palette.Orc, 0.9f, 1.4f),
        // The attack controller's own: footsteps, the dash and a unit turned to stone.
        ["footEffect"] = new(EffectShape.Dust, Palette.Normal, 0.5f, 0.35f),
        ["dashEffect"] = new(EffectShape.Dust, Palette.Normal, 1.1f, 0.5f),
        ["StoneEffect"] = new(EffectShape.Burst, Palette.Normal, 1.4f, 0.7f),
    };

    /// <summary>Builds every template once into the store; a store that has them already is left as it is.</summary>
    public static void Register(ResourceStore resources)
    {
        foreach (var (path, look) in Looks)
        {
            if (!resources.Contains(path))
                resources.Register(path, EffectShapes.Build(path, look));
        }
    }

    /// <summary>The template at a path, built fresh; for previews and tests that need no store.</summary>
    public static SceneObject? Build(string path) => Looks.TryGetValue(path, out var look) ? EffectShapes.Build(path, look) : null;
}
