using Orvanel.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Drawing a frame: the list letterboxed into the window, shapes batched between the texts.</summary>
public sealed partial class RaylibPlatform
{
    /// <summary>Triangles the last rendered frame drew for its shapes, lines and sprites (text not counted).</summary>
    public int LastFrameTriangles { get; private set; }

    /// <summary>Draw calls the last rendered frame made for its shapes, lines and sprites.</summary>
    public int LastFrameBatches { get; private set; }

    public void Render(DrawList list)
    {
        var fit = CanvasFit.ForWindow(ScreenWidth, ScreenHeight);
        _vertices.BeginFrame();
        _batch.BeginFrame();
        PaintTargets(list);
        Rl.BeginDrawing();
        var letterbox = PixelRect.Letterbox(fit);
        // A window of the canvas's shape has no bars: clearing to the background is the whole fill.
        if (letterbox == new PixelRect(0, 0, ScreenWidth, ScreenHeight))
        {
            Rl.ClearBackground(list.Background.ToRay());
        }
        else
        {
            Rl.ClearBackground(list.Background.Darker(0.55f).ToRay());
            Rl.DrawRectangle(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height, list.Background.ToRay());
        }
        // Anything placed off the canvas stays out of the bars.
        _scissor.Begin(letterbox);
        foreach (ref readonly var command in list.Commands)
            DrawOne(command, fit);
        _scissor.End();
        if (_pendingScreenshot is { } path)
        {
            _pendingScreenshot = null;
            LastScreenshot = Screenshot.Save(path) ? Path.GetFullPath(path) : null;
        }
        Rl.EndDrawing();
        _text.EndFrame();
        _sprites.EndFrame();
        _targets.EndFrame();
        (LastFrameTriangles, LastFrameBatches) = (_batch.Triangles, _batch.Draws);
    }

    // Off-screen views first, each in its own pixels, so the frame's commands can show them finished.
    private void PaintTargets(DrawList list)
    {
        var pixels = new CanvasFit(1f, System.Numerics.Vector2.Zero);
        foreach (var target in list.Targets)
        {
            _targets.Begin(target);
            _scissor.Begin(new PixelRect(0, 0, target.Width, target.Height));
            foreach (ref readonly var command in target.Contents.Commands)
                DrawOne(command, pixels);
            _scissor.End();
            TargetTextures.End();
        }
    }

    private void DrawOne(in DrawCommand command, CanvasFit fit)
    {
        if (!_scissor.Apply(command, fit))
            return;
        switch (command.Kind)
        {
            case DrawKind.Rectangle:
            case DrawKind.Ellipse:
                _shapes.Draw(command, fit);
                break;
            case DrawKind.Sprite:
                _sprites.Draw(command, fit);
                break;
            case DrawKind.Text:
                // Text goes through raylib's own batch: what waits in ours is drawn under it first.
                _batch.Flush();
                _text.Draw(command, fit);
                break;
            case DrawKind.Line:
                _lines.Draw(command, fit);
                break;
            case DrawKind.Texture:
                _targets.Draw(command, fit);
                break;
        }
    }
}
