using Orvanel.Game.data;
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.core;

public sealed partial class SaveRepair
{
    private void RepairPlayer(UserDataPlayer p)
    {
        // A level past the cap has no row in the level table, which is read every frame.
        var maxLevel = GeneralValues.Find(_tables.General, "MaxLevel")?.Value_Int ?? int.MaxValue;
        p.userLv = Within("userLv", p.userLv, 1, Math.Min(maxLevel, _tables.PlayerCardType.dataArray.Length - 1));
        p.userExp = AtLeast("userExp", p.userExp, 0);
        RepairAmounts(p);
        RepairStages(p);
        // No skin at all is an older save's way of naming the first one, which the load's end fills in.
        if (!LocalSaveFile.IsNullOrEmpty(p.curSelectSkinKey) && !IsHero(p.curSelectSkinKey))
        {
            Repaired("curSelectSkinKey", $"named '{p.curSelectSkinKey}', which the CharactorHero table lacks; now {DefaultSkin}");
            p.curSelectSkinKey = DefaultSkin;
        }
        if (TableRows.First(_tables.CASTLE, row => row.KEY == p.curCastle) is null && _tables.CASTLE.dataArray.Length > 0)
        {
            var first = _tables.CASTLE.dataArray[0].KEY;
            Repaired("curCastle", $"named '{p.curCastle}', which the CASTLE table lacks; now {first}");
            p.curCastle = first;
        }
        p.unitCount = Within("unitCount", p.unitCount, 0, _limits.MaxUnitCount);
        p.curTownOpenIdx = Within("curTownOpenIdx", p.curTownOpenIdx, 0, _limits.MaxTownIndex);
        p.curTown = Within("curTown", p.curTown, 0, p.curTownOpenIdx);
        p.curBossModeLv = AtLeast("curBossModeLv", p.curBossModeLv, 0);
        p.curRaidModeLv = AtLeast("curRaidModeLv", p.curRaidModeLv, 0);
        for (var i = 0; i < p.curBossModeListLv.Count; i++)
            p.curBossModeListLv[i] = AtLeast($"curBossModeListLv[{i}]", p.curBossModeListLv[i], 0);
    }

    // Nothing the player holds can be owed: a count below zero is none.
    private void RepairAmounts(UserDataPlayer p)
    {
        p.gold = AtLeast("gold", p.gold, 0);
        p.diamond = AtLeast("diamond", p.diamond, 0);
        p.gem = AtLeast("gem", p.gem, 0);
        p.stone = AtLeast("stone", p.stone, 0);
        p.arenaScroll = AtLeast("arenaScroll", p.arenaScroll, 0);
        p.contact = AtLeast("contact", p.contact, 0);
        p.heroExp = AtLeast("heroExp", p.heroExp, 0);
        p.curScroll = AtLeast("curScroll", p.curScroll, 0);
        p.remainScroll = AtLeast("remainScroll", p.remainScroll, 0);
        p.curMastery = AtLeast("curMastery", p.curMastery, 0);
        p.curMastery2 = AtLeast("curMastery2", p.curMastery2, 0);
        p.addMastery = AtLeast("addMastery", p.addMastery, 0);
        p.remainCardPoint = AtLeast("remainCardPoint", p.remainCardPoint, 0);
        p.addCardPoint = AtLeast("addCardPoint", p.addCardPoint, 0);
        p.curWeaponStone = AtLeast("curWeaponStone", p.curWeaponStone, 0);
        p.curEpicStone = AtLeast("curEpicStone", p.curEpicStone, 0);
        p.curCardPoint.rewardCount = AtLeast("curCardPoint.rewardCount", p.curCardPoint.rewardCount, 0);
        p.curCardPoint.rewardList = Known("curCardPoint.rewardList", p.curCardPoint.rewardList, card => card.cardName, IsCard, "Card");
    }

    /// <summary>The highest stage a save may hold.</summary>
    /// <remarks>
    /// The ladder is endless (past its last band the last one goes on), so this is no table's end: it is far past any
    /// stage a player climbs to, and far enough below the largest int that a leap ahead or a run of paid stages
    /// cannot overflow.
    /// </remarks>
    public const int LastStage = 999_999;

    private void RepairStages(UserDataPlayer p)
    {
        const int lastStage = LastStage;
        p.maxStage = Within("maxStage", p.maxStage, 0, lastStage);
        p.curStage = Within("curStage", p.curStage, 0, lastStage);
        p.ladderStage = Within("ladderStage", p.ladderStage, 0, lastStage);
        p.skipStage = Within("skipStage", p.skipStage, 0, lastStage);
        p.dungeonStage = AtLeast("dungeonStage", p.dungeonStage, 0);
        p.ladderStageArena = AtLeast("ladderStageArena", p.ladderStageArena, 0);
        p.ladderStageDungeon = AtLeast("ladderStageDungeon", p.ladderStageDungeon, 0);
    }

    // A buff taken in the future would never run out; taken now, it runs its full length once.
    private void RepairBuffs(SaveRecords records)
    {
        if (records.speedTime > _now)
        {
            Repaired("speedTime", $"was {records.speedTime:u}, later than now; now {_now:u}");
            records.speedTime = _now;
        }
        var buffs = records.userDataPlayInfo.buffAd;
        for (var i = 0; i < buffs.Count; i++)
        {
            var buff = buffs[i];
            if (buff.buffTime > _now)
            {
                Repaired($"buffAd[{i}].buffTime", $"was {buff.buffTime:u}, later than now; now {_now:u}");
                buff.buffTime = _now;
            }
            if (!(buff.buffLv >= 0f))
            {
                Repaired($"buffAd[{i}].buffLv", $"was {buff.buffLv}, now 0");
                buff.buffLv = 0f;
            }
        }
    }
}
