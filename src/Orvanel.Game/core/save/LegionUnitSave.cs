namespace Orvanel.Game.core;

/// <summary>The saved state of one legion unit: its number, key, level, grade, grade points, stat points and slot.</summary>
/// <remarks>A slot of -1 means the unit waits off the field.</remarks>
public record struct LegionUnitSave
{
    public int heroKeyNum;
    public string unitStringKey;
    public int unitLv;
    public int heroEnhGrade;
    public int count;
    public List<int> upgradeStat;
    public int slot;
}
