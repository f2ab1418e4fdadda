using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;

namespace Orvanel.Game.battle.anim;

public sealed partial class AnimationControlArrowShooter
{
    /// <summary>Seconds the body takes to recoil after a shot, before it winds up again.</summary>
    public const float RecoilSeconds = 0.5f;

    /// <summary>How many shots the machine has fired since it was made; its crew or skill script deals the harm.</summary>
    public int ShotsFired { get; private set; }

    // Each cycle is the recoil plus a fresh wind-up drawn around the attack interval, all on game time.
    private IEnumerable<Wait> Attack()
    {
        var interval = heroAbillity.IsAlive() ? heroAbillity!.GetAttackSpeed() : 2f;
        ranAttackSpeed = Draw(interval);
        var since = Time.time - lastAttackTime;
        if (since < ranAttackSpeed)
            yield return Wait.Seconds(ranAttackSpeed - since);
        while (true)
        {
            lastAttackTime = Time.time;
            Fire();
            ranAttackSpeed = Draw(interval) - RecoilSeconds;
            MoveArm();
            if (shootBody.IsAlive())
                MoveLocalZ(shootBody!.Transform, -0.2f, RecoilSeconds, Ease.OutElastic);
            yield return Wait.Seconds(RecoilSeconds);
            if (shootBody.IsAlive())
                MoveLocalZ(shootBody!.Transform, 0.2f, ranAttackSpeed, Ease.InOutExpo);
            yield return Wait.Seconds(ranAttackSpeed);
        }
    }

    // The shot itself is the crew's or the unit skill's; the machine only checks it has something to fire at.
    private void Fire()
    {
        if (classAttack.IsAlive() && stateControl?.target is { } target && target.IsAlive())
            ShotsFired++;
    }

    // A machine that is both cart and catapult thrusts and swings at once: the arm's old tweens go once, before both.
    private void MoveArm()
    {
        if (!shootArm.IsAlive() || !(isOrcCart || isCata))
            return;
        var arm = shootArm!.Transform;
        Tween.Kill(arm);
        if (isOrcCart)
            Thrust(arm);
        if (isCata)
            Swing(arm);
    }

    private float Draw(float interval)
    {
        var random = heroAbillity?.random ?? Application.Random;
        return random.Range(0.8f * interval, 1.2f * interval);
    }

    private static void Thrust(Transform arm)
    {
        arm.LocalPosition = new Vector3(0f, 1.58f, 0f);
        MoveLocalZ(arm, -1f, 1f, Ease.OutElastic);
    }

    private static void Swing(Transform arm)
    {
        arm.LocalRotation = Quaternion.Identity;
        var pitch = 0f;
        Tween.To(() => pitch, p =>
        {
            pitch = p;
            arm.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, p * MathF.PI / 180f);
        }, -90f, 0.5f).SetEase(Ease.OutElastic).SetTarget(arm);
    }

    private static void MoveLocalZ(Transform part, float z, float seconds, Ease ease) =>
        Tween.To(() => part.LocalPosition.Z, v => part.LocalPosition = part.LocalPosition with { Z = v }, z, MathF.Max(seconds, 0f))
            .SetEase(ease).SetTarget(part);
}
