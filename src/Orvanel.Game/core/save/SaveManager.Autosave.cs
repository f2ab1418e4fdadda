using Orvanel.Engine.Tasks;
using Orvanel.Game.rewards;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>Real seconds between two saves of the whole set while the game runs, so a killed game loses at most this much.</summary>
    public const float AutosaveSeconds = 60f;

    private TaskHandle? _autosave;

    // Restarted by every load, so a reload does not run two timers.
    private void StartAutosave()
    {
        StopTask(_autosave);
        _autosave = StartTask(SaveOnTimer());
    }

    // Real time, so a paused or sped-up game saves just as often. The save time moves too: after a crash the offline
    // reward counts from the last moment the game was seen running, not from the quit before this session.
    private IEnumerator<Wait> SaveOnTimer()
    {
        while (true)
        {
            yield return Wait.Realtime(AutosaveSeconds);
            SettleOfflineCheck();
            userDataPlayer.lastRewardTime = trustedClock.UtcNow;
            SaveServer(SAVEALL);
        }
    }

    // The first frame back from a long absence runs this timer at once: an offline check still waiting must see the
    // absence before the last-seen time moves, so it runs now.
    private void SettleOfflineCheck()
    {
        if (_offlineCheck is not { IsRunning: true } pending)
            return;
        StopTask(pending);
        RewardManager.instance?.CheckOffLineReward();
    }
}
