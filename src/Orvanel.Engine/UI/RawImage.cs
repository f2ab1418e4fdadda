using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.UI;

/// <summary>Shows a render texture stretched over its rect, tinted by its colour: how a camera's off-screen view reaches a panel.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    protected internal override void Paint(UiPainter painter, in UiRect rect)
    {
        if (Texture is null)
            return;
        painter.Add(rect, new DrawCommand { Kind = DrawKind.Texture, Texture = Texture, Fill = DrawnColor });
    }
}
