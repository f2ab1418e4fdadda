/*
 * Copies the player record, and the advert buffs from the play info, into the save file's entries.
 * Plain values go straight to _file.Save; records and lists go through WriteNode, which encodes
 * them first and leaves a key at its last saved value when the encoding fails. The entries stay in
 * the file's cache until _file.Store is called. Keys and fields pair as in the rows of
 * LocalSaveKeys, through which a load reads them back, so a key changed here alone would no longer
 * be found there.
 */
using System.Globalization;
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.core;

public sealed partial class LocalSaveFile
{
    // Several keys keep names that differ from their fields; the file's vocabulary is what older saves hold.
    private void SavePlayer(UserDataPlayer p, UserDataPlayInfo playInfo)
    {
        // A null text is replaced before it is saved, because ReadText reports a key that exists
        // but answers null as damaged.
        _file.Save("es_curVersion", p.curVersion ?? "");
        _file.Save("es_curSelectSkinKey", p.curSelectSkinKey ?? "");
        _file.Save("es_isFirstOpen", p.isFirstOpen);
        _file.Save("es_dateTime", p.dateTime);
        _file.Save("es_curLoginID", p.curLoginID ?? "");
        _file.Save("es_ladderStage", p.ladderStage);
        _file.Save("es_ladderStageArena", p.ladderStageArena);
        _file.Save("es_ladderStageDungeon", p.ladderStageDungeon);
        _file.Save("es_pvpRankPoint", p.pvpRankPoint);
        _file.Save("es_pvpRankPoint2", p.pvpRankPoint2);
        _file.Save("es_pvpTopRankPoint", p.pvpTopRankPoint);
        _file.Save("es_pvpRankContPoint", p.winContiPoint);
        _file.Save("es_chatLadder", p.chatLadder);
        _file.Save("es_isRanked", p.isNameSet);
        // The invariant culture gives plain digits with at most a leading minus, the form
        // ReadBigText parses: 1500 becomes "1500", while a grouped "1,500" would be marked
        // damaged.
        _file.Save("es_goldString", p.gold.ToString(CultureInfo.InvariantCulture));
        _file.Save("es_expString", p.userExp.ToString(CultureInfo.InvariantCulture));
        // Gold goes out a second time, as a number; loads skip this key and take gold from
        // es_goldString.
        _file.Save("es_gold", p.gold);
        _file.Save("es_gem", p.diamond);
        _file.Save("es_ruby", p.gem);
        _file.Save("es_stone", p.stone);
        _file.Save("es_arenaScroll", p.arenaScroll);
        _file.Save("es_weaponChest", p.contact);
        _file.Save("es_heroExp", p.heroExp);
        _file.Save("es_curHeroNum", p.curHeroNum);
        _file.Save("es_curItemNum", p.curItemNum);
        _file.Save("es_curStage", p.curStage);
        _file.Save("es_maxStage", p.maxStage);
        _file.Save("es_dungeonStage", p.dungeonStage);
        _file.Save("es_skipStage", p.skipStage);
        _file.Save("es_userLv", p.userLv);
        _file.Save("es_unitCount", p.unitCount);
        _file.Save("es_curTown", p.curTown);
        _file.Save("es_curTownOpenIdx", p.curTownOpenIdx);
        _file.Save("es_curScroll", p.curScroll);
        // A null record would serialize to no node at all, and ReadNode marks an existing key
        // without a node as damaged, so a fresh record is written instead.
        WriteNode("es_curCardPoint", p.curCardPoint ?? new RandomReward());
        _file.Save("es_curMastery", p.curMastery);
        _file.Save("es_remainScroll", p.remainScroll);
        _file.Save("es_remainCardPoint", p.remainCardPoint);
        // Carries addMastery, unlike es_remainScroll and es_remainCardPoint above, whose fields
        // bear the same names.
        _file.Save("es_remainMastery", p.addMastery);
        _file.Save("es_addCardPoint", p.addCardPoint);
        _file.Save("es_curRocateSlotIdx", p.curRocateSlotIdx);
        _file.Save("es_curCastle", p.curCastle ?? "");
        _file.Save("es_userName", p.userName ?? "");
        _file.Save("es_questClearNumber", p.questClearNumber);
        _file.Save("es_questClearCount", p.questClearCount);
        _file.Save("es_curQuestNumber", p.curQuestNumber);
        _file.Save("es_isQuestLoop", p.isQuestLoop);
        _file.Save("es_guideQuestClearNumber", p.guideQuestClearNumber);
        _file.Save("es_guideQuestClearCount", p.guideQuestClearCount);
        _file.Save("es_curguideQuestNumber", p.curguideQuestNumber);
        _file.Save("es_isguideQuestLoop", p.isguideQuestLoop);
        _file.Save("es_lastDailyRewardTime", p.lastDailyRewardTime);
        _file.Save("es_lastDailyRewardCount", p.lastDailyRewardCount);
        _file.Save("es_isReview", p.isReview);
        _file.Save("es_isUseChest", p.useChest);
        WriteNode("es_levelPassRewardIdx", p.levelPassRewardIdx ?? []);
        _file.Save("es_curBossModeLv", p.curBossModeLv);
        _file.Save("es_curRaidModeLv", p.curRaidModeLv);
        WriteNode("es_curBossModeList", p.curBossModeList ?? []);
        WriteNode("es_curBossModeListLv", p.curBossModeListLv ?? []);
        WriteNode("es_tutorialReward", p.tutorialReward ?? []);
        WriteNode("es_buffTime", playInfo.buffAd ?? []);
        _file.Save("es_curMastery2", p.curMastery2);
        _file.Save("es_curWeaponStone", p.curWeaponStone);
        _file.Save("es_curEpicStone", p.curEpicStone);
    }
}
