using System.Numerics;
using Orvanel.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Each generated sprite uploaded once as a texture, then drawn stretched, rotated and tinted.</summary>
internal sealed class SpriteTextures(Triangles triangles) : IDisposable
{
    // Textures held in a class: a dictionary of raylib's texture struct would be compiled on the first frame's path.
    private readonly Dictionary<Sprite, Uploaded> _textures = new(ReferenceEqualityComparer.Instance);
    // A backdrop left behind is not drawn again for a long while: its texture, and with it the sprite, goes.
    private readonly IdleUploads<Sprite> _idle = new(IdleFrames);

    /// <summary>Frames, about half a minute, after which a texture not drawn is unloaded; drawn again, it is uploaded again.</summary>
    public const int IdleFrames = 1800;

    public int Count => _textures.Count;

    /// <summary>Draws the sprite as two triangles, so a partial fill can cut it like any shape; a negative size mirrors it.</summary>
    public void Draw(in DrawCommand command, CanvasFit fit)
    {
        if (command.Sprite is not { } sprite)
            return;
        var size = command.Size * fit.Scale;
        var half = Vector2.Abs(size) / 2f;
        if (half.X <= 0f || half.Y <= 0f)
            return;
        var cut = FillCut.For(command.FillMethod, command.FillOrigin, command.FillAmount, half);
        if (cut.PieceCount == 0)
            return;
        var (left, right) = size.X < 0f ? (1f, 0f) : (0f, 1f);
        var (top, bottom) = size.Y < 0f ? (1f, 0f) : (0f, 1f);
        var tint = command.Fill;
        // Corners in the order the shape contours run, so the triangles face the way raylib keeps.
        var a = new PaintVertex(new Vector2(half.X, half.Y), tint, new Vector2(right, bottom));
        var b = new PaintVertex(new Vector2(-half.X, half.Y), tint, new Vector2(left, bottom));
        var c = new PaintVertex(new Vector2(-half.X, -half.Y), tint, new Vector2(left, top));
        var d = new PaintVertex(new Vector2(half.X, -half.Y), tint, new Vector2(right, top));
        triangles.Begin(fit.ToWindow(command.Position), command.RotationDegrees, cut, TextureOf(sprite).Id);
        triangles.Add(a, c, b);
        triangles.Add(a, d, c);
        triangles.End();
    }

    /// <summary>Unloads the textures not drawn for <see cref="IdleFrames"/> frames.</summary>
    public void EndFrame()
    {
        foreach (var sprite in _idle.EndFrame())
        {
            if (_textures.Remove(sprite, out var uploaded))
                Rl.UnloadTexture(uploaded.Texture);
        }
    }

    public void Dispose()
    {
        foreach (var uploaded in _textures.Values)
            Rl.UnloadTexture(uploaded.Texture);
        _textures.Clear();
    }

    private unsafe Texture2D TextureOf(Sprite sprite)
    {
        _idle.Drawn(sprite);
        if (_textures.TryGetValue(sprite, out var uploaded))
            return uploaded.Texture;
        Texture2D texture;
        fixed (byte* pixels = sprite.Rgba)
        {
            var image = new Image
            {
                Data = pixels,
                Width = sprite.Width,
                Height = sprite.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Rl.LoadTextureFromImage(image);
        }
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamped, or a stretched sprite's edge would blend with the opposite edge.
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures[sprite] = new Uploaded(texture);
        return texture;
    }

    private sealed record Uploaded(Texture2D Texture);
}
