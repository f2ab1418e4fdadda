namespace Orvanel.Engine.Raylib;

/// <summary>The size a window opens at so that it fits on the screen.</summary>
public static class WindowFit
{
    /// <summary>The smallest window the game's layout is drawn for.</summary>
    public const int MinWidth = 480;

    public const int MinHeight = 270;

    /// <summary>The asked size, shrunk to the screen with its shape kept; a screen size of 0 means unknown and keeps the asked size.</summary>
    /// <remarks>A side is never made smaller than the smallest window unless the screen itself is.</remarks>
    public static (int Width, int Height) ToScreen(int width, int height, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || (width <= screenWidth && height <= screenHeight))
            return (width, height);
        var scale = Math.Min((double)screenWidth / width, (double)screenHeight / height);
        return (Side(width * scale, MinWidth, screenWidth), Side(height * scale, MinHeight, screenHeight));
    }

    private static int Side(double scaled, int minimum, int screen) =>
        Math.Clamp((int)Math.Round(scaled), Math.Min(minimum, screen), screen);
}
