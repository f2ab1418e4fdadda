using System.Text.Json;
using Orvanel.Engine.Diagnostics;
using Orvanel.Game.cards;

namespace Orvanel.Game.core;

public sealed partial class LocalSaveFile
{
    /// <summary>The whole local load into the records, whose hero list holds the roster's seeds.</summary>
    /// <remarks>The loadout and the upgrade levels are expected fresh; missing lists stay or become empty.</remarks>
    public void LoadLocal(SaveRecords records, DateTime now, string defaultUserName)
    {
        var player = records.userDataPlayer;
        player.curVersion = ReadText("es_curVersion", "0.0.0");
        player.curSelectSkinKey = ReadText("es_curSelectSkinKey", "NormalHuman1");
        var equipped = records.equippedInfo;
        equipped.equipedItemList = LoadItemDataList();
        LoadItemData(records);
        LoadHeroData(records.heroSaveDataDB);
        records.upgradeValue = LoadUpgradeValue();
        LoadSkillData(equipped);
        LoadGuestData(records, now, defaultUserName);
        equipped.masteryCardList = ReadJsonList<CardInfo>("es_masteryCardList") ?? [];
        equipped.masteryCardList2 = ReadJsonList<CardInfo>("es_masteryCardList2") ?? [];
        equipped.playerCardListPlayer = ReadJsonList<CardInfo>("es_playerCardListPlayer") ?? [];
        records.FitFixedLengthLists();
    }

    /// <summary>The saved keys of the equipped items; empty when none are saved.</summary>
    public List<string> LoadItemDataList() => ReadJsonList<string>("es_equipedItemList") ?? [];

    /// <summary>Reads the saved items into the records; answers whether a stored text was present.</summary>
    public bool LoadItemData(SaveRecords records)
    {
        var items = ReadJsonList<ItemSaveStruct>("esJsonList_itemSaveDB");
        records.itemSaveDB = items ?? [];
        return items is not null;
    }

    /// <summary>Replaces the roster's seeds by the saved heroes of the same keys; saved heroes the roster lacks are dropped.</summary>
    public void LoadHeroData(List<HeroSaveStruct> heroSaveDataDB)
    {
        var stored = ReadJsonList<HeroSaveStruct>("esJsonList_HeroSaveList");
        if (stored is null)
            return;
        foreach (var hero in stored)
        {
            var saved = hero;
            saved.InitStats();
            var at = heroSaveDataDB.FindIndex(h => h.unitStringKey == saved.unitStringKey);
            if (at >= 0)
                heroSaveDataDB[at] = saved;
        }
    }

    /// <summary>The saved stat-upgrade levels, or fresh ones when none are saved or the text cannot be read.</summary>
    public UpgradeValue LoadUpgradeValue()
    {
        var levels = new UpgradeValue();
        var text = ReadText("esJsonList_upgradeValue", "");
        if (IsNullOrEmpty(text))
        {
            levels.Init();
            return levels;
        }
        try
        {
            levels = JsonSerializer.Deserialize<UpgradeValue>(text, Utility.JsonOptions);
        }
        catch (JsonException ex)
        {
            Log.Error("Failed to deserialize UpgradeValue object: " + ex.Message);
            MarkDamaged("esJsonList_upgradeValue", ex.Message);
        }
        if (levels.upgradeList is null)
            levels.Init();
        return levels;
    }

    /// <summary>Reads the skill cards, the equipped skills and the chest tiers; always answers true.</summary>
    public bool LoadSkillData(SaveManager.EquippedInfo equipped)
    {
        equipped.skillCardList = ReadJsonList<CardInfo>("es_skillCardList") ?? [];
        equipped.equipedPassiveList = ReadJsonList<string>("es_equipedPassiveList") ?? [];
        equipped.equipedActiveList = ReadJsonList<string>("es_equipedActiveList") ?? [];
        equipped.equipedUltimateList = ReadJsonList<string>("es_equipedUltimateList") ?? [];
        equipped.chestReward = ReadJsonList<RandomReward>("es_chestReward") ?? SaveManager.EquippedInfo.FreshChestTiers();
        return true;
    }
}
