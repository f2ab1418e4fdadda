using System.Text.Json;
using Orvanel.Game.cards;
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.core;

public sealed partial class LocalSaveFile
{
    /// <summary>Writes the keys that the mask's flag bits select, then stores the file.</summary>
    /// <remarks>Keys this save does not write keep their stored values.</remarks>
    /// <returns>The keys whose records could not be encoded and so keep their last saved values; empty when all were written.</returns>
    public IReadOnlyList<string> SaveData(uint saveflag, SaveRecords records, SaveOccasion occasion)
    {
        _unsavedKeys.Clear();
        var player = records.userDataPlayer;
        player.dateTime = occasion.Now;
        player.isFirstOpen = false;
        player.curVersion = occasion.Version;
        // Taken before the player keys are written, so the file names the login of this save, not the one before.
        if (occasion.LoginId is { } loginId)
            player.curLoginID = loginId;

        var selected = RecordsOf(saveflag);
        if (selected.HasFlag(SavedRecords.Player))
            SavePlayer(player, records.userDataPlayInfo);
        if (selected.HasFlag(SavedRecords.Items) && occasion.ItemsRebuilt)
            SaveItemData(records.itemSaveDB, records.equippedInfo.equipedItemList);
        if (selected.HasFlag(SavedRecords.Heroes))
            SaveHeroData(records.heroSaveDataDB);
        if (selected.HasFlag(SavedRecords.Upgrades))
            SaveUpgradeValue(records.upgradeValue);
        if (selected.HasFlag(SavedRecords.Loadout))
            SaveEquipped(records.equippedInfo);

        _file.Save("es_speedTime", records.speedTime);
        _file.Save("es_saveTime", player.lastRewardTime);
        _file.Store();
        return [.. _unsavedKeys];
    }

    // An empty list is written as "[]" too: skipping it would let the stale list of an older save come back.
    private void SaveItemData(List<ItemSaveStruct> items, List<string> equipedItemList)
    {
        WriteJsonList("esJsonList_itemSaveDB", items);
        WriteJsonList("es_equipedItemList", equipedItemList);
    }

    private void SaveHeroData(List<HeroSaveStruct> heroes) => WriteJsonList("esJsonList_HeroSaveList", heroes);

    private void SaveUpgradeValue(UpgradeValue upgradeValue) =>
        WriteEncoded("esJsonList_upgradeValue", () => JsonSerializer.Serialize(upgradeValue, Utility.JsonOptions));

    private void SaveEquipped(EquippedInfo equipped)
    {
        WriteJsonList("es_playerCardListPlayer", equipped.playerCardListPlayer);
        WriteJsonList("es_skillCardList", equipped.skillCardList);
        WriteJsonList("es_masteryCardList", equipped.masteryCardList);
        WriteJsonList("es_masteryCardList2", equipped.masteryCardList2);
        WriteJsonList("es_equipedPassiveList", equipped.equipedPassiveList);
        WriteJsonList("es_equipedActiveList", equipped.equipedActiveList);
        WriteJsonList("es_equipedUltimateList", equipped.equipedUltimateList);
        WriteJsonList("es_chestReward", equipped.chestReward);
        WriteNode("es_questList", equipped.questList);
    }
}
