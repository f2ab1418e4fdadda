namespace Orvanel.Engine.Rendering;

/// <summary>What a frame shows, back to front; the engine fills it and the backend draws it.</summary>
/// <remarks>Reused from frame to frame, so building it allocates nothing once warm.</remarks>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[256];
    private readonly List<RenderTexture> _targets = [];

    public Color Background { get; set; } = Color.black;

    public int Count { get; private set; }

    public ref readonly DrawCommand this[int index] => ref _commands[index];

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    /// <summary>The off-screen textures drawn this frame, to be painted before the commands that show them.</summary>
    public IReadOnlyList<RenderTexture> Targets => _targets;

    public void Clear()
    {
        Count = 0;
        _targets.Clear();
    }

    public void AddTarget(RenderTexture target) => _targets.Add(target);

    public void Add(in DrawCommand command)
    {
        if (Count == _commands.Length)
            Array.Resize(ref _commands, Count * 2);
        _commands[Count++] = command;
    }
}
