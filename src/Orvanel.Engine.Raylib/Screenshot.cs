using Orvanel.Engine.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Writes what the window shows to a PNG.</summary>
public static class Screenshot
{
    /// <summary>Saves the framebuffer at the window's size; call it after drawing and before the frame is shown.</summary>
    public static bool Save(string path)
    {
        // raylib resolves relative names against its own idea of the working folder: hand it an absolute one.
        var fullPath = Path.GetFullPath(path);
        if (Path.GetDirectoryName(fullPath) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        // Draws still waiting in raylib's batch must reach the framebuffer before it is read.
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            if (Rl.ExportImage(image, fullPath))
            {
                Log.Info($"Screenshot saved to {fullPath} ({image.Width}×{image.Height}).");
                return true;
            }
            Log.Error($"Could not write the screenshot to {fullPath}.");
            return false;
        }
        finally { Rl.UnloadImage(image); }
    }
}
