using Orvanel.Engine.Scenes;

namespace Orvanel.Game.online;

/// <summary>Records the player's milestones (a new highest stage, level, boss or raid win, quest claim) as named events.</summary>
/// <remarks>
/// No analytics service is linked to the game: the events are kept here, the latest first to go, for the debug page
/// and the tests. Events asked for before <see cref="InitAnalytics"/> are dropped, as a service not yet ready would.
/// </remarks>
public sealed class AnalyticsManager : Component
{
    /// <summary>Events kept before the oldest is dropped.</summary>
    public const int KeptEvents = 64;

    public static AnalyticsManager? instance;

    public bool analyticsInitialized;

    private readonly Queue<string> _sent = new(KeptEvents);

    /// <summary>The events recorded since initialisation, oldest first, at most <see cref="KeptEvents"/>.</summary>
    public IReadOnlyCollection<string> SentEvents => _sent;

    protected override void Awake() => instance = this;

    /// <summary>Starts recording; the game's local record has no dependencies to wait for.</summary>
    public void InitAnalytics()
    {
        analyticsInitialized = true;
        Send("login");
    }

    public void LogStage(int clearStage) => Send("ClearStage_" + clearStage);

    public void LogLv(int lv) => Send("Lv_Up_" + lv);

    public void LogBoss(int clearStage) => Send("Boss_" + clearStage);

    public void LogRaid(int clearStage) => Send("Raid_" + clearStage);

    public void LogTutorial(int num) => Send("Tutorial_" + num);

    /// <summary>Runs <paramref name="log"/> on the scene's analytics, when there is one.</summary>
    public static void Report(Action<AnalyticsManager> log)
    {
        if (instance.IsAlive())
            log(instance!);
    }

    private void Send(string name)
    {
        if (!analyticsInitialized)
            return;
        if (_sent.Count == KeptEvents)
            _sent.Dequeue();
        _sent.Enqueue(name);
    }
}
