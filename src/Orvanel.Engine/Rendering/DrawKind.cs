namespace Orvanel.Engine.Rendering;

public enum DrawKind
{
    Rectangle,
    Ellipse,
    Sprite,
    Text,
}
