using Orvanel.Engine.Hosting;
using Orvanel.Engine.Input;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.layout;

/// <summary>Looks at one headless main scene in one language, screen after screen, at each window size, and keeps what it finds wrong.</summary>
/// <remarks>
/// The interface is laid out in canvas units, the same at every 16:9 window, so both sizes are looked at from one
/// opened screen: only what follows the window's pixels (the world's overlays) can differ between them.
/// </remarks>
internal sealed class LayoutWalk(HeadlessHost host, string language)
{
    public static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080)];

    private readonly List<LaidOutGraphic> _placed = [];

    public List<LayoutFault> Faults { get; } = [];

    public Scene Scene => host.Loop.Scenes.ActiveScene!;

    /// <summary>Lets the screen settle for <paramref name="seconds"/>, then checks every label on it at both sizes.</summary>
    public void Look(string view, double seconds = 1.0)
    {
        host.RunFor(seconds);
        ForEachSize(size =>
        {
            LabelFaults.Collect(host.Loop.Ui, _placed, (path, text, what) => new LayoutFault(view, language, size, path, text, what), Faults);
            if (OnTheField)
                BannerOverlaps.Collect(Scene, (path, what) => new LayoutFault(view, language, size, path, "", what), Faults);
        });
    }

    /// <summary>Checks only the banners, at moments <paramref name="step"/> apart for <paramref name="seconds"/> or until <paramref name="until"/> holds: they come and go.</summary>
    public void WatchBanners(string view, double seconds, double step, Func<bool>? until = null)
    {
        for (var t = 0.0; t < seconds && until?.Invoke() != true; t += step)
        {
            host.RunFor(step);
            BannerOverlaps.Collect(Scene, (path, what) => new LayoutFault(view, language, "", path, "", what), Faults);
        }
    }

    // The banners show over the battle; a home panel covers them, so they are looked at on the field alone.
    private bool OnTheField => Scene.FindComponent<PanelController>() is not { panelNum: not 0 };

    private void ForEachSize(Action<string> look)
    {
        foreach (var (width, height) in Sizes)
        {
            (host.Headless.ScreenWidth, host.Headless.ScreenHeight) = (width, height);
            host.RunFrames(1);
            host.Loop.Ui.Layout();
            look($"{width}x{height}");
        }
    }

    /// <summary>Each component of type <typeparamref name="T"/> shown now under <paramref name="root"/>, in tree order.</summary>
    public static List<T> Shown<T>(SceneObject root) where T : Component
    {
        var all = new List<T>();
        root.GetComponentsInChildren(all);
        return [.. all.Where(c => c.SceneObject.ActiveInHierarchy)];
    }

    /// <summary>The tab buttons of a panel, as its builders name them ("Tab0", "Tab1"…).</summary>
    public static List<Button> Tabs(SceneObject panel) =>
        [.. Shown<Button>(panel).Where(b => b.Name.StartsWith("Tab", StringComparison.Ordinal) && b.Name[3..].All(char.IsDigit))];

    /// <summary>Presses the back key, which closes the popup or panel on top.</summary>
    public void Back()
    {
        host.PressKey(Key.Escape);
        host.RunFor(0.5);
    }

    public T Find<T>(string name, bool shownOnly = false) where T : Component
    {
        var all = new List<T>();
        Scene.FindComponents(all, includeInactive: !shownOnly);
        return all.First(c => c.Name == name);
    }
}
