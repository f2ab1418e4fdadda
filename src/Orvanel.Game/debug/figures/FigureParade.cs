using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art;
using Orvanel.Game.art.figures;
using Orvanel.Game.data;

namespace Orvanel.Game.debug.figures;

/// <summary>Every battle figure on a strip of battlefield, through the battle's side view, to check them by eye.</summary>
public static class FigureParade
{
    /// <summary>The battle camera's half height in world units and its share of depth shown as height.</summary>
    public const float CameraSize = 6f;
    public const float DepthLift = 0.35f;

    /// <summary>One unit of the parade: its look's names, grade, boss flag, clip and place.</summary>
    public sealed record Entry(string Figure, string Palette, string Weapon, UnitGradeType Grade, bool Boss, string Clip, Vector3 Place, bool FacesRight);

    /// <summary>The player's tribes on the left, facing right; the enemy families on the right, facing them.</summary>
    public static IReadOnlyList<Entry> Lineup { get; } =
    [
        new("Humanoid", "Human", "Sword", UnitGradeType.Normal, false, "Idle", new(-8.4f, 0f, 2.5f), true),
        new("Humanoid", "Elf", "Bow", UnitGradeType.Rare, false, "Shoot", new(-6.6f, 0f, 2.5f), true),
        new("Humanoid", "Undead", "Staff", UnitGradeType.Epic, false, "Idle", new(-4.8f, 0f, 2.5f), true),
        new("Humanoid", "Orc", "Axe", UnitGradeType.Legendary, false, "Walk", new(-7.6f, 0f, -1f), true),
        new("Humanoid", "UnderGround", "Dagger", UnitGradeType.Rare, false, "Run", new(-5.8f, 0f, -1f), true),
        new("Humanoid", "Human", "MagicSword", UnitGradeType.Myth, true, "Attack1", new(-3.2f, 0f, -1f), true),
        new("Humanoid", "Zombie", "Club", UnitGradeType.Normal, false, "Walk", new(0.2f, 0f, 2.5f), false),
        new("Humanoid", "Goblin", "Spear", UnitGradeType.Normal, false, "Idle", new(1.8f, 0f, 2.5f), false),
        new("Humanoid", "Mummy", "Wand", UnitGradeType.Normal, false, "Idle", new(3.4f, 0f, 2.5f), false),
        new("Bird", "Craw", "Claw", UnitGradeType.Normal, false, "Idle", new(5.0f, 0f, 2.5f), false),
        new("Beast", "Wolf", "Claw", UnitGradeType.Normal, false, "Run", new(7.0f, 0f, 2.5f), false),
        new("Golem", "Golem", "Hammer", UnitGradeType.Epic, false, "Idle", new(-0.6f, 0f, -1f), false),
        new("Brute", "Troll", "Club", UnitGradeType.Rare, false, "Walk", new(1.6f, 0f, -1f), false),
        new("Brute", "Cyclops", "Club", UnitGradeType.Normal, false, "Idle", new(3.8f, 0f, -1f), false),
        new("Bird", "Harpy", "Claw", UnitGradeType.Normal, false, "Idle", new(5.8f, 0f, -1f), false),
        new("Cart", "Goblin", "Spear", UnitGradeType.Normal, false, "Walk", new(8.2f, 0f, -1f), false),
        new("Humanoid", "Slayer", "Sword", UnitGradeType.Legendary, true, "Idle", new(-1.6f, 0f, 6f), false),
        new("Brute", "BigOrc", "Axe", UnitGradeType.Myth, true, "Idle", new(1.4f, 0f, 6f), false),
        new("Bird", "Griffin", "Claw", UnitGradeType.Epic, true, "Idle", new(4.6f, 0f, 6f), false),
        new("Catapult", "Goblin", "None", UnitGradeType.Normal, false, "Idle", new(7.6f, 0f, 6f), false),
        new("Brute", "Raid", "Hammer", UnitGradeType.Myth, true, "Idle", new(-5.6f, 0f, 6f), false),
        new("Humanoid", "GoldGoblin", "None", UnitGradeType.Normal, false, "Run", new(-8.2f, 0f, 6f), false),
        new("Humanoid", "Smith", "Hammer", UnitGradeType.Normal, false, "Idle", new(-3.6f, 0f, 6f), false),
    ];

    public static void Build(Scene scene)
    {
        Field(scene, 0f);
        foreach (var entry in Lineup)
            Unit(scene, entry);
    }

    /// <summary>The battle camera and the ground: a strip of grass in depth, the sky behind.</summary>
    public static Camera2D Field(Scene scene, float centreX)
    {
        GameLoop.Require().Renderers.Background = Palette.SkyBottom;
        var camera = scene.CreateObject("BattleCamera").AddComponent<Camera2D>();
        camera.OrthographicSize = CameraSize;
        camera.DepthLift = DepthLift;
        camera.Transform.LocalPosition = new Vector3(centreX, 2.6f, -10f);
        Ground(scene, "Grass", centreX, 1f, 5.2f, Color.FromHex("#3E6B3A"));
        Ground(scene, "Path", centreX, 0.9f, 2.4f, Color.FromHex("#56703F"));
        return camera;
    }

    /// <summary>A unit as the battle builds it: a root turned to face its side, a "Model" with the animator and the figure.</summary>
    public static SceneObject Unit(Scene scene, Entry entry)
    {
        var root = scene.CreateObject($"{entry.Palette}{entry.Figure}");
        root.Transform.LocalPosition = entry.Place;
        root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (entry.FacesRight ? 90f : -90f) * MathF.PI / 180f);
        var model = root.CreateChild("Model");
        if (entry.Figure == "Bird")
            model.Transform.LocalPosition = new Vector3(0f, 1.3f, 0f);
        var animator = model.AddComponent<Animator>();
        foreach (var clip in GameClips.Library.Clips.Values)
            animator.AddClip(clip);
        UnitFigure.Build(model, entry.Figure, entry.Palette, entry.Weapon, 1f, entry.Grade, entry.Boss);
        model.AddComponent<ParadeDirector>().clip = entry.Clip;
        animator.Play(entry.Clip);
        return root;
    }

    private static void Ground(Scene scene, string name, float centreX, float centreY, float height, Color fill)
    {
        // Below the units' sorting order: the ground seen from the side, its far edge the horizon.
        var band = scene.CreateObject(name).AddComponent<ShapeRenderer>();
        band.SortingOrder = -10;
        band.Transform.LocalPosition = new Vector3(centreX, centreY, 0f);
        band.Size = new Vector2(80f, height);
        band.Fill = fill;
    }
}
