namespace Orvanel.Game.stats;

/// <summary>A unit's skill options; the stat sheet keeps the same values as separate fields.</summary>
public struct UnitStatsOpt2
{
    public string passive;
    public float passiveValue;
    public float skillValue;
    public float skillCooldown;
    public float ADFactor;
    public float APFactor;
    public bool magicBasicDmg;
}
