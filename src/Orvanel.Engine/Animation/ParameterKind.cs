namespace Orvanel.Engine.Animation;

/// <summary>The kinds of animator parameter; each kind has its own names.</summary>
internal enum ParameterKind
{
    Bool,
    Float,
    Trigger,
}
