using Orvanel.Engine.Diagnostics;

namespace Orvanel.Game.online;

/// <summary>The requests for advert-doubled claims; this build serves no adverts, so a request is only kept and logged.</summary>
public static class AdManager
{
    /// <summary>The mission numbers asked for, oldest first.</summary>
    public static readonly List<int> rewardRequests = [];

    /// <summary>Asks for an advert that doubles the claim of mission <paramref name="idx"/>.</summary>
    public static void OnClickReward(int idx)
    {
        rewardRequests.Add(idx);
        Log.Info($"Advert asked for a doubled claim of mission {idx}; no advert is served.");
    }
}
