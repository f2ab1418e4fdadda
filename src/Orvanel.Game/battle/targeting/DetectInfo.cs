namespace Orvanel.Game.battle;

/// <summary>One target search: its radius, nearest or farthest, and which units it may accept.</summary>
public sealed class DetectInfo
{
    public FINDFIRST findFirst = FINDFIRST.GROUND;
    public float detectRange = 1f;
    public bool isDetectFarUnit;

    /// <summary>Carried for callers; no search reads it.</summary>
    public bool isUnitOnly;

    public bool isTransporting;
    public bool isAir = true;

    /// <summary>Carried for callers; no search reads it.</summary>
    public bool isWall;

    public DetectInfo()
    {
    }

    public DetectInfo(float range, bool isDetectFarUnit, bool isUnitOnly, bool isTransporting, bool isAir, bool isWall, FINDFIRST findFirst)
    {
        detectRange = range;
        this.isDetectFarUnit = isDetectFarUnit;
        this.isUnitOnly = isUnitOnly;
        this.isTransporting = isTransporting;
        this.isAir = isAir;
        this.isWall = isWall;
        this.findFirst = findFirst;
    }
}
