/*
 * Pins down which stored keys a save writes for a given mask, and that keys outside the mask keep
 * what the file already holds. The first tests fix the mask numbers and the keys behind single
 * flag bits; the later ones cover the named masks, their unions and a joined mask that has no
 * name. Tests that touch the file load default records from an empty SaveFolder, save them with a
 * mask and read the raw keys back from disk. NamedMasks gathers the masks by reflection, so tests
 * can look them up by field name.
 */
using Orvanel.Game.core;
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.Tests.core.save;

public sealed class SaveFlagTests : IDisposable
{
    /// <summary>
    /// Written whatever the mask selects. For Pass, Quest and Chest, which have no keys of their
    /// own, these three are the whole expected file.
    /// </summary>
    private static readonly string[] EverySave = ["es_speedTime", "es_saveTime", "es_deviceTime"];

    /// <summary>
    /// The test compares the full key set, so a key added to or removed from the player record must
    /// change here too. Order is free, because both sides are sorted first.
    /// </summary>
    private static readonly string[] PlayerKeys =
    [
        "es_curVersion", "es_curSelectSkinKey", "es_isFirstOpen", "es_dateTime", "es_curLoginID", "es_ladderStage",
        "es_ladderStageArena", "es_ladderStageDungeon", "es_pvpRankPoint", "es_pvpRankPoint2", "es_pvpTopRankPoint",
        "es_pvpRankContPoint", "es_chatLadder", "es_isRanked", "es_goldString", "es_expString", "es_gold", "es_gem",
        "es_ruby", "es_stone", "es_arenaScroll", "es_weaponChest", "es_heroExp", "es_curHeroNum", "es_curItemNum",
        "es_curStage", "es_maxStage", "es_dungeonStage", "es_skipStage", "es_userLv", "es_unitCount", "es_curTown",
        "es_curTownOpenIdx", "es_curScroll", "es_curCardPoint", "es_curMastery", "es_remainScroll", "es_remainCardPoint",
        "es_remainMastery", "es_addCardPoint", "es_curRocateSlotIdx", "es_curCastle", "es_userName",
        "es_questClearNumber", "es_questClearCount", "es_curQuestNumber", "es_isQuestLoop", "es_guideQuestClearNumber",
        "es_guideQuestClearCount", "es_curguideQuestNumber", "es_isguideQuestLoop", "es_lastDailyRewardTime",
        "es_lastDailyRewardCount", "es_isReview", "es_isUseChest", "es_levelPassRewardIdx", "es_curBossModeLv",
        "es_curRaidModeLv", "es_curBossModeList", "es_curBossModeListLv", "es_tutorialReward", "es_buffTime",
        "es_curMastery2", "es_curWeaponStone", "es_curEpicStone", "es_castleLvArray",
    ];

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each starts with an empty
    /// folder and sees only keys it saved itself.
    /// </summary>
    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheMasksHoldTheBitsOfTheirFlags()
    {
        // The masks are sums of flag bits: 10 is 2 + 8, 18 is 2 + 16, 26 joins both, and 122 adds
        // 32 and 64 to that. 1018 holds the bits from 2 to 512 except 4.
        var m = new SaveManager();

        // The backend save tells occasions apart by these exact numbers, in this order of names.
        Assert.Equal(
            [1018u, 122u, 130u, 2u, 10u, 18u, 26u, 26u, 66u],
            [m.SAVEALL, m.SAVEAFTERSTAGE, m.SAVEAFTERPASS, m.SAVEAFTERSHOP, m.SAVEAFTERITEM, m.SAVEAFTERHERO,
                m.SAVEAFTERUPGRADE, m.SAVEPAUSE, m.SAVEAFTERSKILL]);
    }

