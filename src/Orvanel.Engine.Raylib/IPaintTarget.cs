namespace Orvanel.Engine.Raylib;

/// <summary>Where a batch's runs go: the window's vertex buffer, or a recorder in tests.</summary>
internal interface IPaintTarget
{
    /// <summary>Draws the triangles of one run with one texture, <see cref="PaintBatch.ShapeAtlas"/> or a sprite's.</summary>
    void Draw(ReadOnlySpan<BatchVertex> vertices, uint texture);
}
