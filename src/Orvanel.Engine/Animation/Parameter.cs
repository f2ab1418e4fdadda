namespace Orvanel.Engine.Animation;

/// <summary>One animator parameter; a bool or a set trigger holds 1.</summary>
internal record struct Parameter(string Name, ParameterKind Kind, float Value);
