using Orvanel.Game.data;

namespace Orvanel.Game.cards;

/// <summary>How a unit fights and is placed; the stat sheet keeps the same values as separate fields and reads those.</summary>
public struct UnitTypes
{
    public RTYPE rType;
    public bool canAirAttack;
    public SLOTTYPE slotType;
    public int unitSize;
    public UNIYTYPE unitType;
    public ARMOR armorType;
    public ATKTYPE atkType;
}
