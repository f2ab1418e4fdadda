namespace Orvanel.Engine.Tweening;

/// <summary>The ease curves: each maps a linear progress from 0 to 1 onto the shown progress.</summary>
public static class Eases
{
    private const double BackOvershoot = 1.70158;
    private const double ElasticPeriod = 2 * Math.PI / 3;
    private const double BounceStrength = 7.5625;
    private const double BounceSpan = 2.75;

    /// <summary>The eased progress at <paramref name="t"/>; 0 and 1 (and beyond) map to exactly 0 and 1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Pinned so a finished tween lands on its end value, not a rounding error away from it.
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        double x = t;
        return (float)(ease switch
        {
            Ease.OutSine => Math.Sin(x * Math.PI / 2),
            Ease.InSine => 1 - Math.Cos(x * Math.PI / 2),
            Ease.OutCubic => 1 - Math.Pow(1 - x, 3),
            Ease.InCubic => x * x * x,
            Ease.InOutCubic => x < 0.5 ? 4 * x * x * x : 1 - Math.Pow(2 - 2 * x, 3) / 2,
            Ease.OutBack => 1 + (BackOvershoot + 1) * Math.Pow(x - 1, 3) + BackOvershoot * Math.Pow(x - 1, 2),
            Ease.OutElastic => Math.Pow(2, -10 * x) * Math.Sin((10 * x - 0.75) * ElasticPeriod) + 1,
            Ease.InOutExpo => x < 0.5 ? Math.Pow(2, 20 * x - 10) / 2 : (2 - Math.Pow(2, 10 - 20 * x)) / 2,
            Ease.OutBounce => OutBounce(x),
            _ => x,
        });
    }

    private static double OutBounce(double x)
    {
        if (x < 1 / BounceSpan)
            return BounceStrength * x * x;
        if (x < 2 / BounceSpan)
            return Bounce(x - 1.5 / BounceSpan, 0.75);
        if (x < 2.5 / BounceSpan)
            return Bounce(x - 2.25 / BounceSpan, 0.9375);
        return Bounce(x - 2.625 / BounceSpan, 0.984375);
    }

    private static double Bounce(double offset, double floor) => BounceStrength * offset * offset + floor;
}
