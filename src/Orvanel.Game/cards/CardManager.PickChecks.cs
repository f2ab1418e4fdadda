using Orvanel.Engine.Diagnostics;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>The chest tiers, 0 to 4; a tier's reward cards are the "SelectCard" rows of that grade.</summary>
    public const int ChestTiers = 5;

    /// <summary>The pick pools the card table leaves empty: "Stats" and each chest tier without a reward card.</summary>
    public List<string> EmptyPickPools()
    {
        var empty = new List<string>();
        if (!Array.Exists(cardDB.dataArray, r => r.Cardgroup == "Stats"))
            empty.Add("Stats");
        for (var tier = 0; tier < ChestTiers; tier++)
        {
            if (!Array.Exists(cardDB.dataArray, r => r.Cardgroup == "SelectCard" && r.Cardgrade == tier && r.Weight > 0))
                empty.Add("SelectCard grade " + tier);
        }
        return empty;
    }

    // Once at start: an empty pool then shows the player a message at each pick instead of failing.
    private void LogEmptyPickPools()
    {
        var empty = EmptyPickPools();
        if (empty.Count > 0)
            Log.Warning("The Card table offers nothing for these picks: " + string.Join(", ", empty) + ".");
    }
}
