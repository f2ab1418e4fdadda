using System.Numerics;
using Orvanel.Engine.Animation;

namespace Orvanel.Game.art.figures;

/// <summary>One frame's pose of a figure, read from its animator's channels, in world units of the figure.</summary>
public struct FigureMotion
{
    public Vector2 BodyOffset;
    public float Lean;
    public float HeadAngle;
    public Vector2 HeadOffset;
    public float WeaponAngle;
    public Vector2 WeaponOffset;
    public Vector2 Squash;
    public float Alpha;

    /// <summary>Where the legs are in their stride, -1 to 1; 0 standing.</summary>
    public float Stride;

    /// <summary>Seconds of play, for flaps and glows that run on their own.</summary>
    public float Time;

    public static FigureMotion Rest => new() { Squash = Vector2.One, Alpha = 1f };

    /// <summary>The animator's blended channels; offsets in figure heights become world units by <paramref name="height"/>.</summary>
    public static FigureMotion Sample(Animator? animator, float height, float time)
    {
        var motion = Rest;
        motion.Time = time;
        if (animator is null)
            return motion;
        motion.BodyOffset = new Vector2(animator.Sample("body.x"), animator.Sample("body.y")) * height;
        motion.Lean = animator.Sample("body.angle");
        motion.HeadAngle = animator.Sample("head.angle");
        motion.HeadOffset = new Vector2(animator.Sample("head.x"), animator.Sample("head.y")) * height;
        motion.WeaponAngle = animator.Sample("weapon.angle");
        motion.WeaponOffset = new Vector2(animator.Sample("weapon.x"), animator.Sample("weapon.y")) * height;
        motion.Squash = new Vector2(animator.Sample("scale.x", 1f), animator.Sample("scale.y", 1f));
        motion.Alpha = animator.Sample("alpha", 1f);
        motion.Stride = StrideOf(animator);
        return motion;
    }

    /// <summary>The clips carry no leg channels, so the legs swing with the walk cycles' own time.</summary>
    private static float StrideOf(Animator animator)
    {
        var swing = animator.CurrentStateName switch
        {
            "Walk" => 1f,
            "BackMove" => -0.8f,
            "Run" or "Dash" => 1.4f,
            _ => 0f,
        };
        return swing == 0f ? 0f : swing * MathF.Sin(animator.NormalizedTime * MathF.Tau);
    }
}
