using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Engine.UI;

/// <summary>Something an interface element shows; the top-most one under the pointer receives it.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.white;

    /// <summary>Multiplies the colour when drawn; controls set it for hover, press and disabled looks.</summary>
    public Color Tint { get; set; } = Color.white;

    /// <summary>The colour as drawn: <see cref="Color"/> times <see cref="Tint"/>.</summary>
    public Color DrawnColor => Tinted(Color);

    /// <summary>False lets the pointer pass through this graphic to whatever is behind it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour's own opacity, for fades.</summary>
    public float Alpha
    {
        get => Color.a;
        set => Color = Color with { a = Math.Clamp(value, 0f, 1f) };
    }

    public RectTransform RectTransform => SceneObject.GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"'{Name}' shows a {GetType().Name} but has no RectTransform.");

    /// <summary>A colour as this graphic's <see cref="Tint"/> would draw it.</summary>
    protected Color Tinted(Color color) => Tint == Color.white ? color
        : new Color(Math.Min(1f, color.r * Tint.r), Math.Min(1f, color.g * Tint.g), Math.Min(1f, color.b * Tint.b), color.a * Tint.a);

    /// <summary>Settles what the graphic will paint in its rectangle; the layout step calls it, so painting only reads.</summary>
    /// <remarks>Called for every graphic the layout places, with the rectangle it is then painted in.</remarks>
    protected internal virtual void LayOutContent(ITextMeasurer measurer, in UiRect rect) { }

    /// <summary>True when the graphic changed since <see cref="LayOutContent"/> in a way its painting would show stale.</summary>
    protected internal virtual bool ContentOutOfDate => false;

    /// <summary>Adds the graphic's draw commands for its laid-out rectangle, from what the layout settled; it changes nothing.</summary>
    protected internal abstract void Paint(UiPainter painter, in UiRect rect);
}
