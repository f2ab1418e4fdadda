using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.view;
using Orvanel.Game.cards;

namespace Orvanel.Game.Tests.battle.view;

/// <summary>A headless loaded scene with the battle camera, and tiny scenery rows of chosen widths.</summary>
internal sealed class Battlefield : IDisposable
{
    public Battlefield()
    {
        Host = new HeadlessHost();
        Host.Loop.Scenes.Register("Field", _ => { });
        Loaded = Host.Loop.Scenes.LoadScene("Field");
        Camera = BattleCamera.Create(Loaded);
    }

    public HeadlessHost Host { get; }

    public Scene Loaded { get; }

    public TargetCamera_Platform Camera { get; }

    public Camera2D View => Camera.GetComponent<Camera2D>()!;

    public float CameraX => Camera.Transform.Position.X;

    /// <summary>A hero at <paramref name="x"/>; with a stat sheet of the given attack range when one is given.</summary>
    public SceneObject Hero(float x, float? range)
    {
        var hero = Loaded.CreateObject("Hero");
        hero.Transform.Position = new Vector3(x, 0f, 0f);
        hero.AddComponent<HeroStateControl>().isPlayer = true;
        if (range is { } r)
            hero.AddComponent<HeroAbillity>().stateCalulated.attackRange = r;
        return hero;
    }

    /// <summary>Moves the camera by hand: it keeps no target, so its own follow would pull it back to the start.</summary>
    public void PanTo(float x)
    {
        Camera.Enabled = false;
        Camera.Transform.Position = Camera.Transform.Position with { X = x };
    }

    /// <summary>A row of <paramref name="count"/> variants, each <paramref name="width"/> wide.</summary>
    public static SceneryLayer Row(string name, float width, int count = 2) =>
        new([.. Enumerable.Range(0, count).Select(i => new Sprite($"{name}/{i}", 1, 1, [255, 255, 255, 255]))], new Vector2(width, 2f), 1f, -100);

    public void Dispose() => Host.Dispose();
}
