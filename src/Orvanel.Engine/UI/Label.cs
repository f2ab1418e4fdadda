using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;
using Markup = Orvanel.Engine.UI.Text.RichText;

namespace Orvanel.Engine.UI;

/// <summary>Text in a rectangle: aligned, optionally wrapped and shrunk to fit, with colour, bold and size tags.</summary>
/// <remarks>
/// The interface's layout step parses the markup once per change of <see cref="Text"/> and lays the lines out again
/// only when the text, the font settings or the rectangle's size change; painting only reads those lines and allocates
/// nothing. Show text from outside the game with <see cref="SetPlainText"/>, or escape it with <see cref="Markup.Escape"/>
/// where it joins markup.
/// </remarks>
public partial class Label : Graphic
{
    // Working buffers of this label alone: a clone makes its own (see OnCloned), or every copy would draw one text.
    private StyledText _styled = new();
    private LabelLines _lines = new();
    private string _text = "";
    private float _fontSize = 36f;
    private float _minFontSize = 12f;
    private bool _bold;
    private bool _wrap;
    private bool _autoSize;
    private bool _richText = true;
    // As the backend spaces the lines of a single text command, so labels and plain texts look alike.
    private float _lineSpacing = 1.2f;
    private bool _parsed;
    private bool _laidOut;
    private ITextMeasurer? _measuredWith;
    private Vector2 _laidOutFor;

    /// <summary>What the label shows: markup when <see cref="RichText"/> is on, else every character as it is.</summary>
    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (string.Equals(value, _text, StringComparison.Ordinal))
                return;
            _text = value;
            _parsed = false;
        }
    }

    /// <summary>Font size in canvas units; size tags in canvas units are relative to it when auto-size shrinks the text.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => SetLayout(ref _fontSize, value);
    }

    /// <summary>The smallest size <see cref="AutoSize"/> goes down to; text that does not fit even then overflows.</summary>
    public float MinFontSize
    {
        get => _minFontSize;
        set => SetLayout(ref _minFontSize, value);
    }

    public bool Bold
    {
        get => _bold;
        set => SetLayout(ref _bold, value);
    }

    /// <summary>Breaks lines between words to stay within the rectangle's width; a longer word breaks between characters.</summary>
    public bool Wrap
    {
        get => _wrap;
        set => SetLayout(ref _wrap, value);
    }

    /// <summary>Shrinks the font from <see cref="FontSize"/> towards <see cref="MinFontSize"/> until the text fits the rectangle.</summary>
    public bool AutoSize
    {
        get => _autoSize;
        set => SetLayout(ref _autoSize, value);
    }

    /// <summary>Reads colour, bold and size tags in <see cref="Text"/>; off, tags show as typed.</summary>
    public bool RichText
    {
        get => _richText;
        set
        {
            if (value == _richText)
                return;
            _richText = value;
            _parsed = false;
        }
    }

    /// <summary>Distance from one line's top to the next, in multiples of the line's largest font size.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => SetLayout(ref _lineSpacing, value);
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.Left;

    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Top;

    /// <summary>The font size of the last layout: <see cref="FontSize"/>, or less where auto-size shrank the text.</summary>
    public float FittedFontSize { get; private set; }

    internal int ParseCount { get; private set; }

    internal int LayoutCount { get; private set; }

    /// <summary>Shows text exactly as given, angle brackets and all: for chat, player names and anything else typed by people.</summary>
    /// <remarks>With <see cref="RichText"/> on, <see cref="Text"/> then holds the escaped form.</remarks>
    public void SetPlainText(string text) => Text = _richText ? Markup.Escape(text ?? "") : text ?? "";

    protected internal override void OnCloned()
    {
        _styled = new StyledText();
        _lines = new LabelLines();
        _parsed = false;
        _laidOut = false;
        _measuredWith = null;
    }

    private void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _laidOut = false;
    }
}
