namespace Orvanel.Game.art.weapons;

/// <summary>The weapon shapes a figure can hold; the names are those of the units' weapon column.</summary>
public enum WeaponShape
{
    None,
    Sword,
    Staff,
    Bow,
    Dagger,
    Axe,
    MagicSword,
    Claw,
    Club,
    Spear,
    Wand,
    Hammer,
}
