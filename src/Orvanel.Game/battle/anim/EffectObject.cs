using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;

namespace Orvanel.Game.battle.anim;

/// <summary>One effect as an animation carries it: what to spawn, where, for how long, and its sound.</summary>
/// <remarks>A value: every holder has its own copy, so a caller's change never reaches the registry's record.</remarks>
public record struct EffectObject
{
    /// <summary>The template to instantiate; none means there is no effect.</summary>
    public SceneObject? effect;
    public GenShootEffectType genPos;

    /// <summary>The row's camera-shake name; spawning leaves it to the caller.</summary>
    public string cameraShake;

    /// <summary>Seconds; spawning does not wait for it.</summary>
    public float delay;

    /// <summary>The least lifetime of a spawned instance, in seconds.</summary>
    public float destroyTime;
    public Vector3 offset;

    /// <summary>Always zero in records built from the table, which has no rotation the game reads.</summary>
    public Vector3 rotate;
    public AudioClip? audio;

    /// <summary>The record of a name no effect row has: nothing to spawn, no sound, every number 0.</summary>
    public static EffectObject Empty => new() { cameraShake = "" };

    public readonly bool HasEffect => effect.IsAlive();
}
