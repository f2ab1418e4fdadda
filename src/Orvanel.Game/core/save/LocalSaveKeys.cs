/*
 * Ties each text key of the local save to one field of the player's records, so that writing and
 * reading a value share a single definition. A save takes the entries its flag mask selects, and
 * each passes its field's value to its value kind, which puts it in the file's cache. A load takes
 * the entries its reader setting admits, and each assigns the stored value, or a default built for
 * that load, back through the same field reference. The table holds no player data itself: file,
 * records and load context are handed in with each call. Its key texts are the names on disk, so
 * changing one makes an existing save load that field's default.
 */
using Orvanel.Game.cards;
using Orvanel.Game.stats;
using static Orvanel.Game.core.LocalSaveFile.Kinds;
using static Orvanel.Game.core.SaveKeyReader;
using static Orvanel.Game.core.SaveManager;
using static Orvanel.Game.core.SaveManager.SaveFlag;

namespace Orvanel.Game.core;

/// <summary>The local save file's vocabulary: every key with its record field, value kind, default and writing flag, in write order.</summary>
/// <remarks>
/// Both the save and the loads walk this one table. Several keys keep names that differ from their fields
/// ("es_gem" holds the diamonds, "es_ruby" the gems): those are the names older saves hold. A list that the game
/// reads by position defaults to empty, and the load then gives it its fresh entries.
/// </remarks>
internal static class LocalSaveKeys
{
    /// <summary>The stat-upgrade levels, which <see cref="LocalSaveFile.LoadUpgradeValue"/> also reads on their own.</summary>
    public static readonly SaveKey<UpgradeValue> UpgradeLevelsKey =
        Key("esJsonList_upgradeValue", UpgradeLevels, r => ref r.upgradeValue, _ => FreshLevels(), Upgrade, Local);

