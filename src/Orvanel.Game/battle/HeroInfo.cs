using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle;

/// <summary>A unit's template info: its key, level and grade, and the stat scale of an enemy soldier.</summary>
public sealed class HeroInfo : Component
{
    public enum GroupType
    {
        GroupTypeAlone = 0,
        GroupTypeNormal = 1,
        GroupTypeThird = 2,
    }

    public string unitStringKey = "";
    public int unitLv;
    public int heroKeyNum;
    public int heroEnhGrade;
    public float enemyScaleFactor = 1f;
    public int forceCount = -1;
    public GroupType type;

    /// <summary>How many soldiers one group of this unit has.</summary>
    public int GetUnitCount() => throw new NotImplementedException();
}
