using Orvanel.Game.cards;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>The loadout record: equipped items and skills, owned card lists, missions and the five chest tiers.</summary>
    /// <remarks>Lists are unset until <see cref="Init"/> or a load fills them.</remarks>
    public sealed class EquippedInfo
    {
        public const int ChestTiers = 5;

        public List<string> equipedItemList = null!;
        public List<string> equipedPassiveList = null!;
        public List<string> equipedActiveList = null!;
        public List<string> equipedUltimateList = null!;
        public List<CardInfo> playerCardListPlayer = null!;
        public List<CardInfo> skillCardList = null!;
        public List<CardInfo> masteryCardList = null!;
        public List<CardInfo> masteryCardList2 = null!;
        public List<QuestInfo> questList = null!;
        public List<RandomReward> chestReward = null!;

        /// <summary>A fresh loadout: every list new and empty, then one fresh entry per chest tier.</summary>
        /// <remarks>Missions stay empty; the local load adds them.</remarks>
        public void Init()
        {
            equipedItemList = [];
            equipedPassiveList = [];
            equipedActiveList = [];
            equipedUltimateList = [];
            playerCardListPlayer = [];
            skillCardList = [];
            masteryCardList = [];
            masteryCardList2 = [];
            questList = [];
            chestReward = FreshChestTiers();
        }

        /// <summary>One fresh entry per chest tier, 0 to 4.</summary>
        public static List<RandomReward> FreshChestTiers() => [.. Enumerable.Range(0, ChestTiers).Select(_ => new RandomReward())];
    }
}
