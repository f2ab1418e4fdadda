using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.ui;

namespace Orvanel.Game.battle;

// The flashes a hit leaves on its target: a critical's flare, an execution's mark, a hard blow's jolt, a death's bursts.
public sealed partial class HeroStateControl
{
    /// <summary>What an execution leaves on its victim.</summary>
    public const string KillEffectPath = "Effect/KillEffect";

    /// <summary>Bursts over the fallen, each with <see cref="dieSound"/>; bosses have them, soldiers mostly not.</summary>
    public List<SceneObject> dieEffectList = [];

    public AudioClip? dieSound;

    /// <summary>Flares on the target of a critical or lucky blow.</summary>
    public SceneObject? criticalEffect;

    // What a template does not bring, every unit takes from the resources: the critical flare, and for a big one a death burst with its cry.
    private void TakeHitEffects()
    {
        var resources = Application.Resources;
        criticalEffect ??= resources.Load<SceneObject>("Effect/HitHeavy");
        if (!isBig || dieEffectList.Count > 0 || resources.Load<SceneObject>("Effect/BurstDeath") is not { } burst)
            return;
        dieEffectList.Add(burst);
        dieSound ??= art.sounds.GameSounds.Find("EnemyDie");
    }

    // The unit's body centre; effects lie over the figure by their sorting order (see AnimationContol.GlobalOffsetZ).
    private Vector3 FrontOfBody() => anim.UnitLink.BoundsCentre(SceneObject);

    private void CriticalFlash(bool strong, bool execution)
    {
        if (strong && criticalEffect is not null)
            SpawnEffect(criticalEffect, FrontOfBody(), 2f);
        if (execution && Application.Resources.Load<SceneObject>(KillEffectPath) is { } mark)
            SpawnEffect(mark, FrontOfBody(), 2f);
    }

    // A hard blow of the hero's shakes the stone of its target; the jolt fades by itself.
    private void StoneJolt()
    {
        if (animationContol?.stoneEffect is { } stone)
            SpawnEffect(stone, Transform.Position + Vector3.UnitY, 2f);
    }

    private void DeathBursts()
    {
        foreach (var burst in dieEffectList)
        {
            if (!burst.IsAlive())
                continue;
            SpawnEffect(burst, FrontOfBody(), 2f);
            if (dieSound is not null)
                AudioManager.PlaySound(dieSound, Vector3.Zero, 0);
        }
    }

    /// <summary>Plays <paramref name="template"/> over the unit's body for at most <paramref name="seconds"/>; nothing without one.</summary>
    public void SpawnOverBody(SceneObject? template, float seconds)
    {
        if (template.IsAlive())
            SpawnEffect(template!, FrontOfBody(), seconds);
    }

    // One-off effects come with every other blow: they are pooled like the shots.
    private void SpawnEffect(SceneObject template, Vector3 at, float seconds)
    {
        if (SceneObject.Scene is not { } scene)
            return;
        shots.ShotPool.ReleaseWhenFaded(shots.ShotPool.Spawn(template, scene, at, Quaternion.Identity), seconds);
    }
}
