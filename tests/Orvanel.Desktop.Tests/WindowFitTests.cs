using Orvanel.Engine.Raylib;

namespace Orvanel.Desktop.Tests;

public sealed class WindowFitTests
{
    // asked width, height, screen width, height, opened width, height
    public static TheoryData<int, int, int, int, int, int> Sizes => new()
    {
        { 1280, 720, 1920, 1080, 1280, 720 },
        { 1280, 720, 1280, 720, 1280, 720 },
        { 1920, 1080, 1280, 720, 1280, 720 },
        { 1920, 1080, 1366, 768, 1365, 768 },
        { 2560, 1080, 1920, 1080, 1920, 810 },
        { 1280, 1200, 1920, 1080, 1152, 1080 },
        { 3840, 2160, 1024, 768, 1024, 576 },
        // Shrinking keeps the shape only down to the smallest window, and the screen bounds even that.
        { 480, 1000, 1280, 720, 480, 720 },
        { 1280, 720, 400, 300, 400, 270 },
        // An unknown screen size opens what was asked.
        { 1920, 1080, 0, 0, 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void AWindowLargerThanTheScreenShrinksToFitIt(int width, int height, int screenWidth, int screenHeight, int openedWidth, int openedHeight)
    {
        Assert.Equal((openedWidth, openedHeight), WindowFit.ToScreen(width, height, screenWidth, screenHeight));
    }
}
