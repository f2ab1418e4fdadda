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

    /// <summary>False when an active group on the object or on any object above it is not interactable.</summary>
    /// <remarks>Read when asked, so a group locked or unlocked this frame counts at once.</remarks>
    public static bool AllowInteraction(SceneObject node)
    {
        // Indexed on purpose: controls ask every frame for their tint, and a foreach would box the enumerator.
        for (var current = node; current is not null; current = current.Parent)
        {
            var components = current.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { Interactable: false } group && group.IsActiveAndEnabled)
                    return false;
            }
        }
        return true;
    }
}
