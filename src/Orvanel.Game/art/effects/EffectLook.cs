using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.effects;

/// <summary>The family of shapes an effect is drawn with.</summary>
public enum EffectShape
{
    /// <summary>A blade's swing: a curved trail.</summary>
    Arc,

    /// <summary>A hit: a flash with sparks flying out.</summary>
    Sparks,

    /// <summary>A heavy blow or a slam: a widening ring over a flash.</summary>
    Ring,

    /// <summary>A blast: blobs thrown outward from a core.</summary>
    Burst,

    /// <summary>A short bright flash at a hand or a bow.</summary>
    Flash,

    /// <summary>An arrow in flight.</summary>
    Arrow,

    /// <summary>A ball of magic in flight, with a tail.</summary>
    Bolt,

    /// <summary>A glow that swells around a unit.</summary>
    Aura,

    /// <summary>A pillar of light from the ground up.</summary>
    Column,

    /// <summary>Dust kicked up at the feet.</summary>
    Dust,

    /// <summary>A cut stone dropped by the fallen: gems, diamonds, stone, contact.</summary>
    Gem,

    /// <summary>A chest dropped by the fallen.</summary>
    Chest,

    /// <summary>A potion dropped by the fallen.</summary>
    Flask,
}

/// <summary>How one effect template looks: its shape family, colour and size in world units (a soldier stands about 1.8).</summary>
/// <param name="Seconds">How long it plays; spawners keep it alive at least as long as its effect row says.</param>
public readonly record struct EffectLook(EffectShape Shape, Color Color, float Size, float Seconds);
