using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle;

/// <summary>The placement record of one unit group: which unit, at what level, grade and size.</summary>
/// <remarks>Copied into each group's <see cref="UnitSet"/>, so a group keeps the record it was made from.</remarks>
public sealed class Unit
{
    public string unitKey = "";

    /// <summary>In a spawn list, the group's first soldier; none in the record handed to the generator.</summary>
    public SceneObject? unitPrefeb;

    public int lv;
    public int grade;
    public float scaleFactor;
    public int gridIdx;
    public int unitKeynum = -1;
    public int curItem0;
    public int curItem1;
    public int curItem2;

    public Unit Copy() => (Unit)MemberwiseClone();
}
