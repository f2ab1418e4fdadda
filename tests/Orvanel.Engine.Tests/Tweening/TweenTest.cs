using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Tweening;

/// <summary>A scene on frames of 1/8 s, which floats hold exactly, so that tweens end on frame boundaries.</summary>
public abstract class TweenTest : SceneTest
{
    protected const float Frame = 0.125f;

    protected TweenTest() : base(frameSeconds: Frame) { }

    /// <summary>Callbacks in the order they fired.</summary>
    protected List<string> Events { get; } = [];

    protected Transform Box(string name) => Scene.CreateObject(name).Transform;

    protected Action Note(string name) => () => Events.Add(name);

    protected void RunSeconds(double seconds) => Host.RunFor(seconds);
}
