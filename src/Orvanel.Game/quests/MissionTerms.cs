using Orvanel.Game.data;

namespace Orvanel.Game.quests;

/// <summary>What a mission row asks and pays, from its row, its level and the record stage's gems alone.</summary>
public static class MissionTerms
{
    /// <summary>The types whose claim may be doubled by an advert.</summary>
    public static bool Doubles(string rewardtype) => rewardtype is "Chest2" or "Chest3";

    /// <summary>The count level <paramref name="lv"/> asks for: the first target, raised each level, up to the ceiling.</summary>
    /// <remarks>The data check refuses a target below 1; a row that slips through still asks for 1, so the bar never divides by 0.</remarks>
    public static int Target(MissionData row, int lv)
    {
        var raised = (long)row.Value1 + (long)lv * row.Valuelevel;
        return (int)Math.Max(1, Math.Min(raised, row.Valuemax));
    }

    /// <summary>The amount one claim pays (twice that for an advert's claim); gems grow with the record stage's full gems.</summary>
    public static int Amount(MissionData row, int fullGems, bool isAd)
    {
        var once = row.Rewardtype == "Ruby" ? (long)fullGems * row.Reward : row.Reward;
        return (int)Math.Min(int.MaxValue, once * (isAd ? 2 : 1));
    }

    /// <summary>The chest tier (2 to 5) the type pays in, or 0 for a currency.</summary>
    public static int ChestTier(string rewardtype) => rewardtype switch
    {
        "Chest2" => 2,
        "Chest3" => 3,
        "Chest4" => 4,
        "Chest5" => 5,
        _ => 0,
    };
}
