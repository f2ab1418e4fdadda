using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Engine.UI;

/// <summary>Fades, locks or lets the pointer through a whole branch of the interface.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    private float _alpha = 1f;

    /// <summary>Multiplies the opacity of everything below, 0 to 1.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False makes every control below non-interactable; they still catch the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through everything below to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
