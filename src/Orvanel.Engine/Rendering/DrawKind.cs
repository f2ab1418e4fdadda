namespace Orvanel.Engine.Rendering;

public enum DrawKind
{
    Rectangle,
    Ellipse,
    Sprite,
    Text,

    /// <summary>One straight segment from <see cref="DrawCommand.Position"/> to <see cref="DrawCommand.End"/>.</summary>
    Line,

    /// <summary>A render texture, <see cref="DrawCommand.Texture"/>, stretched over the command's box.</summary>
    Texture,
}