    /// <summary>
    /// Static fields are initialised in the order they are written, so UpgradeLevelsKey has to stay
    /// above this list, or the list would hold null in its place. Gold is written under two keys,
    /// but only es_goldString is read: if es_gold were read too, it would come later and overwrite
    /// the gold, with 0 where that key is missing. A mask with only the Item flag writes five keys:
    /// the two Item entries and the three at the end that have no flag. A missing es_gem loads as
    /// 80 diamonds, while a stored 0 stays 0.
    /// </summary>
    public static readonly IReadOnlyList<SaveKey> All =
    [
        Key("es_curVersion", Text, r => ref r.userDataPlayer.curVersion, _ => "0.0.0", UserData, Local),
        Key("es_curSelectSkinKey", Text, r => ref r.userDataPlayer.curSelectSkinKey, _ => DefaultSkin, UserData, Local),
        Key("es_isFirstOpen", Bool, r => ref r.userDataPlayer.isFirstOpen, _ => true, UserData),
        Key("es_dateTime", Time, r => ref r.userDataPlayer.dateTime, _ => LocalSaveFile.MinTime, UserData),
        Key("es_curLoginID", Text, r => ref r.userDataPlayer.curLoginID, _ => "", UserData),
        Key("es_ladderStage", Int, r => ref r.userDataPlayer.ladderStage, _ => 0, UserData),
        Key("es_ladderStageArena", Int, r => ref r.userDataPlayer.ladderStageArena, _ => 0, UserData),
        Key("es_ladderStageDungeon", Int, r => ref r.userDataPlayer.ladderStageDungeon, _ => 0, UserData),
        Key("es_pvpRankPoint", Int, r => ref r.userDataPlayer.pvpRankPoint, _ => 0, UserData),
        Key("es_pvpRankPoint2", Int, r => ref r.userDataPlayer.pvpRankPoint2, _ => 0, UserData),
        Key("es_pvpTopRankPoint", Int, r => ref r.userDataPlayer.pvpTopRankPoint, _ => 0, UserData),
        Key("es_pvpRankContPoint", Int, r => ref r.userDataPlayer.winContiPoint, _ => 0, UserData),
        Key("es_chatLadder", Int, r => ref r.userDataPlayer.chatLadder, _ => -1, UserData),
        Key("es_isRanked", Bool, r => ref r.userDataPlayer.isNameSet, _ => false, UserData),
        Key("es_goldString", DecimalText, r => ref r.userDataPlayer.gold, _ => 100, UserData),
        Key("es_expString", DecimalText, r => ref r.userDataPlayer.userExp, _ => 0, UserData),
        Key("es_gold", BigNumber, r => ref r.userDataPlayer.gold, _ => 0, UserData, Never),
        Key("es_gem", Int, r => ref r.userDataPlayer.diamond, _ => 80, UserData),
        Key("es_ruby", Int, r => ref r.userDataPlayer.gem, _ => 500, UserData),
        Key("es_stone", Int, r => ref r.userDataPlayer.stone, _ => 10, UserData),
        Key("es_arenaScroll", Int, r => ref r.userDataPlayer.arenaScroll, _ => 5, UserData),
        Key("es_weaponChest", Int, r => ref r.userDataPlayer.contact, _ => 0, UserData),
        Key("es_heroExp", Int, r => ref r.userDataPlayer.heroExp, _ => 0, UserData),
        Key("es_curHeroNum", Int, r => ref r.userDataPlayer.curHeroNum, _ => 0, UserData),
        Key("es_curItemNum", Int, r => ref r.userDataPlayer.curItemNum, _ => 0, UserData),
        Key("es_curStage", Int, r => ref r.userDataPlayer.curStage, _ => 0, UserData),
        Key(SaveProgress.MaxStageKey, Int, r => ref r.userDataPlayer.maxStage, _ => 0, UserData),
        Key("es_dungeonStage", Int, r => ref r.userDataPlayer.dungeonStage, _ => 0, UserData),
        Key("es_skipStage", Int, r => ref r.userDataPlayer.skipStage, _ => 0, UserData),
        Key(SaveProgress.UserLvKey, Int, r => ref r.userDataPlayer.userLv, _ => 1, UserData),
        Key("es_unitCount", Int, r => ref r.userDataPlayer.unitCount, _ => 3, UserData),
        Key("es_curTown", Int, r => ref r.userDataPlayer.curTown, _ => 0, UserData),
        Key("es_curTownOpenIdx", Int, r => ref r.userDataPlayer.curTownOpenIdx, _ => 0, UserData),
        Key("es_curScroll", Int, r => ref r.userDataPlayer.curScroll, _ => 0, UserData),
        Key("es_curCardPoint", Node<RandomReward>(), r => ref r.userDataPlayer.curCardPoint, _ => new RandomReward(), UserData),
        Key("es_curMastery", Int, r => ref r.userDataPlayer.curMastery, _ => 0, UserData),
        Key("es_remainScroll", Int, r => ref r.userDataPlayer.remainScroll, _ => 0, UserData),
        Key("es_remainCardPoint", Int, r => ref r.userDataPlayer.remainCardPoint, _ => 0, UserData),
        Key("es_remainMastery", Int, r => ref r.userDataPlayer.addMastery, _ => 0, UserData),
        Key("es_addCardPoint", Int, r => ref r.userDataPlayer.addCardPoint, _ => 0, UserData),
        Key("es_curRocateSlotIdx", Int, r => ref r.userDataPlayer.curRocateSlotIdx, _ => 0, UserData),
        Key("es_curCastle", Text, r => ref r.userDataPlayer.curCastle, _ => "CastleHuman", UserData),
        Key("es_userName", Text, r => ref r.userDataPlayer.userName, c => c.DefaultUserName, UserData),
        Key("es_questClearNumber", Int, r => ref r.userDataPlayer.questClearNumber, _ => 0, UserData),
        Key("es_questClearCount", Int, r => ref r.userDataPlayer.questClearCount, _ => 0, UserData),
        Key("es_curQuestNumber", Int, r => ref r.userDataPlayer.curQuestNumber, _ => 0, UserData),
        Key("es_isQuestLoop", Bool, r => ref r.userDataPlayer.isQuestLoop, _ => false, UserData),
        Key("es_guideQuestClearNumber", Int, r => ref r.userDataPlayer.guideQuestClearNumber, _ => 0, UserData),
        Key("es_guideQuestClearCount", Int, r => ref r.userDataPlayer.guideQuestClearCount, _ => 0, UserData),
        Key("es_curguideQuestNumber", Int, r => ref r.userDataPlayer.curguideQuestNumber, _ => 0, UserData),
        Key("es_isguideQuestLoop", Bool, r => ref r.userDataPlayer.isguideQuestLoop, _ => false, UserData),
        Key("es_lastDailyRewardTime", Time, r => ref r.userDataPlayer.lastDailyRewardTime, _ => LocalSaveFile.MinTime, UserData),
        Key("es_lastDailyRewardCount", Int, r => ref r.userDataPlayer.lastDailyRewardCount, _ => 0, UserData),
        Key("es_isReview", Bool, r => ref r.userDataPlayer.isReview, _ => false, UserData),
        Key("es_isUseChest", Int, r => ref r.userDataPlayer.useChest, _ => 0, UserData),
        Key("es_levelPassRewardIdx", Node<List<bool>>(), r => ref r.userDataPlayer.levelPassRewardIdx, _ => [], UserData),
        Key("es_curBossModeLv", Int, r => ref r.userDataPlayer.curBossModeLv, _ => 0, UserData),
        Key("es_curRaidModeLv", Int, r => ref r.userDataPlayer.curRaidModeLv, _ => 0, UserData),
        Key("es_curBossModeList", Node<List<string>>(), r => ref r.userDataPlayer.curBossModeList, _ => [], UserData),
        Key("es_curBossModeListLv", Node<List<int>>(), r => ref r.userDataPlayer.curBossModeListLv, _ => [], UserData),
        Key("es_tutorialReward", Node<List<bool>>(), r => ref r.userDataPlayer.tutorialReward, _ => [], UserData),
        Key("es_buffTime", Node<List<BuffStruct>>(), r => ref r.userDataPlayInfo.buffAd, _ => [], UserData),
        Key("es_curMastery2", Int, r => ref r.userDataPlayer.curMastery2, _ => 0, UserData),
        Key("es_curWeaponStone", Int, r => ref r.userDataPlayer.curWeaponStone, _ => 0, UserData),
        Key("es_curEpicStone", Int, r => ref r.userDataPlayer.curEpicStone, _ => 0, UserData),
        Key("es_castleLvArray", Text, r => ref r.userDataPlayer.castleLvArray, _ => "", UserData),

        Key("esJsonList_itemSaveDB", JsonList<ItemSaveStruct>(), r => ref r.itemSaveDB, _ => [], Item, Local),
        Key("es_equipedItemList", JsonList<string>(), r => ref r.equippedInfo.equipedItemList, _ => [], Item, Local),
        // Missing, the hero list stays the roster as seeded.
        Key("esJsonList_HeroSaveList", Roster, r => ref r.heroSaveDataDB, null, Hero, Local),
        Key("esJsonList_legionUnits", JsonList<LegionUnitSave>(), r => ref r.legionUnitDB, _ => [], Hero, Local),
        UpgradeLevelsKey,
        Key("es_playerCardListPlayer", JsonList<CardInfo>(), r => ref r.equippedInfo.playerCardListPlayer, _ => [], Equiped, Local),
        Key("es_skillCardList", JsonList<CardInfo>(), r => ref r.equippedInfo.skillCardList, _ => [], Equiped, Local),
        Key("es_masteryCardList", JsonList<CardInfo>(), r => ref r.equippedInfo.masteryCardList, _ => [], Equiped, Local),
        Key("es_masteryCardList2", JsonList<CardInfo>(), r => ref r.equippedInfo.masteryCardList2, _ => [], Equiped, Local),
        Key("es_equipedPassiveList", JsonList<string>(), r => ref r.equippedInfo.equipedPassiveList, _ => [], Equiped, Local),
        Key("es_equipedActiveList", JsonList<string>(), r => ref r.equippedInfo.equipedActiveList, _ => [], Equiped, Local),
        Key("es_equipedUltimateList", JsonList<string>(), r => ref r.equippedInfo.equipedUltimateList, _ => [], Equiped, Local),
        Key("es_chestReward", JsonList<RandomReward>(), r => ref r.equippedInfo.chestReward, _ => EquippedInfo.FreshChestTiers(), Equiped, Local),
        Key("es_questList", Node<List<QuestInfo>>(), r => ref r.equippedInfo.questList, _ => [], Equiped),

        // Written by every save.
        Key("es_speedTime", Time, r => ref r.speedTime, _ => LocalSaveFile.MinTime, null),
        Key("es_saveTime", Time, r => ref r.userDataPlayer.lastRewardTime, c => c.Now, null),
        Key("es_deviceTime", Time, r => ref r.userDataPlayer.deviceDateTime, _ => LocalSaveFile.MinTime, null),
    ];

