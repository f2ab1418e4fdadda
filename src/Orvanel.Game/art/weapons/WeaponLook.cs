using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.art.weapons;

/// <summary>Marks a weapon model: hung under a figure's "WeaponPoint", the figure draws this weapon instead of its own.</summary>
public sealed class WeaponLook : Component
{
    public WeaponShape Shape = WeaponShape.Sword;

    /// <summary>The grade colour of the item: the guard, the grip's wrap and the glow of a magic blade.</summary>
    public Color Trim = Palette.Normal;
}
