/*
 * Loads an empty registered scene into a headless host, adds one canvas and runs a frame before a
 * test gets it; Host's initialiser runs ahead of the constructor body, which relies on it.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.Tests.ui.motion;

/// <summary>A headless scene with one canvas for the motion widgets.</summary>
internal sealed class MotionScene : IDisposable
{
    public MotionScene()
    {
        Host.Loop.Scenes.Register("Motion", _ => { });
        Loaded = Host.Loop.Scenes.LoadScene("Motion");
        Canvas = Engine.UI.Canvas.Create(Loaded, "Ui").SceneObject.GetComponent<RectTransform>()!;
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; } = new();

    public Scene Loaded { get; }

    public RectTransform Canvas { get; }

    public void Dispose() => Host.Dispose();
}
