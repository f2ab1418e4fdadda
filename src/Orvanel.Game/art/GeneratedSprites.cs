using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art;

/// <summary>Sprites drawn by code, made once and kept in the resources under their path.</summary>
public static class GeneratedSprites
{
    /// <summary>Paints a sprite that the resources lack, from its path and its recipe; the game paints each afresh.</summary>
    /// <remarks>
    /// A path names one picture and nothing writes to a sprite's pixels once painted, so a process that runs many
    /// hosts, as the tests do, may hand each of them the one painting it made of a path.
    /// </remarks>
    internal static Func<string, Func<string, Sprite>, Sprite> Painter { get; set; } = static (path, make) => make(path);

    public static Sprite GetOrCreate(string path, Func<string, Sprite> make)
    {
        var resources = Application.Resources;
        if (resources.Contains(path) && resources.Load<Sprite>(path) is { } known)
            return known;
        var sprite = Painter(path, make);
        resources.Register(path, sprite);
        return sprite;
    }

    /// <summary>A top-to-bottom blend, meant to be stretched over an area; the backend smooths between rows.</summary>
    public static Sprite VerticalGradient(string path, Color top, Color bottom, int rows = 256)
    {
        var rgba = new byte[2 * rows * 4];
        for (var y = 0; y < rows; y++)
        {
            var (r, g, b, a) = Color.Lerp(top, bottom, y / (rows - 1f)).ToBytes();
            for (var x = 0; x < 2; x++)
            {
                var i = (y * 2 + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, a);
            }
        }
        return new Sprite(path, 2, rows, rgba);
    }

    /// <summary>Black that is clear in the middle and deepens towards the edges and corners.</summary>
    public static Sprite Vignette(string path, float strength, int width = 192, int height = 108)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var dx = (x + 0.5f) / width * 2f - 1f;
                var dy = (y + 0.5f) / height * 2f - 1f;
                var distance = MathF.Sqrt(dx * dx + dy * dy) / MathF.Sqrt(2f);
                var t = Math.Clamp((distance - 0.35f) / 0.65f, 0f, 1f);
                rgba[(y * width + x) * 4 + 3] = (byte)MathF.Round(t * t * (3f - 2f * t) * strength * 255f);
            }
        }
        return new Sprite(path, width, height, rgba);
    }

    /// <summary>A round light of the colour, strongest in the middle and fading smoothly to nothing at the edge.</summary>
    public static Sprite Glow(string path, Color colour, int size = 128)
    {
        var (r, g, b, a) = colour.ToBytes();
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2f - 1f;
                var dy = (y + 0.5f) / size * 2f - 1f;
                var t = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                var i = (y * size + x) * 4;
                // The colour is kept under the clear pixels too, so smoothing never darkens the rim.
                (rgba[i], rgba[i + 1], rgba[i + 2]) = (r, g, b);
                rgba[i + 3] = (byte)MathF.Round(t * t * a);
            }
        }
        return new Sprite(path, size, size, rgba);
    }
}
