/*
 * Checks that PaintBatch joins neighbouring triangles of one texture into a single draw without
 * changing their order, using PaintRecorder as the target that collects the draws.
 */
using Orvanel.Engine.Raylib;

namespace Orvanel.Desktop.Tests;

public sealed class PaintBatchTests
{
    private const uint SpriteTexture = 7;

    [Fact]
    public void EachStretchOfOneTextureIsOneDrawInTheOrderAdded()
    {
        var paint = new PaintRecorder();
        var batch = paint.Batch;

        Triangle(batch, PaintBatch.ShapeAtlas, 1f);
        Triangle(batch, PaintBatch.ShapeAtlas, 2f);
        Triangle(batch, SpriteTexture, 3f);
        Triangle(batch, PaintBatch.ShapeAtlas, 4f);
        batch.Flush();
        // Nothing waits now: a second flush, as before text or a scissor change, draws nothing more.
        batch.Flush();

        // The last shape is not merged with the first two, because that would move it beneath the
        // sprite.
        Assert.Equal([PaintBatch.ShapeAtlas, SpriteTexture, PaintBatch.ShapeAtlas], paint.Draws.Select(d => d.Texture));
        // Every third vertex is a triangle's first corner, whose X is the number it was added
        // with.
        Assert.Equal([[1f, 2f], [3f], [4f]], paint.Draws.Select(d => d.Vertices.Where((_, i) => i % 3 == 0).Select(v => v.X).ToArray()));
        Assert.Equal((4, 3), (batch.Triangles, batch.Draws));
    }

    /// <summary>
    /// Use comes before Add because it sets the texture that the added vertices belong to.
    /// </summary>
    private static void Triangle(PaintBatch batch, uint texture, float x)
    {
        batch.Use(texture);
        batch.Add(new BatchVertex(x, 0f, 0f, 0f, 255, 255, 255, 255), new BatchVertex(x, 1f, 0f, 0f, 255, 255, 255, 255), new BatchVertex(x + 1f, 0f, 0f, 0f, 255, 255, 255, 255));
    }
}
