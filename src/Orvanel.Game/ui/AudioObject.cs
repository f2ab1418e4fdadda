using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui;

/// <summary>Plays its sound once, at its tier, as its object starts: a sound that comes with an effect or a screen.</summary>
public sealed class AudioObject : Component
{
    public AudioClip? sound;
    public int v;

    protected override void Start()
    {
        if (sound is not null)
            AudioManager.PlaySound(sound, Vector3.Zero, v);
    }
}
