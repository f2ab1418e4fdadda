using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Engine.Tests.Tweening;

/// <summary>A component with an alpha, standing in for the interface's images and labels.</summary>
public sealed class Fader : Component, IFadeable
{
    public float Alpha { get; set; } = 1f;
}
