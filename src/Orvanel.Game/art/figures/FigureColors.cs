using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.figures;

/// <summary>A tribe's or enemy family's colours and the few touches that tell it apart at a glance.</summary>
/// <param name="Skin">Face, hands and bare limbs; fur or feathers on animals.</param>
/// <param name="Cloth">The tunic or body colour: the tribe colour for the player's tribes.</param>
/// <param name="Armour">Helmet, boots and plates.</param>
/// <param name="Hair">Hair, mane or crest.</param>
/// <param name="Eye">Eyes; a bright colour glows on the undead and constructs.</param>
public sealed record FigureColors(Color Skin, Color Cloth, Color Armour, Color Hair, Color Eye, FigureTouch Touch = FigureTouch.None);

/// <summary>The extra details of a palette, drawn over the figure's silhouette.</summary>
[Flags]
public enum FigureTouch
{
    None = 0,
    Ragged = 1,
    Wraps = 2,
    Horns = 4,
    OneEye = 8,
    LongEars = 16,
    Helmet = 32,
    Hood = 64,
    Runes = 128,
    Beak = 256,
    Sack = 512,
    Beard = 1024,
    Apron = 2048,
}