    // flag, the keys a save with only that flag's bit writes besides the two save times
    public static TheoryData<SaveFlag, string[]> KeysByFlag => new()
    {
        { SaveFlag.UserData, PlayerKeys },
        { SaveFlag.Item, ["esJsonList_itemSaveDB", "es_equipedItemList"] },
        { SaveFlag.Hero, ["esJsonList_HeroSaveList", "esJsonList_legionUnits"] },
        { SaveFlag.Upgrade, ["esJsonList_upgradeValue"] },
        {
            SaveFlag.Equiped, ["es_playerCardListPlayer", "es_skillCardList", "es_masteryCardList", "es_masteryCardList2",
                "es_equipedPassiveList", "es_equipedActiveList", "es_equipedUltimateList", "es_chestReward", "es_questList"]
        },
        { SaveFlag.Pass, [] },
        { SaveFlag.Quest, [] },
        { SaveFlag.Chest, [] },
    };

    [Theory]
    [MemberData(nameof(KeysByFlag))]
    public void EachFlagBitWritesItsOwnKeys(SaveFlag flag, string[] keys)
    {
        // Nothing is stored yet, so these are defaults plus the seeded roster. Selected keys must
        // appear in the file even when their records hold only defaults.
        var (_, records) = _folder.Load();

        _folder.Save(records, Mask(flag));

        // Equality rather than containment: a key leaking in from another flag fails the case just
        // as a lacking one does.
        Assert.Equal(keys.Concat(EverySave).Order(), _folder.StoredKeys().Order());
    }

    /// <summary>
    /// The mask is 26, that is 2 + 8 + 16, without the 32 that selects the upgrade levels, despite
    /// its name.
    /// </summary>
    [Fact]
    public void TheUpgradeMaskWritesItemsAndHeroesButNotTheUpgradeLevels()
    {
        var (_, records) = _folder.Load();

        _folder.Save(records, new SaveManager().SAVEAFTERUPGRADE);

        Assert.Contains("esJsonList_itemSaveDB", _folder.StoredKeys());
        Assert.Contains("esJsonList_HeroSaveList", _folder.StoredKeys());
        Assert.DoesNotContain("esJsonList_upgradeValue", _folder.StoredKeys());
    }

    [Fact]
    public void KeysThatASaveDoesNotWriteKeepTheirStoredValues()
    {
        var manager = new SaveManager();
        var (file, records) = _folder.Load();
        // These values differ from the defaults, so a later overwrite would show up in the
        // comparison.
        records.itemSaveDB.Add(new ItemSaveStruct { itemKey = "Sword1", lv = 4 });
        records.upgradeValue.upgradeList[7] = 9;
        file.SaveData(manager.SAVEALL, records, new SaveOccasion(SaveFolder.Now, "1.0.0"));
        // The volume has its own write outside the masks, so a masked save must carry it over as
        // well.
        file.SaveAudioVolume(0.25f);
        string[] untouched = ["esJsonList_itemSaveDB", "es_equipedItemList", "esJsonList_HeroSaveList", "esJsonList_upgradeValue", "AudioVolume"];
        // ToList reads the values now. A lazy query would run only at the assertion, after the
        // second save, and compare the file with itself.
        var before = untouched.Select(_folder.StoredValue).ToList();

        // The records change in memory only. If the next save wrote more than its mask selects,
        // these empty lists and the zero would replace the stored values.
        records.itemSaveDB.Clear();
        records.heroSaveDataDB.Clear();
        records.upgradeValue.upgradeList[7] = 0;
        // Stone belongs to the player record, which SAVEAFTERSKILL (66 = 2 + 64) does select.
        // Reading 77 back proves that the second save really reached the file.
        records.userDataPlayer.stone = 77;
        file.SaveData(manager.SAVEAFTERSKILL, records, new SaveOccasion(SaveFolder.Now, "1.0.0"));

        Assert.Equal(before, untouched.Select(_folder.StoredValue));
        Assert.Equal(77, _folder.Load().Records.userDataPlayer.stone);
    }

    [Fact]
    public void AnItemListTheItemManagerCouldNotRebuildLeavesTheStoredOneInPlace()
    {
        var (file, records) = _folder.Load();
        records.itemSaveDB.Add(new ItemSaveStruct { itemKey = "Sword1" });
        file.SaveData(Mask(SaveFlag.Item), records, new SaveOccasion(SaveFolder.Now, "1.0.0"));

        records.itemSaveDB.Clear();
        // The Item bit is set and the list is empty, so only ItemsRebuilt: false keeps this save
        // from storing the empty list over Sword1.
        file.SaveData(Mask(SaveFlag.Item), records, new SaveOccasion(SaveFolder.Now, "1.0.0", ItemsRebuilt: false));

        Assert.Equal("Sword1", Assert.Single(_folder.Load().Records.itemSaveDB).itemKey);
    }

