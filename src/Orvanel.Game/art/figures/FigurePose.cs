/*
 * Moves the separate body, head and weapon rectangles of a canvas figure with an animator's
 * channels. Start records where the parts rest, and LateUpdate then sets each frame's pose from
 * those rests, so offsets never add up from frame to frame.
 */
using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.art.figures;

/// <summary>Poses a figure drawn from parts (body, head, weapon) by its animator's blended channels, once a frame.</summary>
public sealed class FigurePose : Component
{
    /// <summary>Canvas units in one figure height; channel offsets are in figure heights.</summary>
    public float Height = 150f;
    public Animator? animator;
    public RectTransform? body;
    public RectTransform? head;
    public RectTransform? weapon;
    public CanvasGroup? fade;

    private Vector2 _bodyRest;
    private Vector2 _headRest;
    private Vector2 _weaponRest;
    private float _weaponAngleRest;

    /// <summary>
    /// Takes the parts' placement as the rest pose, so they must be assigned and laid out before
    /// this runs; a part assigned later would rest at zero.
    /// </summary>
    protected override void Start()
    {
        _bodyRest = body?.AnchoredPosition ?? Vector2.Zero;
        _headRest = head?.AnchoredPosition ?? Vector2.Zero;
        _weaponRest = weapon?.AnchoredPosition ?? Vector2.Zero;
        _weaponAngleRest = weapon?.Transform.LocalAngle ?? 0f;
    }

    protected override void LateUpdate()
    {
        // Without an animator or a body nothing is posed, not even head, weapon or fade; those
        // three may each be missing on their own.
        if (animator is null || body is null)
            return;
        // With Height at 150, a body.y of 0.1 lifts the body 15 canvas units above its rest.
        body.AnchoredPosition = _bodyRest + new Vector2(animator.Sample("body.x"), animator.Sample("body.y")) * Height;
        body.Transform.LocalAngle = animator.Sample("body.angle");
        body.Transform.LocalScale = new Vector3(animator.Sample("scale.x", 1f), animator.Sample("scale.y", 1f), 1f);
        if (head is not null)
        {
            head.AnchoredPosition = _headRest + new Vector2(animator.Sample("head.x"), animator.Sample("head.y")) * Height;
            head.Transform.LocalAngle = animator.Sample("head.angle");
        }
        if (weapon is not null)
        {
            weapon.AnchoredPosition = _weaponRest + new Vector2(animator.Sample("weapon.x"), animator.Sample("weapon.y")) * Height;
            // The weapon keeps its resting tilt and swings from it, whereas the body and head
            // angles are replaced outright.
            weapon.Transform.LocalAngle = _weaponAngleRest + animator.Sample("weapon.angle");
        }
        if (fade is not null)
            fade.Alpha = animator.Sample("alpha", 1f);
    }
}
