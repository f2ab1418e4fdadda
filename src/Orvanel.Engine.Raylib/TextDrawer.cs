using System.Numerics;
using Orvanel.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Draws text at the size it covers on screen: small text rasterised for its pixels, large from the step at or above it.</summary>
internal sealed class TextDrawer : IDisposable
{
    private readonly GlyphSet _glyphs = new();
    private readonly FontCache _fonts;
    private readonly TextLines _lines = new();
    private float[] _widths = new float[8];
    private Vector2[] _places = new Vector2[8];

    public TextDrawer() => _fonts = new FontCache(_glyphs);

    public void Draw(in DrawCommand command, CanvasFit fit)
    {
        if (string.IsNullOrEmpty(command.Text) || command.FontSize <= 0f)
            return;
        var size = MathF.Round(command.FontSize * fit.Scale);
        if (size < 1f)
            return;
        _glyphs.AddFrom(command.Text);
        var font = _fonts.Get(RasterSteps.For((int)size), command.Bold, command.Text);
        var lines = command.Text.Contains('\n') ? _lines.Of(command.Text) : null;
        var count = lines?.Length ?? 1;
        if (_widths.Length < count)
        {
            _widths = new float[count];
            _places = new Vector2[count];
        }
        for (var i = 0; i < count; i++)
            _widths[i] = Rl.MeasureTextEx(font, lines?[i] ?? command.Text, size, 0f).X;
        TextLayout.Place(_widths.AsSpan(0, count), command.Size.X * fit.Scale, size, command.Alignment, _places.AsSpan(0, count));
        var centre = fit.ToWindow(command.Position);
        var rotation = command.RotationDegrees;
        var colour = command.Fill.ToRay();
        var spacing = lines is null ? RunSpacing(command, _widths[0], fit.Scale, size) : 0f;
        for (var i = 0; i < count; i++)
        {
            var line = lines?[i] ?? command.Text;
            if (line.Length == 0)
                continue;
            // Unrotated lines start on whole pixels, where the glyphs were rasterised to sit.
            var origin = rotation == 0f ? -Snap(centre + _places[i]) + centre : -_places[i];
            Rl.DrawTextPro(font, line, centre, origin, rotation, size, spacing, colour);
        }
    }

    public void EndFrame()
    {
        _fonts.EndFrame();
        _lines.EndFrame();
    }

    public void Dispose() => _fonts.Dispose();

    // A label's run comes as wide as the layout measured it, and the next run starts where it ends. raylib advances
    // whole pixels at the drawn size, so the glyphs are spread or drawn in by the difference when it is only that.
    private static float RunSpacing(in DrawCommand command, float drawnWidth, float scale, float size)
    {
        var gaps = command.Text!.Length - 1;
        if (command.Alignment != TextAlignment.Left || command.Size.X <= 0f || gaps <= 0)
            return 0f;
        var slack = command.Size.X * scale - drawnWidth;
        var rounding = (gaps + 1) * (1f + size / RaylibTextMeasurer.ReferenceSize) + drawnWidth * 0.5f / size;
        return MathF.Abs(slack) <= rounding ? slack / gaps : 0f;
    }

    private static Vector2 Snap(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
