/*
 * Picks the form a ShapeRenderer draws; Rectangle, the zero value, is the default.
 */
namespace Orvanel.Engine.Rendering;

public enum ShapeKind
{
    Rectangle,
    Ellipse,
}
