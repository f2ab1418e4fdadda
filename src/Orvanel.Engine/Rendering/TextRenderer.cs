using System.Numerics;

namespace Orvanel.Engine.Rendering;

/// <summary>A line or block of text centred on its object, aligned within <see cref="Width"/>.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 36f;

    public Color Color { get; set; } = Color.white;

    public bool Bold { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Width of the box the text is aligned in; zero centres it on the object.</summary>
    public float Width { get; set; }

    internal override void Emit(DrawList list, in Placement place)
    {
        if (Text.Length == 0)
            return;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Position = place.Position,
            Size = new Vector2(Width * place.Scale.X, FontSize * place.Scale.Y),
            RotationDegrees = place.AngleDegrees,
            Fill = Color,
            Text = Text,
            FontSize = FontSize * place.Scale.Y,
            Bold = Bold,
            Alignment = Alignment,
        });
    }
}
