namespace Orvanel.Engine.Raylib;

/// <summary>The lines of each multi-line text drawn lately, split once and kept while the text keeps being drawn.</summary>
/// <remarks>Splitting every frame would allocate for every label on screen; a text unseen for a while is forgotten.</remarks>
internal sealed class TextLines
{
    private const int FramesKept = 30;

    private readonly Dictionary<string, Entry> _split = new(StringComparer.Ordinal);
    private long _frame;

    public string[] Of(string text)
    {
        if (!_split.TryGetValue(text, out var entry))
        {
            entry = new Entry(text.Split('\n'));
            _split[text] = entry;
        }
        entry.LastUsed = _frame;
        return entry.Lines;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (text, entry) in _split)
        {
            if (_frame - entry.LastUsed > FramesKept)
                _split.Remove(text);
        }
    }

    private sealed class Entry(string[] lines)
    {
        public string[] Lines { get; } = lines;

        public long LastUsed { get; set; }
    }
}
