using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.deck;

/// <summary>An offered card pulses in when shown, each a little after the one to its left, and lifts while the pointer is on it.</summary>
public sealed class OfferMotion : Component
{
    public const float HoverScale = 1.07f;
    private const float PulseSeconds = 0.4f;
    private const float StaggerSeconds = 0.08f;
    private const float LiftRate = 14f;

    private Button? _button;
    private Image? _face;
    private float _lift;

    protected override void Awake() => (_button, _face) = (GetComponent<Button>(), GetComponent<Image>());

    protected override void OnEnable()
    {
        _lift = 0f;
        Transform.LocalScale = new Vector3(0.82f, 0.82f, 1f);
        // Real time: the battle behind may run faster or be paused.
        Transform.DoScale(1f, PulseSeconds).SetEase(Ease.OutBack).SetDelay(StaggerSeconds * SceneObject.SiblingIndex).SetUpdate(true);
    }

    protected override void Update()
    {
        var hovered = _button is { IsHovered: true, IsInteractable: true };
        var step = Math.Min(1f, LiftRate * Time.unscaledDeltaTime);
        var was = _lift;
        _lift += ((hovered ? 1f : 0f) - _lift) * step;
        if (MathF.Abs(_lift - was) < 1e-4f)
            return;
        Tween.Kill(Transform);
        var scale = 1f + (HoverScale - 1f) * _lift;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (_face is null)
            return;
        (_face.Outline, _face.OutlineWidth) = (UiTheme.Accent.WithAlpha(_lift), 4f * _lift);
        (_face.ShadowColor, _face.ShadowOffset) = (UiTheme.Shadow.WithAlpha(0.45f + 0.3f * _lift), new Vector2(0f, -6f - 14f * _lift));
    }
}
