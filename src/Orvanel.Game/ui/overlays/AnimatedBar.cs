using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.overlays;

/// <summary>A fill bar that eases towards the value it is given, so a hit leaves a trail that drains after it.</summary>
public sealed class AnimatedBar : Component
{
    /// <summary>Game seconds in which the gap to the value shrinks to about a third.</summary>
    public const float Smoothing = 0.18f;

    /// <summary>The image whose fill amount shows the bar.</summary>
    public Image? fill;

    /// <summary>What the bar is heading for, 0 to 1.</summary>
    public float Target { get; private set; } = 1f;

    /// <summary>What the bar shows now.</summary>
    public float Shown => fill?.FillAmount ?? Target;

    /// <summary>Eases the bar to <paramref name="value"/>, clamped to 0..1.</summary>
    public void SetValue(float value) => Target = Math.Clamp(value, 0f, 1f);

    /// <summary>Jumps the bar to <paramref name="value"/> at once.</summary>
    public void Snap(float value)
    {
        SetValue(value);
        if (fill is not null)
            fill.FillAmount = Target;
    }

    protected override void Update()
    {
        if (fill is null || fill.FillAmount == Target)
            return;
        var t = 1f - MathF.Exp(-Time.deltaTime / Smoothing);
        var next = fill.FillAmount + (Target - fill.FillAmount) * t;
        fill.FillAmount = MathF.Abs(Target - next) < 0.001f ? Target : next;
    }
}
