/*
 * Rebuilds the player's records from the save's keys, one typed read per key, each with the value
 * a new player starts from. The key strings are the saved format: a field can be renamed freely,
 * but a changed key no longer finds the old value and falls back to its default. LoadGuestData
 * fills the objects the records already hold and hands the quest counters to LoadQuestProgress.
 * Lists may be null along the way, so the fitting of their lengths has to stay the last step.
 */
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.core;

public sealed partial class LocalSaveFile
{
    /// <summary>Reads the player keys, the advert buffs, the mission list and the two save times into the records.</summary>
    /// <param name="records">Filled field by field; every missing or damaged key gives its default.</param>
    /// <param name="now">The default of the last pause time, so a first run earns no offline reward.</param>
    /// <param name="defaultUserName">The display name when none is saved.</param>
    public void LoadGuestData(SaveRecords records, DateTime now, string defaultUserName)
    {
        // The records' own player object, not a copy: what is set through it here and in
        // LoadQuestProgress needs no writing back.
        var p = records.userDataPlayer;
        // A missing key reads as true, so an empty save counts as a first open.
        p.isFirstOpen = ReadBool("es_isFirstOpen", true);
        p.dateTime = ReadTime("es_dateTime", MinTime);
        p.curLoginID = ReadText("es_curLoginID", "");
        p.ladderStage = ReadInt("es_ladderStage", 0);
        p.ladderStageArena = ReadInt("es_ladderStageArena", 0);
        p.ladderStageDungeon = ReadInt("es_ladderStageDungeon", 0);
        p.pvpRankPoint = ReadInt("es_pvpRankPoint", 0);
        p.pvpRankPoint2 = ReadInt("es_pvpRankPoint2", 0);
        p.pvpTopRankPoint = ReadInt("es_pvpTopRankPoint", 0);
        p.winContiPoint = ReadInt("es_pvpRankContPoint", 0);
        p.chatLadder = ReadInt("es_chatLadder", -1);
        p.isNameSet = ReadBool("es_isRanked", false);
        p.gold = ReadBigText("es_goldString", 100);
        p.userExp = ReadBigText("es_expString", 0);
        // Key and field names cross here: "es_gem" fills diamond and "es_ruby" fills gem. With
        // neither key saved, diamond is 80 and gem 500; matching the keys to the field names would
        // swap the balances of existing saves.
        p.diamond = ReadInt("es_gem", 80);
        p.gem = ReadInt("es_ruby", 500);
        p.stone = ReadInt("es_stone", 10);
        p.arenaScroll = ReadInt("es_arenaScroll", 5);
        p.contact = ReadInt("es_weaponChest", 0);
        p.heroExp = ReadInt("es_heroExp", 0);
        p.curHeroNum = ReadInt("es_curHeroNum", 0);
        p.curItemNum = ReadInt("es_curItemNum", 0);
        // Both stages default to 0, so a new save stands at its frontier (curStage == maxStage),
        // where a ladder win offers the skip buttons.
        p.curStage = ReadInt("es_curStage", 0);
        p.maxStage = ReadInt("es_maxStage", 0);
        p.dungeonStage = ReadInt("es_dungeonStage", 0);
        p.skipStage = ReadInt("es_skipStage", 0);
        p.userLv = ReadInt("es_userLv", 1);
        p.unitCount = ReadInt("es_unitCount", 3);
        p.curTown = ReadInt("es_curTown", 0);
        p.curTownOpenIdx = ReadInt("es_curTownOpenIdx", 0);
        p.curScroll = ReadInt("es_curScroll", 0);
        // Replaced on the spot when nothing readable is stored, so the field is never left null.
        p.curCardPoint = ReadNode<RandomReward>("es_curCardPoint") ?? new RandomReward();
        p.curMastery = ReadInt("es_curMastery", 0);
        p.remainScroll = ReadInt("es_remainScroll", 0);
        p.remainCardPoint = ReadInt("es_remainCardPoint", 0);
        // Another key that differs from its field: "es_remainMastery" fills addMastery, not a
        // remaining count like the two reads above.
        p.addMastery = ReadInt("es_remainMastery", 0);
        p.addCardPoint = ReadInt("es_addCardPoint", 0);
        p.curRocateSlotIdx = ReadInt("es_curRocateSlotIdx", 0);
        p.curCastle = ReadText("es_curCastle", "CastleHuman");
        p.userName = ReadText("es_userName", defaultUserName);
        LoadQuestProgress(p);
        p.lastDailyRewardTime = ReadTime("es_lastDailyRewardTime", MinTime);
        p.lastDailyRewardCount = ReadInt("es_lastDailyRewardCount", 0);
        p.isReview = ReadBool("es_isReview", false);
        p.useChest = ReadInt("es_isUseChest", 0);
        // Null when nothing readable is stored; the "!" only quiets the compiler, so don't index
        // this list before the fitting at the end.
        p.levelPassRewardIdx = ReadNode<List<bool>>("es_levelPassRewardIdx")!;
        p.curBossModeLv = ReadInt("es_curBossModeLv", 0);
        p.curRaidModeLv = ReadInt("es_curRaidModeLv", 0);
        p.curBossModeList = ReadNode<List<string>>("es_curBossModeList") ?? [];
        p.curBossModeListLv = ReadNode<List<int>>("es_curBossModeListLv")!;
        p.tutorialReward = ReadNode<List<bool>>("es_tutorialReward")!;
        records.userDataPlayInfo.buffAd = ReadNode<List<BuffStruct>>("es_buffTime")!;
        p.curMastery2 = ReadInt("es_curMastery2", 0);
        p.curWeaponStone = ReadInt("es_curWeaponStone", 0);
        p.curEpicStone = ReadInt("es_curEpicStone", 0);

        records.speedTime = ReadTime("es_speedTime", MinTime);
        p.lastRewardTime = ReadTime("es_saveTime", now);
        records.equippedInfo.questList = ReadNode<List<QuestInfo>>("es_questList")!;
        // Missing, empty, short or long lists all come out at the length the game indexes them by.
        records.FitFixedLengthLists();
    }

    private void LoadQuestProgress(UserDataPlayer p)
    {
        p.questClearNumber = ReadInt("es_questClearNumber", 0);
        p.questClearCount = ReadInt("es_questClearCount", 0);
        p.curQuestNumber = ReadInt("es_curQuestNumber", 0);
        p.isQuestLoop = ReadBool("es_isQuestLoop", false);
        // The guide quests keep their own four values under separate keys, so neither track's
        // progress overwrites the other's.
        p.guideQuestClearNumber = ReadInt("es_guideQuestClearNumber", 0);
        p.guideQuestClearCount = ReadInt("es_guideQuestClearCount", 0);
        p.curguideQuestNumber = ReadInt("es_curguideQuestNumber", 0);
        p.isguideQuestLoop = ReadBool("es_isguideQuestLoop", false);
    }
}
