using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.figures;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.art.figures;

/// <summary>A headless scene with a battle camera, where units are built as the battle builds them: a turned root and a "Model".</summary>
internal sealed class FigureStage : IDisposable
{
    public FigureStage()
    {
        Host = new HeadlessHost();
        Host.Loop.Scenes.Register("Figures", _ => { });
        Scene = Host.Loop.Scenes.LoadScene("Figures");
        var camera = Scene.CreateObject("Camera").AddComponent<Camera2D>();
        camera.OrthographicSize = 6f;
        camera.DepthLift = 0.35f;
    }

    public HeadlessHost Host { get; }

    public Scene Scene { get; }

    /// <summary>A unit's model at <paramref name="place"/>, its root turned to face +x or -x, with every clip on its animator.</summary>
    public SceneObject Model(Vector3 place, bool facesRight = true, float flyHeight = 0f, string figure = "Humanoid", string palette = "Human",
        string weapon = "Sword", bool isBoss = false)
    {
        var root = Scene.CreateObject("Unit");
        root.Transform.LocalPosition = place;
        root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (facesRight ? 90f : -90f) * MathF.PI / 180f);
        var model = root.CreateChild("Model");
        model.Transform.LocalPosition = new Vector3(0f, flyHeight, 0f);
        var animator = model.AddComponent<Animator>();
        foreach (var clip in GameClips.Library.Clips.Values)
            animator.AddClip(clip);
        animator.Play("Idle");
        UnitFigure.Build(model, figure, palette, weapon, 1f, UnitGradeType.Rare, isBoss);
        return model;
    }

    /// <summary>The model's parts as drawn, in the figure's own units.</summary>
    public static List<ShapePart> Parts(SceneObject model) => model.GetComponent<ShapeListRenderer>()!.Parts;

    /// <summary>The lowest and highest y that any part reaches, outlines aside.</summary>
    public static (float Low, float High) Extent(SceneObject model)
    {
        var parts = Parts(model).Skip(1).ToList();
        return (parts.Min(p => MathF.Min(p.Position.Y - p.Size.Y / 2f, p.Kind == ShapePartKind.Line ? p.End.Y : float.MaxValue)),
            parts.Max(p => MathF.Max(p.Position.Y + p.Size.Y / 2f, p.Kind == ShapePartKind.Line ? p.End.Y : float.MinValue)));
    }

    public void Dispose() => Host.Dispose();
}
