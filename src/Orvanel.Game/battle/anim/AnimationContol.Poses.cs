using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.art.effects;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    private readonly List<SceneObject> _puffs = new(2);

    /// <summary>Plays the stun pose; the flag is the caller's, the pose shows either way.</summary>
    public void Stun(bool flag) => FadeSecondsTo("Stun", 0.15f);

    /// <summary>Plays the frozen pose; the flag is the caller's, the pose shows either way.</summary>
    public void Frozen(bool flag) => FadeSecondsTo("Frozen", 0.3f);

    /// <summary>Stops attacking and falls; a death effect, when the template has one, bursts at the unit for 3 s.</summary>
    public virtual void Die()
    {
        StopAttack();
        Idle(true);
        if (die is not null)
            FadeSecondsTo("Die", 0.25f);
        if (dieEffect.IsAlive() && SceneObject.Scene is { } scene)
        {
            var burst = ShotPool.Spawn(dieEffect!, scene, Unit.Transform.Position, Quaternion.Identity);
            burst.Transform.LocalScale = Vector3.One;
            ShotPool.ReleaseWhenFaded(burst, 3f);
        }
    }

    /// <summary>The hero's fall at a lost battle.</summary>
    public virtual void DiePlayer()
    {
        StopAttack();
        if (anim is not null && die is not null && anim.HasState("Die"))
            anim.CrossFadeNormalized("Die", 0.15f);
    }

    /// <summary>The hero's victory pose; locomotion waits 0.7 s for it.</summary>
    public virtual void WinPlayer()
    {
        StopAttack();
        if (anim is not null && Win is not null && anim.HasState("Win"))
        {
            anim.CrossFadeNormalized("Win", 0.15f);
            StartTask(SetAnimAction(0.7f));
        }
    }

    private IEnumerable<Wait> SetAnimAction(float seconds)
    {
        isAnimAction = true;
        yield return Wait.Seconds(seconds);
        isAnimAction = false;
        Run(1f);
    }

    /// <summary>Footstep events of the walk clips: a puff of dust at the feet.</summary>
    public void Left() => Footstep();

    public void Right() => Footstep();

    public void FootR() { }

    public void FootL() { }

    // Every walker steps twice a second: the puffs are kept and played again rather than made anew each step.
    private void Footstep()
    {
        if (!footEffect.IsAlive())
            return;
        var puff = FreePuff();
        if (puff is null)
        {
            puff = SceneObjects.Instantiate(footEffect!, Unit);
            if (puff.GetComponent<EffectFade>() is { } fade)
                (fade.endsItself, fade.recycles) = (false, true);
            _puffs.Add(puff);
        }
        puff.Transform.LocalPosition = Vector3.Zero;
        puff.SetActive(true);
        puff.GetComponent<EffectFade>()?.Play();
    }

    private SceneObject? FreePuff()
    {
        foreach (var puff in _puffs)
        {
            if (puff.IsAlive() && !puff.ActiveSelf)
                return puff;
        }
        return null;
    }
}
