namespace Orvanel.Engine.Rendering;

public enum ShapePartKind
{
    Rectangle,
    Ellipse,

    /// <summary>A segment with round caps; an outline is drawn as a wider segment under it.</summary>
    Line,
}
