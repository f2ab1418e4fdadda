using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Input;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;

namespace Orvanel.Engine.Loop;

/// <summary>One frame: input, scene loads, pointer, fixed steps, Update, tasks, LateUpdate, end-of-frame destroys, interface layout.</summary>
/// <remarks>The frame's draw list is built on request after the frame, by the host that renders it; building only reads.</remarks>
public sealed class GameLoop
{
    public GameLoop()
    {
        Clock = new FrameClock();
        World = new World(this);
        Scenes = new SceneManager(World);
        Tasks = new TaskRunner(Clock);
        Tweens = new TweenRunner(Clock);
        Physics = new PhysicsWorld(this);
        Renderers = new RenderWorld(this);
        Ui = new UiSystem(this);
    }

    /// <summary>The loop whose frame is running or that was made current last.</summary>
    public static GameLoop? Current { get; private set; }

    public FrameClock Clock { get; }

    public SceneManager Scenes { get; }

    public TaskRunner Tasks { get; }

    public TweenRunner Tweens { get; }

    public InputState Input { get; } = new();

    public PhysicsWorld Physics { get; }

    public RenderWorld Renderers { get; }

    public UiSystem Ui { get; }

    /// <summary>The window's size in pixels, set by the host before each frame; the interface maps the pointer with it.</summary>
    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    internal World World { get; }

    /// <summary>Fixed steps run in all; a test reads it to count steps per second.</summary>
    public long FixedStepCount { get; private set; }

    public static GameLoop Require() =>
        Current ?? throw new InvalidOperationException("No game loop is running: create a host (HeadlessHost in tests) first.");

    public void MakeCurrent() => Current = this;

    /// <summary>Runs one frame that took <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void RunFrame(double realDeltaSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(realDeltaSeconds);
        Scenes.Process();
        World.RunPendingStarts();
        Ui.ProcessPointer(Input);
        while (Clock.FixedStepDue())
        {
            Clock.EnterFixedStep();
            try
            {
                World.RunPendingStarts();
                World.RunFixedUpdate();
                Tasks.RunFixedStep();
                FixedStepCount++;
            }
            finally { Clock.ExitFixedStep(); }
        }
        World.RunPendingStarts();
        World.RunUpdate();
        Tasks.RunFrame();
        Tweens.Update();
        World.RunLateUpdate();
        World.FlushDestroys();
        Ui.Layout();
    }

    /// <summary>Fills the draw list with the world's renderers, then every canvas on top.</summary>
    public void BuildFrame(DrawList list)
    {
        MakeCurrent();
        Renderers.Build(list);
        Ui.Build(list);
    }

    public void SendApplicationPause(bool paused)
    {
        MakeCurrent();
        World.SendApplicationPause(paused);
    }

    public void SendApplicationQuit()
    {
        MakeCurrent();
        World.SendApplicationQuit();
    }

    /// <summary>Destroys every object, calling OnDisable and OnDestroy, and forgets this loop as the current one.</summary>
    public void Shutdown()
    {
        MakeCurrent();
        Scenes.UnloadAll();
        Current = null;
    }
}
