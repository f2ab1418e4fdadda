using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.backdrops;

/// <summary>A picture painted shape by shape in pixels (y down), each edge smoothed over a pixel, then made a sprite.</summary>
public sealed partial class Raster
{
    private readonly float[] _rgba;

    public Raster(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _rgba = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Lays <paramref name="colour"/> over the pixel by <paramref name="coverage"/> (0 to 1).</summary>
    public void Blend(int x, int y, Color colour, float coverage)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            return;
        var alpha = colour.a * Math.Clamp(coverage, 0f, 1f);
        if (alpha <= 0f)
            return;
        var i = (y * Width + x) * 4;
        var under = _rgba[i + 3] * (1f - alpha);
        var total = alpha + under;
        _rgba[i] = (colour.r * alpha + _rgba[i] * under) / total;
        _rgba[i + 1] = (colour.g * alpha + _rgba[i + 1] * under) / total;
        _rgba[i + 2] = (colour.b * alpha + _rgba[i + 2] * under) / total;
        _rgba[i + 3] = total;
    }

    /// <summary>How opaque the pixel is so far.</summary>
    public float AlphaAt(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height ? _rgba[(y * Width + x) * 4 + 3] : 0f;

    public Sprite ToSprite(string path)
    {
        var bytes = new byte[_rgba.Length];
        for (var i = 0; i < _rgba.Length; i++)
            bytes[i] = (byte)MathF.Round(Math.Clamp(_rgba[i], 0f, 1f) * 255f);
        // Clear pixels take their neighbour's colour, so the backend's smoothing never rims an edge with black.
        for (var y = 0; y < Height; y++)
        {
            for (var x = 1; x < Width; x++)
            {
                var i = (y * Width + x) * 4;
                if (bytes[i + 3] == 0 && bytes[i - 1] > 0)
                    (bytes[i], bytes[i + 1], bytes[i + 2]) = (bytes[i - 4], bytes[i - 3], bytes[i - 2]);
            }
        }
        return new Sprite(path, Width, Height, bytes);
    }
}
