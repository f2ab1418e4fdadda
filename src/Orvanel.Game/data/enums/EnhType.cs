namespace Orvanel.Game.data;

/// <summary>The kinds of the Enhance table.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum EnhType
{
    Enh_None = 0,
    Enh_criticalDmg = 1,
    Enh_reduceDmg = 2,
    Enh_moveSpeed = 3,
    Enh_range = 4,
    Enh_reduceAoe = 5,
    Enh_dmgMul = 6,
    Enh_apMul = 7,
    Enh_hpMul = 8,
    Enh_penetAD = 9,
    Enh_penetAP = 10,
    Enh_healInc = 11,
    Enh_barriorInc = 12,
}
