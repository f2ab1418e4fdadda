using System.Numerics;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.heroes;

namespace Orvanel.Game.battle;

public sealed partial class HeroInfo
{
    // Soldiers of the player's side are turned a half turn in their group, the enemy's a quarter turn to face -x.
    private static readonly Quaternion PlayerYaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    private static readonly Quaternion EnemyYaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);

    /// <summary>Creates one group of <paramref name="template"/>'s soldiers at <paramref name="position"/> under the side's parent.</summary>
    /// <param name="cur">The spawn record: its grade sets the group size, its level and scale go to every soldier.</param>
    /// <param name="stateList">Stat levels every soldier takes as its upgrade points, when given.</param>
    /// <param name="fixSlot">Kept for callers; the group is placed at <paramref name="position"/>.</param>
    /// <exception cref="InvalidOperationException">This unit has no group template or the scene no roster to hold the group.</exception>
    public SceneObject GenerateUnits(Unit cur, SceneObject template, bool isPlayer, Vector3 position, List<int>? stateList, GridSlot? fixSlot)
    {
        _ = fixSlot;
        var groupTemplate = unitGroup ?? throw new InvalidOperationException($"Unit '{unitStringKey}' has no group template to generate from.");
        var group = SceneObjects.Instantiate(groupTemplate, SideParent(isPlayer));
        group.Transform.Position = position;
        group.SetActive(true);
        var count = forceCount > 0 ? forceCount : UnitCountFor(type, cur.grade);
        for (var i = 0; i < count; i++)
            AddSoldier(group, template, cur, isPlayer, position + FormationOffset(i), stateList);
        FitCollider(group);
        var set = group.GetComponent<UnitSet>() ?? group.AddComponent<UnitSet>();
        set.prefeb = template;
        set.cur = cur.Copy();
        set.isPlayer = isPlayer;
        set.curHeroInfo = this;
        set.slotType = template.GetComponent<HeroAbillity>()?.slotType ?? default;
        return group;
    }

    private static void AddSoldier(SceneObject group, SceneObject template, Unit cur, bool isPlayer, Vector3 place, List<int>? stateList)
    {
        var soldier = SceneObjects.Instantiate(template, group);
        soldier.Transform.Position = place;
        if (soldier.GetComponent<HeroStateControl>() is { } state)
            state.isPlayer = isPlayer;
        if (soldier.GetComponent<HeroInfo>() is { } info)
        {
            info.heroEnhGrade = cur.grade;
            info.unitLv = cur.lv;
            info.enemyScaleFactor = cur.scaleFactor;
        }
        if (soldier.GetComponent<HeroAbillity>() is { } sheet)
        {
            sheet.lv = cur.lv;
            if (stateList is not null)
                sheet.upgradeStat = stateList;
        }
        soldier.Tag = isPlayer ? BattleLayers.PlayerTag : BattleLayers.EnemyTag;
        soldier.Layer = isPlayer ? BattleLayers.Player : BattleLayers.Enemy;
        soldier.Transform.LocalRotation = isPlayer ? PlayerYaw : EnemyYaw;
        soldier.SetActive(true);
        soldier.GetComponent<HeroMoveControl>()?.InitStartPos();
    }

    private Vector3 FormationOffset(int index) =>
        unitPosTemplate is { } formation && index < formation.ChildCount ? formation.GetChild(index).Transform.LocalPosition : Vector3.Zero;

    // The box spans the soldiers with a margin, so a click or an area finds the group as one.
    private static void FitCollider(SceneObject group)
    {
        if (group.GetComponent<BoxCollider>() is not { } box || group.ChildCount == 0)
            return;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var soldier in group.Children)
        {
            var local = soldier.Transform.LocalPosition;
            min = Vector3.Min(min, local);
            max = Vector3.Max(max, local);
        }
        box.Center = new Vector3(0f, 1f, 0f);
        box.Size = new Vector3(max.X - min.X + 1.2f, 2f, max.Z - min.Z + 1.2f);
    }

    private static SceneObject SideParent(bool isPlayer)
    {
        var roster = LegionManager.instance.IsAlive() ? LegionManager.instance! : throw new InvalidOperationException("Unit groups are placed under the LegionManager's side parents, and the scene has none.");
        return (isPlayer ? roster.playerHeros : roster.enemyHeros) ?? throw new InvalidOperationException("The LegionManager has no parent object for this side's units.");
    }
}
