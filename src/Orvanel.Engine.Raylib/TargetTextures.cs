using System.Numerics;
using Orvanel.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>One raylib render texture per engine render texture: painted from its draw list, then shown like a sprite.</summary>
/// <remarks>
/// OpenGL keeps a framebuffer's rows bottom up, so a shown texture is sampled with its v flipped. A texture neither
/// painted nor shown for <see cref="IdleFrames"/> frames is unloaded; asked for again, it is made again, cleared.
/// </remarks>
internal sealed class TargetTextures(Triangles triangles) : IDisposable
{
    /// <summary>About two seconds: previews come and go with their panels, and their memory is the screen's size class.</summary>
    public const int IdleFrames = 120;

    private readonly Dictionary<RenderTexture, Loaded> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly IdleUploads<RenderTexture> _idle = new(IdleFrames);

    public int Count => _textures.Count;

    /// <summary>Starts drawing into the texture, cleared to its background; end with <see cref="End"/>.</summary>
    public void Begin(RenderTexture target)
    {
        Rl.BeginTextureMode(TextureOf(target));
        Rl.ClearBackground(target.Background.ToRay());
    }

    public static void End() => Rl.EndTextureMode();

    /// <summary>Draws a texture command as two triangles over its box, flipped back upright.</summary>
    public void Draw(in DrawCommand command, CanvasFit fit)
    {
        if (command.Texture is not { } target)
            return;
        var half = Vector2.Abs(command.Size * fit.Scale) / 2f;
        if (half.X <= 0f || half.Y <= 0f)
            return;
        var id = TextureOf(target).Texture.Id;
        var tint = command.Fill;
        var a = new PaintVertex(new Vector2(half.X, half.Y), tint, new Vector2(1f, 0f));
        var b = new PaintVertex(new Vector2(-half.X, half.Y), tint, new Vector2(0f, 0f));
        var c = new PaintVertex(new Vector2(-half.X, -half.Y), tint, new Vector2(0f, 1f));
        var d = new PaintVertex(new Vector2(half.X, -half.Y), tint, new Vector2(1f, 1f));
        triangles.Begin(fit.ToWindow(command.Position), command.RotationDegrees, FillCut.Whole, id);
        triangles.Add(a, c, b);
        triangles.Add(a, d, c);
        triangles.End();
    }

    public void EndFrame()
    {
        foreach (var target in _idle.EndFrame())
        {
            if (_textures.Remove(target, out var loaded))
                Rl.UnloadRenderTexture(loaded.Texture);
        }
    }

    public void Dispose()
    {
        foreach (var loaded in _textures.Values)
            Rl.UnloadRenderTexture(loaded.Texture);
        _textures.Clear();
    }

    private RenderTexture2D TextureOf(RenderTexture target)
    {
        _idle.Drawn(target);
        if (_textures.TryGetValue(target, out var loaded))
            return loaded.Texture;
        var texture = Rl.LoadRenderTexture(target.Width, target.Height);
        Rl.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(texture.Texture, TextureWrap.Clamp);
        // A new framebuffer holds whatever the driver left there.
        Rl.BeginTextureMode(texture);
        Rl.ClearBackground(target.Background.ToRay());
        Rl.EndTextureMode();
        _textures[target] = new Loaded(texture);
        return texture;
    }

    // Held in a class, as the sprites' textures are, to keep raylib's struct out of the dictionary's code.
    private sealed record Loaded(RenderTexture2D Texture);
}
