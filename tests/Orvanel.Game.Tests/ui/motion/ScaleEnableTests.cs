/*
 * Checks the repeating pop of a badge by switching it on, advancing the headless host's time and
 * reading the badge's scale.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.ui.motion;

namespace Orvanel.Game.Tests.ui.motion;

public sealed class ScaleEnableTests : IDisposable
{
    private readonly MotionScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void ItPopsEveryTwoSecondsWhileShownAndStopsWhenHidden()
    {
        var badge = RectTransform.Create("Badge", _scene.Canvas.SceneObject);
        badge.SceneObject.SetActive(false);
        badge.SceneObject.AddComponent<ScaleEnable>();

        badge.SceneObject.SetActive(true);
        Assert.Equal(new Vector3(ScaleEnable.PopFrom), badge.Transform.LocalScale);
        _scene.Host.RunFor(0.25);
        Assert.Equal(1f, badge.Transform.LocalScale.X, 3);
        // The total is now 0.25 + 1.8 = 2.05 s, just inside the second pop, so the scale is below
        // one again.
        _scene.Host.RunFor(1.8);
        Assert.True(badge.Transform.LocalScale.X < 0.95f);

        badge.SceneObject.SetActive(false);
        // Resetting the scale by hand makes a pop that still ran during the next four seconds
        // visible.
        badge.Transform.LocalScale = Vector3.One;
        _scene.Host.RunFor(4);
        Assert.Equal(Vector3.One, badge.Transform.LocalScale);
    }
}
