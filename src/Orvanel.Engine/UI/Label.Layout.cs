using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;
using Markup = Orvanel.Engine.UI.Text.RichText;

namespace Orvanel.Engine.UI;

public partial class Label
{
    // How finely auto-size looks for the largest size that fits, in canvas units.
    private const float FitPrecision = 0.25f;
    private const float FitTolerance = 0.01f;

    protected internal override bool ContentOutOfDate => !_parsed || !_laidOut;

    /// <summary>Parses and lays out the lines for the rectangle the label is painted in.</summary>
    protected internal override void LayOutContent(ITextMeasurer measurer, in UiRect rect) => Refresh(measurer, rect.Size);

    /// <summary>Parses and lays out what changed since the last layout; nothing when nothing did.</summary>
    private void Refresh(ITextMeasurer measurer, Vector2 size)
    {
        if (!_parsed)
        {
            if (_richText)
                Markup.Parse(_text, _styled);
            else
                Markup.Plain(_text, _styled);
            _parsed = true;
            _laidOut = false;
            ParseCount++;
        }
        // Zeroes the axes that can't affect the layout, so resizing along them keeps the lines:
        // wrapping alone compares widths, auto-size compares both, and with neither no resize
        // counts.
        var sizeMatters = new Vector2(_wrap || _autoSize ? 1f : 0f, _autoSize ? 1f : 0f);
        if (_laidOut && ReferenceEquals(measurer, _measuredWith) && size * sizeMatters == _laidOutFor * sizeMatters)
            return;
        Layout(measurer, size);
        _laidOut = true;
        _measuredWith = measurer;
        _laidOutFor = size;
        LayoutCount++;
    }

    private void Layout(ITextMeasurer measurer, Vector2 size)
    {
        var wrapWidth = _wrap && size.X > 0f ? size.X : 0f;
        FittedFontSize = _autoSize ? LargestFittingSize(measurer, wrapWidth, size) : _fontSize;
        // Needed even after auto-size, because the last trial may have left _lines at a size that
        // was rejected.
        Build(measurer, FittedFontSize, wrapWidth);
        _lines.CreateStrings();
    }

    private float LargestFittingSize(ITextMeasurer measurer, float wrapWidth, Vector2 size)
    {
        // A minimum above the font size counts as the font size, so auto-size never enlarges text.
        var lowest = MathF.Min(_minFontSize, _fontSize);
        if (lowest >= _fontSize || Fits(measurer, _fontSize, wrapWidth, size))
            return _fontSize;
        if (!Fits(measurer, lowest, wrapWidth, size))
            return lowest;
        // Text shrinks monotonically with its size in practice, so halving the gap finds the largest size that fits.
        var (fitting, tooLarge) = (lowest, _fontSize);
        // Throughout, fitting is known to fit and tooLarge not to. From 12 and 36 the gap of 24
        // halves seven times to 0.1875, and the lower end is returned.
        while (tooLarge - fitting > FitPrecision)
        {
            var middle = (fitting + tooLarge) / 2f;
            if (Fits(measurer, middle, wrapWidth, size))
                fitting = middle;
            else
                tooLarge = middle;
        }
        return fitting;
    }

    private bool Fits(ITextMeasurer measurer, float fontSize, float wrapWidth, Vector2 size)
    {
        Build(measurer, fontSize, wrapWidth);
        return _lines.Width <= size.X + FitTolerance && _lines.Height <= size.Y + FitTolerance;
    }

    private void Build(ITextMeasurer measurer, float fittedSize, float wrapWidth) =>
        _lines.Build(_styled, measurer, _fontSize, fittedSize, _bold, _lineSpacing, wrapWidth);
}
