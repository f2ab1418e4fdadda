using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.backdrops;

/// <summary>A fill that blends from one colour at the picture's top to another at its bottom.</summary>
public readonly record struct Paint(Color Top, Color Bottom)
{
    public Paint(Color flat)
        : this(flat, flat)
    {
    }

    /// <summary>The colour at a height, 0 at the picture's top and 1 at its bottom.</summary>
    public Color At(float down) => Color.Lerp(Top, Bottom, Math.Clamp(down, 0f, 1f));

    /// <summary>The soft outline of the house style: the fill, darker.</summary>
    public Paint Outline => new(Palette.OutlineOf(Top), Palette.OutlineOf(Bottom));

    /// <summary>Lighter by <paramref name="share"/> towards white.</summary>
    public Paint Lighter(float share) => new(Color.Lerp(Top, Color.white, share), Color.Lerp(Bottom, Color.white, share));

    /// <summary>Darker by <paramref name="share"/> towards black.</summary>
    public Paint Darker(float share) => new(Color.Lerp(Top, Color.black, share), Color.Lerp(Bottom, Color.black, share));
}
