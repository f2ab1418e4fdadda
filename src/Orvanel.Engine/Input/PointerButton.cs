/*
 * Numbers the buttons 0 to 2, the indexes into InputState's three-element arrays.
 */
namespace Orvanel.Engine.Input;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
