using System.Numerics;
using System.Text;

namespace Orvanel.Engine.Input;

/// <summary>What the player did this frame: pointer, buttons, keys and typed text.</summary>
/// <remarks>The host calls <see cref="BeginFrame"/> and then feeds the frame's events before the loop runs.</remarks>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _keysHeld = new bool[KeyCount];
    private readonly bool[] _keysPressed = new bool[KeyCount];
    private readonly bool[] _buttonsHeld = new bool[3];
    private readonly bool[] _buttonsPressed = new bool[3];
    private readonly bool[] _buttonsReleased = new bool[3];
    private readonly List<PointerButtonEvent> _buttonEvents = [];
    private readonly StringBuilder _typed = new();

    /// <summary>Pointer position in window pixels, origin top left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public float WheelDelta { get; private set; }

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool BackPressed => WasPressed(Key.Escape);

    public string TypedText => _typed.ToString();

    public bool IsHeld(Key key) => _keysHeld[(int)key];

    public bool WasPressed(Key key) => _keysPressed[(int)key];

    public bool IsHeld(PointerButton button) => _buttonsHeld[(int)button];

    public bool WasPressed(PointerButton button) => _buttonsPressed[(int)button];

    public bool WasReleased(PointerButton button) => _buttonsReleased[(int)button];

    /// <summary>This frame's button changes in the order they happened; a tap shorter than a frame is a down and then an up.</summary>
    public IReadOnlyList<PointerButtonEvent> ButtonEvents => _buttonEvents;

    /// <summary>Clears this frame's presses, releases, wheel and text; held keys stay held.</summary>
    public void BeginFrame()
    {
        Array.Clear(_keysPressed);
        Array.Clear(_buttonsPressed);
        Array.Clear(_buttonsReleased);
        _buttonEvents.Clear();
        WheelDelta = 0f;
        _typed.Clear();
    }

    public void SetPointer(Vector2 position) => PointerPosition = position;

    public void SetKey(Key key, bool down)
    {
        var index = (int)key;
        if (down && !_keysHeld[index])
            _keysPressed[index] = true;
        _keysHeld[index] = down;
    }

    /// <summary>Sets a button's state; a change is an event at the pointer's present position.</summary>
    public void SetButton(PointerButton button, bool down)
    {
        var index = (int)button;
        if (down == _buttonsHeld[index])
            return;
        if (down)
            _buttonsPressed[index] = true;
        else
            _buttonsReleased[index] = true;
        _buttonsHeld[index] = down;
        _buttonEvents.Add(new PointerButtonEvent(button, down, PointerPosition));
    }

    public void AddWheel(float delta) => WheelDelta += delta;

    public void AddText(char character) => _typed.Append(character);
}
