using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.ui.overlays;

namespace Orvanel.Game.Tests.ui.overlays;

/// <summary>A headless scene with the battle camera's framing and the overlay canvas over it.</summary>
internal sealed class OverlayScene : IDisposable
{
    public OverlayScene()
    {
        Host = new HeadlessHost();
        Host.Loop.Scenes.Register("Overlays", _ => { });
        Loaded = Host.Loop.Scenes.LoadScene("Overlays");
        var eye = Loaded.CreateObject("Camera");
        Camera = eye.AddComponent<Camera2D>();
        Camera.OrthographicSize = 11f;
        Camera.DepthLift = 0.4f;
        Layers = OverlayCanvas.Create(Loaded, Camera);
    }

    public HeadlessHost Host { get; }

    public Scene Loaded { get; }

    public Camera2D Camera { get; }

    public OverlayCanvas Layers { get; }

    /// <summary>A soldier at <paramref name="position"/>: state, stat sheet and a chest sphere, as the unit templates have.</summary>
    public HeroAbillity Unit(Vector3 position, bool isPlayer = false, float radius = 0.8f, bool collider = true)
    {
        var unit = Loaded.CreateObject(isPlayer ? "Player" : "Enemy");
        unit.Transform.Position = position;
        unit.AddComponent<HeroStateControl>().isPlayer = isPlayer;
        if (collider)
            unit.AddComponent<SphereCollider>().Radius = radius;
        return unit.AddComponent<HeroAbillity>();
    }

    /// <summary>Where the overlay layers would put a world point: canvas units, y up.</summary>
    public Vector2 OnLayer(Vector3 world)
    {
        var canvas = Camera.WorldToCanvas(world);
        return new Vector2(canvas.X, Canvas.ReferenceHeight - canvas.Y);
    }

    public void Dispose() => Host.Dispose();
}
