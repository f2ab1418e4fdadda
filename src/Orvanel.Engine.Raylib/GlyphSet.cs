using System.Text;

namespace Orvanel.Engine.Raylib;

/// <summary>The code points the fonts are built with: Latin-1 and common punctuation, grown by the texts shown.</summary>
public sealed class GlyphSet
{
    private const string Punctuation = "…—–•×÷★“”‘’€";

    // Kept in order in a plain list: a sorted-set type would be compiled at start-up, on the first frame's path.
    private readonly List<int> _codepoints = [];
    private readonly HashSet<string> _checkedTexts = new(StringComparer.Ordinal);
    private int[]? _array;

    public GlyphSet()
    {
        for (var c = 32; c <= 126; c++)
            Add(c);
        for (var c = 160; c <= 255; c++)
            Add(c);
        foreach (var rune in Punctuation.EnumerateRunes())
            Add(rune.Value);
    }

    /// <summary>Goes up each time code points are added, so fonts built before know to rebuild.</summary>
    public int Version { get; private set; }

    public int Count => _codepoints.Count;

    public bool Contains(int codepoint) => _codepoints.BinarySearch(codepoint) >= 0;

    /// <summary>Adds the text's printable code points; true when any was new.</summary>
    public bool AddFrom(string text)
    {
        // Most texts repeat frame after frame, so each distinct one is scanned once.
        if (_checkedTexts.Contains(text))
            return false;
        if (_checkedTexts.Count > 4096)
            _checkedTexts.Clear();
        _checkedTexts.Add(text);
        var added = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || rune == Rune.ReplacementChar)
                continue;
            added |= Add(rune.Value);
        }
        if (added)
        {
            Version++;
            _array = null;
        }
        return added;
    }

    /// <summary>Every code point, in order.</summary>
    public int[] ToArray() => _array ??= [.. _codepoints];

    private bool Add(int codepoint)
    {
        var at = _codepoints.BinarySearch(codepoint);
        if (at >= 0)
            return false;
        _codepoints.Insert(~at, codepoint);
        return true;
    }
}
