namespace Orvanel.Engine.Rendering;

/// <summary>What a frame shows, back to front; the engine fills it and the backend draws it.</summary>
/// <remarks>Reused from frame to frame, so building it allocates nothing once warm.</remarks>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[256];

    public Color Background { get; set; } = Color.black;

    public int Count { get; private set; }

    public ref readonly DrawCommand this[int index] => ref _commands[index];

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in DrawCommand command)
    {
        if (Count == _commands.Length)
            Array.Resize(ref _commands, Count * 2);
        _commands[Count++] = command;
    }
}
