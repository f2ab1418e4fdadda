namespace Orvanel.Game.data;

/// <summary>Where an effect appears when it is spawned at a unit.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum GenShootEffectType
{
    HandRight = 0,
    HandLeft = 1,
    Pos = 2,
    HitPos = 3,
    Weapon = 4,
    Center = 5,
    EnemyPos = 6,
    EnemyOrigin = 7,
    WeaponPoint = 8,
    Body = 9,
    Origin = 10,
}
