namespace Orvanel.Game.data;

/// <summary>The kinds of the EnhanceL table.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum EnhTypeL
{
    EnhanceLType_None = 0,
    EnhanceLType_LowHPIncADAP = 1,
    EnhanceLType_LowHPIncAS = 2,
    EnhanceLType_AD2AP = 3,
    EnhanceLType_AP2AD = 4,
    EnhanceLType_DecAM = 5,
    EnhanceLType_DecRG = 6,
    EnhanceLType_HealBan = 7,
    EnhanceLType_PerBreakShield = 8,
    EnhanceLType_LowHPIncAMRG = 9,
    EnhanceLType_LowHPSH = 10,
    EnhanceLType_KillEnemySH = 11,
    EnhanceLType_ShieldIncRGAM = 12,
    EnhanceLType_RangeReduce = 13,
    EnhanceLType_MeleeReduce = 14,
    EnhanceLType_LowHPHeal = 15,
    EnhanceLType_ShieldTimeInc = 16,
}
