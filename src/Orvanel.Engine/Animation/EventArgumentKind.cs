namespace Orvanel.Engine.Animation;

/// <summary>Which argument an animation event hands its receiver.</summary>
public enum EventArgumentKind
{
    None,
    Int,
    Float,
    String,
}
