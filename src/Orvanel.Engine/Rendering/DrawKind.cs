namespace Orvanel.Engine.Rendering;

public enum DrawKind
{
    Rectangle,
    Ellipse,
    Sprite,
    Text,

    /// <summary>One straight segment from <see cref="DrawCommand.Position"/> to <see cref="DrawCommand.End"/>.</summary>
    Line,
}
