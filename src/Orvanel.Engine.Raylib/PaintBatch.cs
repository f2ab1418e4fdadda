namespace Orvanel.Engine.Raylib;

/// <summary>The frame's shapes, lines and sprites gathered into one vertex buffer, drawn one run per texture.</summary>
/// <remarks>
/// Flat shapes and soft ones share the shape atlas, so a stretch of panels and their shadows is a single draw.
/// Blending is raylib's alpha blend throughout. Anything drawn past the batch (text, a scissor change, a
/// screenshot) calls <see cref="Flush"/> first, so the draw list's order holds.
/// </remarks>
internal sealed class PaintBatch(IPaintTarget target)
{
    /// <summary>The texture of flat colour and soft edges: texture point (0, 0) is white.</summary>
    public const uint ShapeAtlas = 0;

    private BatchVertex[] _vertices = new BatchVertex[3 * 1024];
    private int _count;
    private uint _texture = ShapeAtlas;

    /// <summary>Triangles added since <see cref="BeginFrame"/>.</summary>
    public int Triangles { get; private set; }

    /// <summary>Runs drawn since <see cref="BeginFrame"/>.</summary>
    public int Draws { get; private set; }

    public void BeginFrame()
    {
        _count = 0;
        Triangles = 0;
        Draws = 0;
    }

    /// <summary>Makes <paramref name="texture"/> the texture of what is added next, drawing the run so far when it had another.</summary>
    public void Use(uint texture)
    {
        if (texture == _texture)
            return;
        Flush();
        _texture = texture;
    }

    public void Add(in BatchVertex a, in BatchVertex b, in BatchVertex c)
    {
        if (_count + 3 > _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        _vertices[_count++] = a;
        _vertices[_count++] = b;
        _vertices[_count++] = c;
        Triangles++;
    }

    /// <summary>Draws what is waiting, if anything.</summary>
    public void Flush()
    {
        if (_count == 0)
            return;
        target.Draw(_vertices.AsSpan(0, _count), _texture);
        _count = 0;
        Draws++;
    }
}
