using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.rewards;

// The reward for the time away, counted on the save's trusted clock: setting the device's clock forward must not pay.
public sealed partial class RewardManager
{
    public static readonly TimeSpan OfflineRewardAfter = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan RankPopupAfter = TimeSpan.FromMinutes(3);

    /// <summary>What the last offline check found due.</summary>
    public OfflineCheck lastOfflineCheck;

    /// <summary>How many offline checks have run.</summary>
    public int offlineChecks;

    /// <summary>How many times the top-ranker popup was asked for.</summary>
    public int rankPopupRequests;

    /// <summary>Offers the offline reward after more than 5 minutes away, the top-ranker popup after more than 3.</summary>
    public void CheckOffLineReward()
    {
        offlineChecks++;
        if (SaveManager.instance is not { } save)
            return;
        var away = Away(save);
        lastOfflineCheck = Due(away);
        if (lastOfflineCheck != OfflineCheck.Nothing)
            Log.Info($"Offline check: {lastOfflineCheck} after {away.TotalMinutes:0.#} minutes away.");
        if (lastOfflineCheck == OfflineCheck.OfflineReward)
            OnOffLineReward(-1);
        else if (lastOfflineCheck == OfflineCheck.RankPopup)
            OpenTopRanker();
    }

    /// <summary>Which offer a time away earns; a clock set back (a negative time away) earns nothing.</summary>
    public static OfflineCheck Due(TimeSpan away) =>
        away > OfflineRewardAfter ? OfflineCheck.OfflineReward
        : away > RankPopupAfter ? OfflineCheck.RankPopup
        : OfflineCheck.Nothing;

    /// <summary>Grants the offline reward for the time away, or for <paramref name="hour"/> hours when it is at least 1, and shows it.</summary>
    /// <remarks>The last-seen time moves to now, so the same absence is never paid twice.</remarks>
    public void OnOffLineReward(int hour)
    {
        if (SaveManager.instance is not { } save)
            return;
        OpenOffLinePopup();
        SetOffLineReward(hour >= 1 ? TimeSpan.FromHours(hour) : Away(save));
        ShowOffLineReward();
        GetReward(true);
        save.userDataPlayer.lastRewardTime = save.trustedClock.UtcNow;
    }

    /// <summary>Replaces the offline bundle with the reward for <paramref name="timeDifference"/> away, priced by the record stage.</summary>
    public void SetOffLineReward(TimeSpan timeDifference)
    {
        var data = GoogleDataManager.instance ?? throw new InvalidOperationException("The offline reward needs the data tables (GoogleDataManager).");
        var s = Math.Max(SaveManager.instance?.userDataPlayer.maxStage ?? 0, 0);
        var v = OfflineRewards.Curve((float)timeDifference.TotalSeconds, data.GetGeneralValue<float>("OfflineRewardFactor"),
            data.GetGeneralValue<float>("OfflineRewardMax"));
        var baseGems = GetSingleStateRewardRuby(OfflineRewards.GemStage(s), true);
        OfflineRewards.Fill(ref curRewardInfoOffLine, v, GetSingleStateRewardGold(s, true), baseGems, data.GetGeneralValue<List<float>>("OfflineRewardLog"));
        PointMenu.instance?.InitMenu();
    }

    // Away since last seen, both read on the trusted clock.
    private static TimeSpan Away(SaveManager save) => save.trustedClock.UtcNow - save.userDataPlayer.lastRewardTime;
}
