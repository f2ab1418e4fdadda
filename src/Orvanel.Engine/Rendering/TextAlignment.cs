/*
 * Sets where text sits within a TextRenderer's Width; that renderer starts at Center.
 */
namespace Orvanel.Engine.Rendering;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
