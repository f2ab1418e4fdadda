using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.UI.Layout;

/// <summary>Overrides how a layout group above treats this element: left out, or given a preferred size.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Leaves the element where it is and out of its group's arrangement and size.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Width the group gives the element; negative keeps its own size.</summary>
    public float PreferredWidth { get; set; } = -1f;

    /// <summary>Height the group gives the element; negative keeps its own size.</summary>
    public float PreferredHeight { get; set; } = -1f;
}
