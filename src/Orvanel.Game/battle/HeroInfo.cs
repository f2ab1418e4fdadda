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
    /// <remarks>A higher enhancement grade fields a bigger group; <see cref="forceCount"/> is the spawner's to apply.</remarks>
    public int GetUnitCount() => type switch
    {
        GroupType.GroupTypeNormal => heroEnhGrade > 4 ? 5 : heroEnhGrade < 3 ? 3 : 4,
        GroupType.GroupTypeThird => heroEnhGrade > 4 ? 3 : 2,
        _ => 1,
    };
}
