using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;
using Orvanel.Game.art.figures;
using Orvanel.Game.art.sounds;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.view;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.skills;
using Orvanel.Game.skills.heroskills;

namespace Orvanel.Game.heroes;

/// <summary>Builds the inactive template object of every unit from its template row: the roster's unit database.</summary>
/// <remarks>
/// A soldier is a root carrying its stat sheet, state machine and collider, with a "Model" child that carries the
/// animator, attack controller, weapon class and figure. Groups and formations are templates of their own, shared.
/// </remarks>
public static class UnitTemplateFactory
{
    /// <summary>How many times a figure's own 1.8-unit soldier a unit of size 1 stands on the field: about 2.9 units.</summary>
    /// <remarks>The field's reach and gaps are set in units; this keeps a soldier about one front gap tall.</remarks>
    public const float FigureScale = 1.6f;

    /// <summary>Soldier collider: a sphere about the chest, sized with the unit.</summary>
    public const float ColliderRadius = 0.5f * FigureScale;

    public const float ChestHeight = 0.9f * FigureScale;

    /// <summary>How tall a unit of size 1 stands from its feet.</summary>
    public const float SoldierHeight = 1.8f * FigureScale;

    /// <summary>One template per row of the unit template table, in table order.</summary>
    public static List<HeroInfo> BuildAll(GameTables tables)
    {
        var formations = BuildFormations(tables.Formation);
        var group = BuildGroupTemplate();
        var templates = new List<HeroInfo>(tables.UnitTemplate.dataArray.Length);
        var swings = SwingGlow.States(tables.AnimStruct);
        foreach (var row in tables.UnitTemplate.dataArray)
        {
            var hero = HeroRows.ByKey(tables.CharactorHero, row.Key);
            var template = Build(row, hero, formations[row.Formation], group);
            if (hero is not null && SkillScripts.Find(tables.SkillScript, hero.Skill) is { } skill)
            {
                SkillScripts.Attach(template.SceneObject, skill, tables.Effect);
                FitSwingGlow(template.SceneObject, swings);
            }
            templates.Add(template);
        }
        return templates;
    }

    /// <summary>The template of one unit; <paramref name="hero"/> is its hero-table row, when it has one.</summary>
    public static HeroInfo Build(UnitTemplateData row, CharactorHeroData? hero, SceneObject formation, SceneObject group)
    {
        var root = SceneObject.CreateTemplate(row.Key);
        var state = root.AddComponent<HeroStateControl>();
        state.isBig = row.Isbig;
        state.isBigBoss = row.Isbigboss;
        state.isDetectFar = row.Detectfar;
        state.heroOffset = new Vector3(0f, row.Flyheight, 0f);
        var info = root.AddComponent<HeroInfo>();
        info.unitStringKey = row.Key;
        info.type = GroupTypeOf(row.Grouptype);
        info.forceCount = row.Forcecount;
        info.unitPosTemplate = formation;
        info.unitGroup = group;
        var sheet = root.AddComponent<HeroAbillity>();
        sheet.slotType = row.Slottype;
        if (hero is not null)
            LegionManager.InitUnitData(sheet, hero);
        root.AddComponent<HeroCard>();
        root.AddComponent<HeroItem>();
        root.AddComponent<HeroBuffAbillity>();
        var move = root.AddComponent<HeroMoveControl>();
        if (row.Flyheight > 0f)
            move.heroMoveType = HeroMoveControl.HeroMoveType.HERO_MOVE_TYPE_FLY;
        if (row.Isbigboss)
            root.AddComponent<BossControll>();
        var collider = root.AddComponent<SphereCollider>();
        var size = row.Scale * (row.Isbigboss ? FigureLook.BossGrowth : 1f);
        collider.Center = new Vector3(0f, ChestHeight * size, 0f);
        collider.Radius = ColliderRadius * size;
        ShieldRing.Build(root, collider);
        PlaceStunMarker(root.GetComponent<HeroBuffAbillity>()!, size, row.Flyheight);
        BuildModel(root, row, hero?.UNITGRADETYPE ?? UnitGradeType.Normal);
        SpecialEnemies.Attach(root, row.Special);
        return info;
    }