    /// <summary>
    /// T comes from the value kind, and the field lambda must return a reference to exactly that
    /// type, so a kind that does not fit its field fails to compile. Leaving out the reader makes a
    /// guest key, which every load reads; a key meant for the whole local load alone must say
    /// Local, whatever its flag. A null flag means that every save writes the key, and a null
    /// fallback that a missing value leaves the field as it was. The fallback is a function, so
    /// each load gets its own new list, and it can use the load's time or default name.
    /// </summary>
    private static SaveKey<T> Key<T>(string key, SaveValueKind<T> kind, SaveField<T> field, Func<LoadContext, T>? fallback,
        SaveFlag? flag, SaveKeyReader reader = Guest) => new(key, flag, reader, kind, field, fallback);

    /// <summary>
    /// Runs on each read of the upgrade key, even when levels are stored, because SaveKey works out
    /// the default before it asks the kind for the value. The key needs this default: reading a key
    /// on its own through ReadValue throws InvalidOperationException when the key has no fallback,
    /// as is the case for the hero roster's entry.
    /// </summary>
    private static UpgradeValue FreshLevels()
    {
        // A new object for each call, not one kept in a static field, so levels changed in one set
        // of records cannot show up in the default of a later load.
        var levels = new UpgradeValue();
        // SaveKey hands the returned value to the value kind just as it is, so Init has to run
        // here, before the return; without it, a save that lacks the key would start from levels
        // that were only constructed.
        levels.Init();
        return levels;
    }
}
