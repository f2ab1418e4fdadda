using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art;

/// <summary>Sprites drawn from a shape test: a fill with a darker outline band, smoothed by sampling each pixel nine times.</summary>
public static class MaskSprite
{
    /// <summary>A sprite of the shape <paramref name="distance"/> describes: negative inside, in pixels from the edge.</summary>
    public static Sprite Draw(string path, int width, int height, Func<float, float, float> distance, Color fill, float outline = 4f)
    {
        var edge = Palette.OutlineOf(fill);
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (inFill, inShape) = (0, 0);
                for (var sy = 0; sy < 3; sy++)
                {
                    for (var sx = 0; sx < 3; sx++)
                    {
                        var d = distance(x + (sx + 0.5f) / 3f, y + (sy + 0.5f) / 3f);
                        inShape += d <= 0f ? 1 : 0;
                        inFill += d <= -outline ? 1 : 0;
                    }
                }
                if (inShape == 0)
                    continue;
                var colour = Color.Lerp(edge, fill, inFill / (float)inShape);
                var (r, g, b, _) = colour.ToBytes();
                var i = (y * width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, (byte)(inShape * 255 / 9));
            }
        }
        return new Sprite(path, width, height, rgba);
    }
}
