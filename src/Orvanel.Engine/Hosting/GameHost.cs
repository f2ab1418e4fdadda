using Orvanel.Engine.Content;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Localization;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Hosting;

/// <summary>Runs the loop on a platform: each frame polls input, runs the loop, saves preferences and renders.</summary>
public class GameHost : IDisposable
{
    public const string PreferencesFileName = "preferences.json";

    private readonly List<Func<bool>> _quitHandlers = [];
    private readonly PreferencesWriter _preferencesWriter;

    public GameHost(IPlatform platform, HostOptions options)
    {
        Platform = platform;
        Options = options;
        Directory.CreateDirectory(options.DataDirectory);
        Preferences = new Preferences(options.PersistPreferences ? Path.Combine(options.DataDirectory, PreferencesFileName) : null);
        _preferencesWriter = new PreferencesWriter(Preferences);
        Random = new SeededRandom(options.Seed);
        Clock = options.Clock ?? new SystemClock();
        Current = this;
        Loop.MakeCurrent();
        Loop.Ui.TextMeasurer = platform.TextMeasurer;
        Loop.Ui.Clipboard = platform.Clipboard;
    }

    /// <summary>The host made last, whose services the static facades answer.</summary>
    public static GameHost? Current { get; private set; }

    public IPlatform Platform { get; }

    public HostOptions Options { get; }

    public GameLoop Loop { get; } = new();

    public Preferences Preferences { get; }

    public ResourceStore Resources { get; } = new();

    public LocalizationStore Localization { get; } = new();

    public IRandomSource Random { get; set; }

    public IClock Clock { get; set; }

    /// <summary>The last frame's draw list, as handed to the platform.</summary>
    public DrawList DrawList { get; } = new();

    public bool HasQuit { get; private set; }

    /// <summary>The exit code the process ends with once the game has quit; 0 unless the game set another.</summary>
    public int ExitCode { get; set; }

    /// <summary>Runs one frame that took <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void RunFrame(double realDeltaSeconds)
    {
        if (HasQuit)
            return;
        MakeCurrent();
        Loop.Input.BeginFrame();
        Loop.ScreenWidth = Platform.ScreenWidth;
        Loop.ScreenHeight = Platform.ScreenHeight;
        Platform.PollInput(Loop.Input);
        if (Platform.CloseRequested)
            RequestQuit();
        if (HasQuit)
            return;
        Loop.RunFrame(realDeltaSeconds);
        _preferencesWriter.WriteWhenDue(Loop.Clock.realtimeSinceStartup);
        Loop.BuildFrame(DrawList);
        Platform.Render(DrawList);
    }

    /// <summary>Asks every quit handler; when none refuses, components hear OnApplicationQuit and the host stops.</summary>
    public bool RequestQuit()
    {
        if (HasQuit)
            return true;
        MakeCurrent();
        foreach (var handler in _quitHandlers.ToArray())
        {
            bool allowed;
            try { allowed = handler(); }
            catch (Exception e)
            {
                Log.Exception(e, "quit handler");
                allowed = true;
            }
            if (!allowed)
                return false;
        }
        HasQuit = true;
        Loop.SendApplicationQuit();
        SavePreferences();
        return true;
    }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Loop.SendApplicationPause(paused);
        if (paused)
            SavePreferences();
    }

    // A failed write keeps the preferences dirty, so a later frame tries again.
    private void SavePreferences() => _preferencesWriter.Write(Loop.Clock.realtimeSinceStartup);

    public void MakeCurrent()
    {
        Current = this;
        Loop.MakeCurrent();
    }

    internal void AddQuitHandler(Func<bool>? handler)
    {
        if (handler is not null)
            _quitHandlers.Add(handler);
    }

    internal void RemoveQuitHandler(Func<bool>? handler)
    {
        if (handler is not null)
            _quitHandlers.Remove(handler);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        if (Preferences.IsDirty)
            SavePreferences();
        Loop.Shutdown();
        if (Current == this)
            Current = null;
    }
}
