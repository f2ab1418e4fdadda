using System.Numerics;

namespace Orvanel.Engine.Rendering;

/// <summary>Draws a generated sprite, tinted, at a size that defaults to the sprite's pixels.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>The drawn size; zero means the sprite's own width and height.</summary>
    public Vector2 Size { get; set; }

    public Color Tint { get; set; } = Color.white;

    internal override void Emit(DrawList list, in Placement place)
    {
        if (Sprite is null)
            return;
        var size = Size == Vector2.Zero ? new Vector2(Sprite.Width, Sprite.Height) : Size;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Position = place.Position,
            Size = size * place.Scale,
            RotationDegrees = place.AngleDegrees,
            Fill = Tint,
            Sprite = Sprite,
        });
    }
}
