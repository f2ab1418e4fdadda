using System.Numerics;

namespace Orvanel.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>Adds every label of the last layout with where its box and lines show, for checks that text stays in its box.</summary>
    /// <remarks>Measures with <see cref="TextMeasurer"/>, as painting does; call <see cref="Layout"/> first.</remarks>
    public void CollectLabels(List<LaidOutLabel> into)
    {
        for (var i = 0; i < _paintCount; i++)
        {
            ref readonly var item = ref _paintItems[i];
            if (item.Graphic is not Label { IsActiveAndEnabled: true } label)
                continue;
            var lines = label.LinesExtent(TextMeasurer, item.Rect);
            var matrix = item.Placement.Matrix;
            into.Add(new LaidOutLabel(label, Bounds(item.Rect, matrix), Bounds(lines, matrix),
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
