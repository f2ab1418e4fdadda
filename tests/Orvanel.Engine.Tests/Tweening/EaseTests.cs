/*
 * Checks the easing functions in two ways: each enum value must hit 0 and 1 exactly at its ends,
 * and the listed curves must match their formulas at points in between. The expected values are
 * computed in double and compared with the float result to within 1e-6.
 */
using Orvanel.Engine.Tweening;

namespace Orvanel.Engine.Tests.Tweening;

public sealed class EaseTests
{
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    // ease, linear progress, eased progress worked out from the curve's formula
    public static TheoryData<Ease, double, double> Curves => new()
    {
        { Ease.Linear, 0.5, 0.5 },
        { Ease.OutSine, 0.5, Math.Sin(0.5 * Math.PI / 2) },
        { Ease.InSine, 0.5, 1 - Math.Cos(0.5 * Math.PI / 2) },
        { Ease.OutCubic, 0.5, 1 - Math.Pow(1 - 0.5, 3) },
        { Ease.InCubic, 0.5, Math.Pow(0.5, 3) },
        { Ease.InOutCubic, 0.5, 0.5 },
        { Ease.InOutCubic, 0.25, 4 * Math.Pow(0.25, 3) },
        { Ease.InOutCubic, 0.75, 1 - Math.Pow(-2 * 0.75 + 2, 3) / 2 },
        { Ease.OutBack, 0.5, 1 + 2.70158 * Math.Pow(0.5 - 1, 3) + 1.70158 * Math.Pow(0.5 - 1, 2) },
        { Ease.OutElastic, 0.5, Math.Pow(2, -10 * 0.5) * Math.Sin((10 * 0.5 - 0.75) * (2 * Math.PI / 3)) + 1 },
        { Ease.OutElastic, 0.1, Math.Pow(2, -10 * 0.1) * Math.Sin((10 * 0.1 - 0.75) * (2 * Math.PI / 3)) + 1 },
        { Ease.InOutExpo, 0.5, 0.5 },
        { Ease.InOutExpo, 0.25, Math.Pow(2, 20 * 0.25 - 10) / 2 },
        { Ease.InOutExpo, 0.75, (2 - Math.Pow(2, -20 * 0.75 + 10)) / 2 },
        { Ease.OutBounce, 0.2, 7.5625 * 0.2 * 0.2 },
        { Ease.OutBounce, 0.5, 7.5625 * Math.Pow(0.5 - 1.5 / 2.75, 2) + 0.75 },
        { Ease.OutBounce, 0.8, 7.5625 * Math.Pow(0.8 - 2.25 / 2.75, 2) + 0.9375 },
        { Ease.OutBounce, 0.95, 7.5625 * Math.Pow(0.95 - 2.625 / 2.75, 2) + 0.984375 },
    };

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtExactlyZeroAndEndsAtExactlyOne(Ease ease)
    {
        // Compared without tolerance because some formulas miss their ends: InOutExpo at 0 would
        // give 2^-10 / 2, about 0.0005, and a tween would start with a small jump.
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
    }

    [Theory]
    [MemberData(nameof(Curves))]
    public void EaseFollowsItsCurveBetweenTheEnds(Ease ease, double t, double expected)
    {
        Assert.Equal(expected, Eases.Evaluate(ease, (float)t), 1e-6);
    }
}
