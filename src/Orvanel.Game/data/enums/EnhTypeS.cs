namespace Orvanel.Game.data;

/// <summary>The kinds of the EnhanceS table.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum EnhTypeS
{
    EnhanceSType_weapon0 = 0,
    EnhanceSType_weapon1 = 1,
    EnhanceSType_weapon2 = 2,
    EnhanceSType_mage0 = 3,
    EnhanceSType_mage1 = 4,
    EnhanceSType_mage2 = 5,
    EnhanceSType_armor0 = 6,
    EnhanceSType_armor1 = 7,
    EnhanceSType_armor2 = 8,
    EnhanceSType_health0 = 9,
    EnhanceSType_health1 = 10,
    EnhanceSType_health2 = 11,
    EnhanceSType_None = 12,
}
