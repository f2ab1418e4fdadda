using System.Numerics;

namespace Orvanel.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>Adds every graphic of the last layout, in painting order, with where it shows; for checks that text stays in its box.</summary>
    /// <remarks>Labels are measured with <see cref="TextMeasurer"/>, as painting does; call <see cref="Layout"/> first.</remarks>
    public void CollectPlaced(List<LaidOutGraphic> into)
    {
        for (var i = 0; i < _paintCount; i++)
        {
            ref readonly var item = ref _paintItems[i];
            if (!item.Graphic.IsActiveAndEnabled)
                continue;
            var matrix = item.Placement.Matrix;
            UiRect? lines = item.Graphic is Label label ? Bounds(label.LinesExtent(TextMeasurer, item.Rect), matrix) : null;
            into.Add(new LaidOutGraphic(item.Graphic, Bounds(item.Rect, matrix), lines,
                item.Placement.Clipped ? item.Placement.Clip : null, item.Placement.Alpha));
        }
    }

    private static UiRect Bounds(in UiRect rect, in Matrix3x2 matrix)
    {
        var a = Vector2.Transform(rect.Min, matrix);
        var b = Vector2.Transform(rect.Min + rect.Size, matrix);
        return new UiRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
