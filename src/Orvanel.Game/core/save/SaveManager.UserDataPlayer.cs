using System.Numerics;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>The player record: currencies, progress, quest counters, reward times and flags.</summary>
    /// <remarks>
    /// The field names and their order are the saved JSON format. Nothing is set on creation: a load fills every
    /// field, and a backend text that lacks a field leaves the type's default.
    /// </remarks>
    public sealed class UserDataPlayer
    {
        /// <summary>
        /// Length that levelPassRewardIdx is brought to: a stored list of 120 flags keeps them and
        /// gains 180 that are false.
        /// </summary>
        public const int LevelPassSlots = 300;
        public const int BossModeBosses = 30;
        public const int TutorialRewards = 20;

        public string curVersion = null!;
        public bool isFirstOpen;
        public BigInteger gold;
        public int diamond;
        public int gem;
        public int stone;
        public int arenaScroll;
        public int contact;
        public int heroExp;
        public DateTime dateTime;

        /// <summary>The device's clock at the last save, beside <see cref="dateTime"/> on the trusted clock.</summary>
        public DateTime deviceDateTime;
        public string? dateTimeString;
        public string curLoginID = null!;
        public int ladderStage;
        public int ladderStageArena;
        public int ladderStageDungeon;
        public int pvpRankPoint;
        public int pvpRankPoint2;
        public int pvpTopRankPoint;
        public int winContiPoint;
        public int chatLadder;
        public bool isNameSet;
        public int curHeroNum;
        public int curItemNum;
        public string curCastle = null!;
        public int curStage;
        /// <summary>
        /// SaveProgress ranks this ahead of userLv, so stage 120 at level 5 counts as further than
        /// stage 119 at level 80.
        /// </summary>
        public int maxStage;
        public int skipStage;
        public int dungeonStage;
        public string userName = null!;
        public int userLv;
        public BigInteger userExp;
        public int unitCount;
        public int curTown;
        /// <summary>
        /// Upper bound for curTown, so the repair clamps this one first: with 2 here, a curTown of
        /// 5 becomes 2.
        /// </summary>
        public int curTownOpenIdx;
        public int curScroll;
        public RandomReward curCardPoint = null!;
        public int addCardPoint;
        public int curMastery;
        public int curMastery2;
        public int curWeaponStone;
        public int curEpicStone;
        public int remainScroll;
        public int remainCardPoint;
        public int addMastery;
        public int curRocateSlotIdx;
        public int questClearNumber;
        public int questClearCount;
        public int curQuestNumber;
        public bool isQuestLoop;
        public int guideQuestClearNumber;
        public int guideQuestClearCount;
        public int curguideQuestNumber;
        public bool isguideQuestLoop;
        public string castleLvArray = null!;
        public DateTime lastDailyRewardTime;
        public int lastDailyRewardCount;
        public bool isReview;
        public int useChest;
        public string curSelectSkinKey = null!;
        public List<bool> levelPassRewardIdx = null!;
        public DateTime lastRewardTime;
        public int curBossModeLv;
        public int curRaidModeLv;
        public List<string> curBossModeList = null!;
        public List<int> curBossModeListLv = null!;
        public List<bool> tutorialReward = null!;
    }
}
