namespace Orvanel.Engine.Tweening;

/// <summary>How a tween's progress speeds up and slows down between its start and end.</summary>
public enum Ease
{
    Linear,
    OutSine,
    InSine,
    OutCubic,
    InCubic,
    InOutCubic,
    OutBack,
    OutElastic,
    InOutExpo,
    OutBounce,
}
