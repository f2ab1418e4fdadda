namespace Orvanel.Engine.Animation;

/// <summary>A state of a controller: its name, the clip it plays by name, and its speed.</summary>
public sealed record ControllerState(string Name, string Clip, float Speed = 1f);
