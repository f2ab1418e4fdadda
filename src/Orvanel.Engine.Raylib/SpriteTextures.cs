using Orvanel.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Each generated sprite uploaded once as a texture, then drawn stretched, rotated and tinted.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private readonly Dictionary<Sprite, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);

    public int Count => _textures.Count;

    public void Draw(in DrawCommand command, CanvasFit fit)
    {
        if (command.Sprite is not { } sprite)
            return;
        var size = command.Size * fit.Scale;
        if (size.X <= 0f || size.Y <= 0f)
            return;
        var texture = TextureOf(sprite);
        var centre = fit.ToWindow(command.Position);
        var source = new Rectangle(0f, 0f, sprite.Width, sprite.Height);
        var target = new Rectangle(centre.X, centre.Y, size.X, size.Y);
        Rl.DrawTexturePro(texture, source, target, size / 2f, command.RotationDegrees, command.Fill.ToRay());
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            Rl.UnloadTexture(texture);
        _textures.Clear();
    }

    private unsafe Texture2D TextureOf(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite, out var texture))
            return texture;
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
        _textures[sprite] = texture;
        return texture;
    }
}
