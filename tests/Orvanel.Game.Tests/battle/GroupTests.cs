/*
 * Checks how a unit template turns one spawn record into a group of soldiers: how many there are,
 * where they stand, what they carry from the record, and which box and record copy the group gets.
 * Each test builds its template through the Template helper, which also sets up the legion's two
 * parent objects, then calls GenerateUnits and inspects the returned group. No frames are run, so
 * the results are those of the call itself.
 */
using System.Numerics;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.heroes;

namespace Orvanel.Game.Tests.battle;

public sealed class GroupTests
{
    // Group shape, spawn grade, forced count → soldiers in the group.
    public static TheoryData<HeroInfo.GroupType, int, int, int> Sizes => new()
    {
        { HeroInfo.GroupType.GroupTypeNormal, 1, -1, 3 },
        { HeroInfo.GroupType.GroupTypeNormal, 2, -1, 3 },
        { HeroInfo.GroupType.GroupTypeNormal, 3, -1, 4 },
        { HeroInfo.GroupType.GroupTypeNormal, 4, -1, 4 },
        { HeroInfo.GroupType.GroupTypeNormal, 5, -1, 5 },
        { HeroInfo.GroupType.GroupTypeNormal, 9, -1, 5 },
        { HeroInfo.GroupType.GroupTypeThird, 4, -1, 2 },
        { HeroInfo.GroupType.GroupTypeThird, 5, -1, 3 },
        { HeroInfo.GroupType.GroupTypeAlone, 9, -1, 1 },
        { HeroInfo.GroupType.GroupTypeNormal, 9, 1, 1 },
        { HeroInfo.GroupType.GroupTypeAlone, 0, 2, 2 },
    };

    /// <summary>
    /// In the data rows a forced count of -1 leaves the size to shape and grade, while 1 and 2
    /// replace both. For the normal shape, grades 1 and 2 give 3 soldiers, 3 and 4 give 4, and 5
    /// and 9 both give 5.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AGroupFieldsSoldiersByItsShapeAndTheSpawnGradeUnlessItsCountIsForced(HeroInfo.GroupType type, int grade, int forceCount, int expected)
    {
        using var scene = new UnitScene();
        var template = Template(scene, "Wedge", type, forceCount);

        var group = template.GenerateUnits(Record(grade), template.SceneObject, isPlayer: false, Vector3.Zero, null, null);

        Assert.Equal(expected, group.ChildCount);
    }

    [Fact]
    public void SoldiersStandInFormationCarryTheRecordAndFaceTheOtherSide()
    {
        using var scene = new UnitScene();
        var template = Template(scene, "Wedge", HeroInfo.GroupType.GroupTypeNormal, -1);
        // A place away from the origin shows that the formation offsets are added to it: the
        // second soldier is expected at (16 + 1.2, 0, 1 + 1.5) = (17.2, 0, 2.5).
        var place = new Vector3(16f, 0f, 1f);

        var group = template.GenerateUnits(Record(grade: 5, lv: 7, scale: 1.5f), template.SceneObject, isPlayer: false, place, [1, 2], null);

        Assert.Same(LegionManager.instance!.enemyHeros, group.Parent);
        // The sequences are compared in order, so the children must also follow the formation's
        // index order.
        Assert.Equal(Wedge.Select(o => place + o), group.Children.Select(s => s.Transform.Position));
        foreach (var soldier in group.Children)
        {
            Assert.Equal((BattleLayers.EnemyTag, BattleLayers.Enemy), (soldier.Tag, soldier.Layer));
            Assert.False(soldier.GetComponent<HeroStateControl>()!.isPlayer);
            var info = soldier.GetComponent<HeroInfo>()!;
            // Grade, level and scale differ from one another, so a mix-up between the fields would
            // fail here.
            Assert.Equal((5, 7, 1.5f), (info.heroEnhGrade, info.unitLv, info.enemyScaleFactor));
            Assert.Equal([1, 2], soldier.GetComponent<HeroAbillity>()!.upgradeStat);
            // A quarter turn to −x: forward (+z) becomes −x.
            Assert.Equal(-1f, Vector3.Transform(Vector3.UnitZ, soldier.Transform.Rotation).X, 4);
        }
    }

    [Fact]
    public void TheGroupsBoxSpansItsSoldiersWithAMarginAndTheSetKeepsACopyOfTheRecord()
    {
        using var scene = new UnitScene();
        var template = Template(scene, "Wedge", HeroInfo.GroupType.GroupTypeNormal, -1);
        var record = Record(grade: 5);

        var group = template.GenerateUnits(record, template.SceneObject, isPlayer: true, Vector3.Zero, null, null);

        var box = group.GetComponent<BoxCollider>()!;
        Assert.Equal(new Vector3(0f, 1f, 0f), box.Center);
        // The soldiers' x offsets run from 0 to 2.4, and the margin adds 1.2 in all, giving 3.6.
        // Along z they run from -1.5 to 1.5, so 3 + 1.2 = 4.2. The height of 2 around a centre at
        // 1 spans y from 0 to 2.
        Assert.Equal(2.4f + 1.2f, box.Size.X, 4);
        Assert.Equal(2f, box.Size.Y);
        Assert.Equal(3f + 1.2f, box.Size.Z, 4);
        var set = group.GetComponent<UnitSet>()!;
        // The set must hold its own object, so that a later change to the caller's record does not
        // reach the group.
        Assert.NotSame(record, set.cur);
        Assert.Equal((record.unitKey, true, template.SceneObject), (set.cur.unitKey, set.isPlayer, set.prefeb));
        Assert.Same(LegionManager.instance!.playerHeros, group.Parent);
    }

    /// <summary>
    /// Five places, enough for the largest group these tests field. Their x and z extents (2.4 and
    /// 3) are repeated as numbers in the box test, so change both together.
    /// </summary>
    private static readonly Vector3[] Wedge = [new(0f, 0f, 0f), new(1.2f, 0f, 1.5f), new(1.2f, 0f, -1.5f), new(2.4f, 0f, 0.8f), new(2.4f, 0f, -0.8f)];

    private static Unit Record(int grade, int lv = 1, float scale = 1f) => new() { unitKey = "Test", grade = grade, lv = lv, scaleFactor = scale };

    /// <summary>
    /// Needs a scene without a legion manager, because it adds one, and GenerateUnits parents the
    /// group to one of its two objects.
    /// </summary>
    private static HeroInfo Template(UnitScene scene, string formation, HeroInfo.GroupType type, int forceCount)
    {
        var roster = scene.Loaded.CreateObject("Legion").AddComponent<LegionManager>();
        roster.playerHeros = scene.Loaded.CreateObject("Players");
        roster.enemyHeros = scene.Loaded.CreateObject("Enemies");
        var places = new Formation { dataArray = [.. Wedge.Select((o, i) => new FormationData { Name = formation, Index = i, X = o.X, Z = o.Z })] };
        var row = new UnitTemplateData
        {
            Key = "Test", Grouptype = "Normal", Formation = formation, Forcecount = forceCount, Classattacktype = "Zombie", Scale = 1f,
            Controller = "Unit", Idleclip = "Idle", Moveclip = "Walk", Backclip = "BackMove", Figure = "Humanoid", Palette = "Zombie", Weapon = "Claw",
        };
        var tables = new GameTables { Formation = places, UnitTemplate = new UnitTemplate { dataArray = [row] } };
        var info = UnitTemplateFactory.BuildAll(tables)[0];
        // The row is written as Normal, so the shape under test is set on the built template; the
        // forced count goes through the row instead.
        info.type = type;
        return info;
    }
}
