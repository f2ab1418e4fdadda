using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.UI;

/// <summary>A coloured panel, rounded or round, optionally outlined, shadowed, showing a sprite, or partly filled.</summary>
public class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ShapeKind Shape { get; set; }

    public float CornerRadius { get; set; }

    public Color Outline { get; set; } = Color.clear;

    public float OutlineWidth { get; set; }

    /// <summary>A soft shadow under the shape, offset in canvas units (y up); clear for none.</summary>
    public Color ShadowColor { get; set; } = Color.clear;

    public Vector2 ShadowOffset { get; set; } = new(0f, -6f);

    public float ShadowSoftness { get; set; } = 16f;

    public FillMethod FillMethod { get; set; }

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Share shown, 0 to 1, when <see cref="FillMethod"/> is set: health bars and cooldown sweeps.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    protected internal override void Paint(UiPainter painter, in UiRect rect)
    {
        if (ShadowColor.a > 0f)
        {
            var shadow = rect with { X = rect.X + ShadowOffset.X, Y = rect.Y + ShadowOffset.Y };
            painter.Add(shadow, new DrawCommand
            {
                Kind = Shape == ShapeKind.Ellipse ? DrawKind.Ellipse : DrawKind.Rectangle,
                Fill = ShadowColor,
                CornerRadius = CornerRadius,
                Softness = ShadowSoftness,
            });
        }
        painter.Add(rect, new DrawCommand
        {
            Kind = Sprite is not null ? DrawKind.Sprite : Shape == ShapeKind.Ellipse ? DrawKind.Ellipse : DrawKind.Rectangle,
            Sprite = Sprite,
            Fill = DrawnColor,
            Outline = Outline,
            OutlineWidth = OutlineWidth,
            CornerRadius = CornerRadius,
            FillMethod = FillMethod,
            FillOrigin = FillOrigin,
            FillAmount = FillAmount,
        });
    }
}
