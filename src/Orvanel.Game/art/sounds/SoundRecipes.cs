/*
 * Joins the recipe lists of the sound groups into the one list that GameSounds.RenderAll renders.
 */
using Orvanel.Engine.Audio.Synthesis;

namespace Orvanel.Game.art.sounds;

/// <summary>Every sound the game plays, one recipe per name.</summary>
public static class SoundRecipes
{
    /// <summary>
    /// Built once, when the type is initialised; the order here is also the order of the rendered
    /// clips.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        .. InterfaceSounds.All(),
        .. RewardSounds.All(),
        .. CombatSounds.All(),
        .. SetbackSounds.All(),
        .. WaveSounds.All(),
        .. BuildSounds.All(),
        .. GainSounds.All(),
        .. DeathSounds.All(),
        .. PrologueSounds.All(),
    ];
}
