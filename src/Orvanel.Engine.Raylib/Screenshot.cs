using Orvanel.Engine.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Writes what the window shows to a PNG.</summary>
public static class Screenshot
{
    /// <summary>Saves the framebuffer at the window's size; call it after drawing and before the frame is shown.</summary>
    /// <remarks>The file's folder must be there already: none is made for it.</remarks>
    public static bool Save(string path)
    {
        // raylib resolves relative names against its own idea of the working folder: hand it an absolute one.
        var fullPath = Path.GetFullPath(path);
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
