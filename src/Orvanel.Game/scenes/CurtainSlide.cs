using Orvanel.Engine.Animation;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.scenes;

/// <summary>Moves a curtain along its track by the animator's "curtain.open" channel: 0 drawn together, 1 drawn back.</summary>
public sealed class CurtainSlide : Component
{
    public const string Channel = "curtain.open";

    public Animator? animator;
    public float closedX;

    /// <summary>How far, signed, the curtain moves from closed to open.</summary>
    public float travel;

    /// <summary>How far open the curtain stands now, from its animator's pose.</summary>
    public float Openness => animator?.Sample(Channel) ?? 0f;

    // After the animator's Update, so the frame draws the pose just reached.
    protected override void LateUpdate()
    {
        var position = Transform.LocalPosition;
        position.X = closedX + travel * Openness;
        Transform.LocalPosition = position;
    }
}
