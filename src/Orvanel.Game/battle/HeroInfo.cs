using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle;

/// <summary>A unit's identity and group shape: its key, the level and grade of this soldier, and its formation.</summary>
public sealed partial class HeroInfo : Component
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

    /// <summary>Soldiers per group when above 0, whatever the grade.</summary>
    public int forceCount = -1;

    public int Count;
    public Sprite? heroImg;
    public Sprite? heroImg2;

    /// <summary>The formation: its i-th child is where the i-th soldier stands.</summary>
    public SceneObject? unitPosTemplate;

    public GroupType type;

    /// <summary>The group template: carries a <see cref="UnitSet"/> and a box collider.</summary>
    public SceneObject? unitGroup;

    /// <summary>How many soldiers one group of this unit has.</summary>
    /// <remarks>A higher enhancement grade fields a bigger group; <see cref="forceCount"/> is the generator's to apply.</remarks>
    public int GetUnitCount() => UnitCountFor(type, heroEnhGrade);

    /// <summary>Group size by shape and grade: Normal groups 3 up to grade 2, 4 at grades 3 and 4, 5 above; Third groups 2, or 3 above grade 4.</summary>
    public static int UnitCountFor(GroupType type, int grade) => type switch
    {
        GroupType.GroupTypeNormal => grade > 4 ? 5 : grade < 3 ? 3 : 4,
        GroupType.GroupTypeThird => grade > 4 ? 3 : 2,
        _ => 1,
    };
}