    // mask name, the records it selects
    public static TheoryData<string, SavedRecords> RecordsByMask => new()
    {
        { nameof(SaveManager.SAVEALL), SavedRecords.Player | SavedRecords.Items | SavedRecords.Heroes | SavedRecords.Upgrades | SavedRecords.Loadout },
        { nameof(SaveManager.SAVEAFTERSTAGE), SavedRecords.Player | SavedRecords.Items | SavedRecords.Heroes | SavedRecords.Upgrades | SavedRecords.Loadout },
        { nameof(SaveManager.SAVEAFTERPASS), SavedRecords.Player },
        { nameof(SaveManager.SAVEAFTERSHOP), SavedRecords.Player },
        { nameof(SaveManager.SAVEAFTERITEM), SavedRecords.Player | SavedRecords.Items },
        { nameof(SaveManager.SAVEAFTERHERO), SavedRecords.Player | SavedRecords.Heroes },
        { nameof(SaveManager.SAVEAFTERUPGRADE), SavedRecords.Player | SavedRecords.Items | SavedRecords.Heroes },
        { nameof(SaveManager.SAVEPAUSE), SavedRecords.Player | SavedRecords.Items | SavedRecords.Heroes },
        { nameof(SaveManager.SAVEAFTERSKILL), SavedRecords.Player | SavedRecords.Loadout },
    };

    [Theory]
    [MemberData(nameof(RecordsByMask))]
    public void EachNamedMaskSelectsItsRecords(string mask, SavedRecords records) =>
        Assert.Equal(records, RecordsOf(NamedMasks()[mask]));

    /// <summary>
    /// Selecting records must distribute over OR, because waiting save requests are merged into one
    /// mask. The loops also pair each mask with itself and try both orders.
    /// </summary>
    [Fact]
    public void TheUnionOfAnyTwoMasksSelectsTheRecordsOfBoth()
    {
        var masks = NamedMasks();
        foreach (var (a, first) in masks)
            foreach (var (b, second) in masks)
                Assert.True(RecordsOf(first | second) == (RecordsOf(first) | RecordsOf(second)), $"{a} | {b}");
        // Item and skill requests queued behind one save: a mask that no name has.
        Assert.Equal(74u, masks["SAVEAFTERITEM"] | masks["SAVEAFTERSKILL"]);
        // Guards the example itself: if some name came to equal 74, it would no longer stand for a
        // mask that a lookup by name would miss.
        Assert.DoesNotContain(74u, masks.Values);
    }

    /// <summary>
    /// Follows 74 = 2 + 8 + 64 down to the file: items and loadout are written, while heroes, bit
    /// 16, stay out.
    /// </summary>
    [Fact]
    public void AJoinedMaskThatMatchesNoNameWritesTheKeysOfEachOfItsRequests()
    {
        var (_, records) = _folder.Load();

        _folder.Save(records, 74u);

        Assert.Contains("esJsonList_itemSaveDB", _folder.StoredKeys());
        Assert.Contains("es_skillCardList", _folder.StoredKeys());
        Assert.DoesNotContain("esJsonList_HeroSaveList", _folder.StoredKeys());
    }

    /// <summary>
    /// GetFields returns public fields only, so a mask must stay a public uint field whose name
    /// starts with SAVE to be found. A new one joins the union test by itself.
    /// </summary>
    private static Dictionary<string, uint> NamedMasks()
    {
        // The masks are read from an instance, so a plain manager outside any scene is enough
        // here.
        var manager = new SaveManager();
        return typeof(SaveManager).GetFields()
            .Where(f => f.FieldType == typeof(uint) && f.Name.StartsWith("SAVE", StringComparison.Ordinal))
            .ToDictionary(f => f.Name, f => (uint)f.GetValue(manager)!);
    }
}
