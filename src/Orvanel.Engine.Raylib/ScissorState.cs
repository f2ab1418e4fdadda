using Orvanel.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Keeps drawing inside the letterbox, and inside a command's clip area when it has one.</summary>
/// <remarks>Changing the scissor draws both batches first, so it changes only when the wanted area does.</remarks>
internal sealed class ScissorState(PaintBatch batch)
{
    private PixelRect _letterbox;
    private PixelRect _current;

    public void Begin(PixelRect letterbox)
    {
        _letterbox = letterbox;
        Set(letterbox);
    }

    /// <summary>Sets the scissor the command needs; false when nothing of it can show.</summary>
    public bool Apply(in DrawCommand command, CanvasFit fit)
    {
        var wanted = command.Clipped ? _letterbox.Intersect(PixelRect.FromCanvas(fit, command.ClipMin, command.ClipMax)) : _letterbox;
        if (wanted.IsEmpty)
            return false;
        if (wanted != _current)
            Set(wanted);
        return true;
    }

    public void End()
    {
        batch.Flush();
        Rl.EndScissorMode();
    }

    private void Set(PixelRect area)
    {
        batch.Flush();
        Rl.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
        _current = area;
    }
}
