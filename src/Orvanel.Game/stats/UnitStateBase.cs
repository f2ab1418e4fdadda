namespace Orvanel.Game.stats;

/// <summary>A unit's five attributes and its movement and reach, before cards and items are folded in.</summary>
public struct UnitStateBase
{
    public float STR;
    public float DEX;
    public float CON;
    public float INT;
    public float WIS;
    public float moveSpeed;
    public float attackRange;
    public float detectRange;

    /// <summary>Clears the five attributes; movement and ranges belong to the unit's template and stay.</summary>
    public void Init()
    {
        STR = 0f;
        DEX = 0f;
        CON = 0f;
        INT = 0f;
        WIS = 0f;
    }

    /// <summary>The attribute named "STR", "DEX", "CON", "INT" or "WIS"; 0 for any other name.</summary>
    public readonly float ByName(string name) => name switch
    {
        "STR" => STR,
        "DEX" => DEX,
        "CON" => CON,
        "INT" => INT,
        "WIS" => WIS,
        _ => 0f,
    };

    public static UnitStateBase operator +(UnitStateBase a, UnitStateBase b) => new()
    {
        STR = a.STR + b.STR,
        DEX = a.DEX + b.DEX,
        CON = a.CON + b.CON,
        INT = a.INT + b.INT,
        WIS = a.WIS + b.WIS,
        moveSpeed = a.moveSpeed + b.moveSpeed,
        attackRange = a.attackRange + b.attackRange,
        detectRange = a.detectRange + b.detectRange,
    };

    public readonly void CopyTo(ref UnitStateBase destination) => destination = this;
}
