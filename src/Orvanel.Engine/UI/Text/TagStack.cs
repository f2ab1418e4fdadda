using System.Globalization;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.UI.Text;

/// <summary>The tags open at a point of the markup; colour, size and bold each close on their own.</summary>
/// <remarks>Separate stacks make overlapping tags such as <c>&lt;b&gt;&lt;color=red&gt;x&lt;/b&gt;y&lt;/color&gt;</c> do what they say.</remarks>
internal ref struct TagStack
{
    private const float MaxSize = 1000f;

    private readonly Span<Color> _colors;
    private readonly Span<SizeTag> _sizes;
    private int _colorDepth;
    private int _sizeDepth;
    private int _boldDepth;

    public TagStack(Span<Color> colors, Span<SizeTag> sizes)
    {
        _colors = colors;
        _sizes = sizes;
    }

    public readonly TextStyle Style
    {
        get
        {
            var size = _sizeDepth > 0 ? _sizes[_sizeDepth - 1] : SizeTag.None;
            return new TextStyle(
                _colorDepth > 0 ? _colors[_colorDepth - 1] : null,
                _boldDepth > 0,
                float.IsNaN(size.Absolute) ? null : size.Absolute,
                size.Scale);
        }
    }

    /// <summary>Opens or closes the tag between the angle brackets; false when it is not a tag and should show.</summary>
    public bool TryApply(ReadOnlySpan<char> tag)
    {
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            _boldDepth++;
            return true;
        }
        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
            return Close(ref _boldDepth);
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
            return Close(ref _colorDepth);
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase))
            return Close(ref _sizeDepth);
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            if (_colorDepth == _colors.Length || !TryColor(Unquote(tag["color=".Length..]), out var color))
                return false;
            _colors[_colorDepth++] = color;
            return true;
        }
        if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
        {
            var outer = _sizeDepth > 0 ? _sizes[_sizeDepth - 1] : SizeTag.None;
            if (_sizeDepth == _sizes.Length || !TrySize(Unquote(tag["size=".Length..]), outer, out var size))
                return false;
            _sizes[_sizeDepth++] = size;
            return true;
        }
        return false;
    }

    // A closing tag with nothing open is markup gone stale, not text for the player: it is dropped.
    private static bool Close(ref int depth)
    {
        if (depth > 0)
            depth--;
        return true;
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color) =>
        value.StartsWith('#') ? Color.TryParseHex(value, out color) : NamedColors.TryGet(value, out color);

    private static bool TrySize(ReadOnlySpan<char> value, SizeTag outer, out SizeTag size)
    {
        var percent = value.EndsWith('%');
        size = default;
        if (!float.TryParse(percent ? value[..^1] : value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)
            || number <= 0f || number > MaxSize)
            return false;
        size = percent ? outer with { Scale = outer.Scale * number / 100f } : new SizeTag(number, 1f);
        return true;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : value;

    /// <summary>An open size tag: canvas units (NaN when only percentages are open) and the percentages' product.</summary>
    internal readonly record struct SizeTag(float Absolute, float Scale)
    {
        public static readonly SizeTag None = new(float.NaN, 1f);
    }
}