    // Heroes, the units with a skill of their own, show their swings; the soldiers of the waves are too many to glow.
    private static void FitSwingGlow(SceneObject root, List<string> swings)
    {
        if (root.GetComponentInChildren<AnimationContol>(includeInactive: true) is not { } controller
            || controller.SceneObject.FindChild(UnitFigure.HandRight)?.FindChild(UnitFigure.WeaponPoint) is not { } point)
            return;
        (controller.offList, controller.onSlashListName) = ([SwingGlow.Build(point)], swings);
    }

    private static void BuildModel(SceneObject root, UnitTemplateData row, UnitGradeType grade)
    {
        var model = root.CreateChild("Model");
        model.Transform.LocalPosition = new Vector3(0f, row.Flyheight, 0f);
        model.AddComponent<Animator>();
        UnitFigure.Build(model, row.Figure, row.Palette, row.Weapon, row.Scale * FigureScale, grade, row.Isbigboss);
        var controller = row.Controller == "Shooter" ? model.AddComponent<AnimationControlArrowShooter>() : model.AddComponent<AnimationContol>();
        controller._ClipIdle = Clip(row, "Idleclip", row.Idleclip);
        controller._ClipMove = Clip(row, "Moveclip", row.Moveclip);
        controller._ClipBack = Clip(row, "Backclip", row.Backclip);
        controller._ClipBackMove = controller._ClipBack;
        var weapon = model.AddComponent<ClassAttack>();
        weapon.type = Enum.Parse<ClassAttackType>(row.Classattacktype);
        weapon.attackHitSound = GameSounds.Find(row.Hitsound);
        model.AddComponent<ShakeObject>();
    }

    // The marker's stars sit just over a soldier's head at the default place; a larger, smaller or flying unit gets its own.
    private static void PlaceStunMarker(HeroBuffAbillity buffs, float size, float flyHeight)
    {
        var place = HeroBuffAbillity.StunEffectDefaultPos + new Vector3(0f, (size - 1f) * SoldierHeight + flyHeight, 0f);
        buffs.stunEffectPosCustom = place != HeroBuffAbillity.StunEffectDefaultPos;
        buffs.stunEffectPos = place;
    }

    // A template's clips must exist: a unit that cannot walk or stand would freeze mid-battle.
    private static AnimationClip Clip(UnitTemplateData row, string column, string name) =>
        GameClips.Library.Clips.TryGetValue(name, out var clip) ? clip
            : throw new InvalidDataException($"UnitTemplate, unit '{row.Key}', column {column}: there is no clip '{name}' in the clip files.");

    public static HeroInfo.GroupType GroupTypeOf(string name) => name switch
    {
        "Normal" => HeroInfo.GroupType.GroupTypeNormal,
        "Third" => HeroInfo.GroupType.GroupTypeThird,
        _ => HeroInfo.GroupType.GroupTypeAlone,
    };

    private static Dictionary<string, SceneObject> BuildFormations(Formation table)
    {
        var formations = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var place in table.dataArray)
        {
            if (!formations.TryGetValue(place.Name, out var formation))
                formations[place.Name] = formation = SceneObject.CreateTemplate("Formation " + place.Name);
            formation.CreateChild(place.Index.ToString(System.Globalization.CultureInfo.InvariantCulture)).Transform.LocalPosition = new Vector3(place.X, 0f, place.Z);
        }
        return formations;
    }

    private static SceneObject BuildGroupTemplate()
    {
        var group = SceneObject.CreateTemplate("UnitGroup");
        group.AddComponent<UnitSet>();
        group.AddComponent<BoxCollider>();
        return group;
    }
}
