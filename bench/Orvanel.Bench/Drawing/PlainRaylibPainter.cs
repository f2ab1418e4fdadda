/*
 * Draws a draw list through raylib's own immediate calls, as the baseline that the battle and
 * gallery benchmarks measure against. The constructor walks one frame and loads a font for each
 * size and weight and a texture for each sprite, so that Draw only looks them up and loads nothing
 * while timed. Draw therefore has to get a frame and a fit that need nothing new, or the lookups
 * throw. The raylib window must be open from construction until after Dispose.
 */
using System.Numerics;
using Orvanel.Engine.Raylib;
using Orvanel.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using Color = Orvanel.Engine.Rendering.Color;
using RayColor = Raylib_cs.Color;

namespace Orvanel.Bench.Drawing;

/// <summary>The yardstick: a frame of the same shapes and labels drawn with raylib's own calls, unsoftened.</summary>
/// <remarks>
/// Rectangles become DrawRectangleRounded (with DrawRectangleRoundedLinesEx for an outline), shadows plain rounded
/// rectangles, ellipses DrawEllipse, sprites DrawTexturePro, lines DrawLineEx and labels DrawTextEx in the same fonts.
/// </remarks>
public sealed class PlainRaylibPainter : IDisposable
{
    /// <summary>
    /// Keyed by instance: two sprites with equal pixels still get a texture each.
    /// </summary>
    private readonly Dictionary<Sprite, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Size is in window pixels, after the fit's scale, so the same label under another scale needs
    /// another font.
    /// </summary>
    private readonly Dictionary<(int Size, bool Bold), Font> _fonts = [];

    public PlainRaylibPainter(DrawList frame, CanvasFit fit)
    {
        // Code points of all texts are gathered before any font loads, because a font is
        // rasterised with just the glyphs it is given.
        var glyphs = new GlyphSet();
        foreach (ref readonly var command in frame.Commands)
        {
            if (command.Text is { } text)
                glyphs.AddFrom(text);
        }
        var codepoints = glyphs.ToArray();
        var regular = File.ReadAllBytes(FontFile("DejaVuSans.ttf"));
        var bold = File.ReadAllBytes(FontFile("DejaVuSans-Bold.ttf"));
        foreach (ref readonly var command in frame.Commands)
        {
            // Uses the same PixelSize test as DrawOne, so sizes that round to zero are neither
            // loaded nor looked up.
            if (command.Kind == DrawKind.Text && PixelSize(command, fit) is var size and > 0 && !_fonts.ContainsKey((size, command.Bold)))
                _fonts[(size, command.Bold)] = Rl.LoadFontFromMemory(".ttf", command.Bold ? bold : regular, size, codepoints, codepoints.Length);
            if (command.Sprite is { } sprite && !_textures.ContainsKey(sprite))
                _textures[sprite] = Upload(sprite);
        }
    }

    public void Draw(DrawList frame, CanvasFit fit)
    {
        Rl.BeginDrawing();
        Rl.ClearBackground(Ray(frame.Background));
        foreach (ref readonly var command in frame.Commands)
        {
            if (command.Clipped)
            {
                // The casts cut off fractions: an edge from 10.7 to 20.2 becomes start 10, width
                // 9.
                var min = fit.ToWindow(command.ClipMin);
                var max = fit.ToWindow(command.ClipMax);
                Rl.BeginScissorMode((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            }
            DrawOne(command, fit);
            if (command.Clipped)
                Rl.EndScissorMode();
        }
        Rl.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
            Rl.UnloadFont(font);
        foreach (var texture in _textures.Values)
            Rl.UnloadTexture(texture);
    }

    private void DrawOne(in DrawCommand command, CanvasFit fit)
    {
        var centre = fit.ToWindow(command.Position);
        // Abs drops the sign of a negative size, giving raylib a box with positive sides around
        // the centre.
        var size = Vector2.Abs(command.Size * fit.Scale);
        var box = new Rectangle(centre - size / 2f, size);
        switch (command.Kind)
        {
            case DrawKind.Rectangle:
                var shortSide = MathF.Max(MathF.Min(size.X, size.Y), 1f);
                // Raylib takes roundness as a share of half the shorter side: radius 10 on an 80
                // by 40 box at scale 1 gives 20 / 40 = 0.5. The floor of 1 on shortSide avoids
                // dividing by zero.
                var roundness = Math.Clamp(2f * command.CornerRadius * fit.Scale / shortSide, 0f, 1f);
                Rl.DrawRectangleRounded(box, roundness, 0, Ray(command.Fill));
                if (command.Outline.a > 0f && command.OutlineWidth > 0f)
                    Rl.DrawRectangleRoundedLinesEx(box, roundness, 0, command.OutlineWidth * fit.Scale, Ray(command.Outline));
                break;
            case DrawKind.Ellipse:
                Rl.DrawEllipse((int)centre.X, (int)centre.Y, size.X / 2f, size.Y / 2f, Ray(command.Fill));
                break;
            case DrawKind.Sprite when command.Sprite is { } sprite:
                var texture = _textures[sprite];
                Rl.DrawTexturePro(texture, new Rectangle(0f, 0f, texture.Width, texture.Height), box, Vector2.Zero, 0f, Ray(command.Fill));
                break;
            case DrawKind.Line:
                // At least one pixel thick, however small the scale.
                Rl.DrawLineEx(centre, fit.ToWindow(command.End), MathF.Max(command.LineWidth * fit.Scale, 1f), Ray(command.Fill));
                break;
            case DrawKind.Text when !string.IsNullOrEmpty(command.Text) && PixelSize(command, fit) is var pixels and > 0:
                Rl.DrawTextEx(_fonts[(pixels, command.Bold)], command.Text, box.Position, pixels, 0f, Ray(command.Fill));
                break;
        }
    }

    /// <summary>
    /// Halves round to the even number: 12.5 becomes 12 and 13.5 becomes 14.
    /// </summary>
    private static int PixelSize(in DrawCommand command, CanvasFit fit) => (int)MathF.Round(command.FontSize * fit.Scale);

    private static RayColor Ray(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RayColor(r, g, b, a);
    }

    /// <summary>
    /// The pixels stay pinned only for the upload, which copies them to the GPU. The image is not
    /// unloaded, since its data belongs to the sprite's managed array.
    /// </summary>
    private static unsafe Texture2D Upload(Sprite sprite)
    {
        fixed (byte* pixels = sprite.Rgba)
        {
            var image = new Image { Data = pixels, Width = sprite.Width, Height = sprite.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Rl.LoadTextureFromImage(image);
            Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    private static string FontFile(string name)
    {
        // Climbs from the binaries' folder towards the root until a parent holds the font; past
        // the root, Parent is null and the search throws.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var path = Path.Combine(folder.FullName, "content", "fonts", name);
            if (File.Exists(path))
                return path;
        }
        throw new FileNotFoundException($"No content/fonts/{name} above {AppContext.BaseDirectory}.");
    }
}
