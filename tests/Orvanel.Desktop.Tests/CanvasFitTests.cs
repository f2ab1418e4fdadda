/*
 * Checks how a window is fitted around a canvas of 1920 by 1080: one scale for both axes, taken
 * from the tighter side, with the leftover space split into equal bars.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Desktop.Tests;

public sealed class CanvasFitTests
{
    // window width, height, scale, bar left, bar top
    public static TheoryData<int, int, float, float, float> Windows => new()
    {
        { 1920, 1080, 1f, 0f, 0f },
        { 1280, 720, 2f / 3f, 0f, 0f },
        { 1280, 1024, 2f / 3f, 0f, 152f },
        { 2560, 1080, 1f, 320f, 0f },
        { 0, 0, 1f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheCanvasKeepsItsShapeAndSitsCentred(int width, int height, float scale, float left, float top)
    {
        // For 1280 by 1024 the width allows 2/3 and the height about 0.95, so 2/3 wins. The
        // picture is then 720 high, and half of the remaining 304 gives the top bar of 152.
        var fit = CanvasFit.ForWindow(width, height);

        Assert.Equal(scale, fit.Scale, 5);
        Assert.Equal(new Vector2(left, top), fit.Offset);
    }

    [Fact]
    public void APointerMappedToTheCanvasAndBackIsWhereItWas()
    {
        var fit = CanvasFit.ForWindow(1000, 900);
        var pointer = new Vector2(123f, 456f);

        var back = fit.ToWindow(fit.ToCanvas(pointer));

        Assert.Equal(pointer.X, back.X, 3);
        Assert.Equal(pointer.Y, back.Y, 3);
        // The round trip alone would also pass if both mappings shared a wrong offset, so the
        // canvas centre is pinned to the window centre.
        Assert.Equal(new Vector2(500f, 450f), fit.ToWindow(new Vector2(960f, 540f)));
    }
}
