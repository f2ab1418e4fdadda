/*
 * Checks the scissor rectangle of a clip area: CanvasFit fits the canvas into the window,
 * PixelRect.FromCanvas maps the clip to window pixels, and the intersection with the letterbox
 * cuts off what lies outside the canvas.
 */
using System.Numerics;
using Orvanel.Engine.Raylib;
using Orvanel.Engine.Rendering;

namespace Orvanel.Desktop.Tests;

public sealed class ScissorAreaTests
{
    // window width, height, clip min (canvas x, y), clip max (canvas x, y), expected scissor (x, y, width, height); zero size means nothing shows
    public static TheoryData<int, int, Vector2, Vector2, int[]> Clips => new()
    {
        { 1280, 720, new(300f, 150f), new(900f, 450f), [200, 100, 400, 200] },
        { 1280, 720, new(-300f, -300f), new(300f, 300f), [0, 0, 200, 200] },
        { 2560, 1080, new(0f, 0f), new(100f, 100f), [320, 0, 100, 100] },
        { 2560, 1080, new(1900f, 0f), new(2000f, 100f), [2220, 0, 20, 100] },
        { 2560, 1080, new(2000f, 0f), new(2100f, 50f), [0, 0, 0, 0] },
        { 1280, 1024, new(0f, 1000f), new(1920f, 1200f), [0, 819, 1280, 53] },
        { 1920, 1080, new(500f, 500f), new(400f, 600f), [0, 0, 0, 0] },
    };

    /// <summary>
    /// At 1280 by 1024 the scale is 2/3 and the bar above is 152 pixels, so canvas y 1000 lands at
    /// 818.67, rounded to 819, and the canvas's lower edge at 872 leaves 53 rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Clips))]
    public void AClipAreaIsCutToTheCanvasAndNeverReachesTheBars(int width, int height, Vector2 min, Vector2 max, int[] expected)
    {
        var fit = CanvasFit.ForWindow(width, height);

        var area = PixelRect.Letterbox(fit).Intersect(PixelRect.FromCanvas(fit, min, max));

        Assert.Equal(new PixelRect(expected[0], expected[1], expected[2], expected[3]), area);
        Assert.Equal(expected[2] == 0, area.IsEmpty);
    }
}
