namespace Orvanel.Engine.Tweening;

/// <summary>Something drawn with an opacity that a tween can fade.</summary>
public interface IFadeable
{
    /// <summary>Opacity from 0 (invisible) to 1 (opaque).</summary>
    float Alpha { get; set; }
}
