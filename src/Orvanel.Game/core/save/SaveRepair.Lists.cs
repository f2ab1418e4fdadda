/*
 * Repairs the list-shaped records of a loaded save in place, after SaveRepair.Run has dealt with
 * the player record and the buffs. Entries with a key the tables lack are dropped through Known,
 * and numbers below their minimum are raised through AtLeast; both report to the list that Run
 * returns. Dropping comes before the number checks, so later steps can rely on the key having a
 * table row. Lists read by position keep their length and only have values corrected.
 */
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.core;

public sealed partial class SaveRepair
{
    // Heroes the roster lacks never get this far: the load lays the saved heroes over the roster's seeds.
    private void RepairHeroes(SaveRecords records)
    {
        var heroes = records.heroSaveDataDB;
        for (var i = 0; i < heroes.Count; i++)
        {
            var hero = heroes[i];
            var at = $"hero '{hero.unitStringKey}'";
            // Both ends are bounded here: a stored level of 0 becomes 1, and one above the cap
            // becomes the cap.
            hero.lv = Within(at + " lv", hero.lv, 1, LegionManager.HeroLevelCap);
            hero.exp = AtLeast(at + " exp", hero.exp, 0);
            hero.count = AtLeast(at + " count", hero.count, 0);
            hero.enhanceGrade = AtLeast(at + " enhanceGrade", hero.enhanceGrade, 0);
            // A missing list counts as zero entries, so it stays null and the loop is skipped.
            for (var s = 0; s < (hero.statsLvList?.Count ?? 0); s++)
                hero.statsLvList![s] = AtLeast($"{at} statsLvList[{s}]", hero.statsLvList[s], 0);
            heroes[i] = hero;
        }
    }

    // A level below one would make the next level-up pay the player instead of costing gold.
    private void RepairLegion(SaveRecords records)
    {
        // Known builds a new list, so the local below must be taken after this assignment or the
        // edits would go to the discarded one. Its null-forgiving mark holds only while the
        // incoming list is not null.
        records.legionUnitDB = Known("legion unit", records.legionUnitDB, unit => unit.unitStringKey, IsHero, "CharactorHero")!;
        var units = records.legionUnitDB;
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            var at = $"legion unit {unit.heroKeyNum} '{unit.unitStringKey}'";
            unit.unitLv = AtLeast(at + " unitLv", unit.unitLv, 1);
            unit.heroEnhGrade = AtLeast(at + " heroEnhGrade", unit.heroEnhGrade, 0);
            unit.count = AtLeast(at + " count", unit.count, 0);
            // -1 is a legal slot and passes unchanged; only lower values are raised, so -5 becomes
            // -1.
            unit.slot = AtLeast(at + " slot", unit.slot, -1);
            for (var s = 0; s < (unit.upgradeStat?.Count ?? 0); s++)
                unit.upgradeStat![s] = AtLeast($"{at} upgradeStat[{s}]", unit.upgradeStat[s], 0);
            // Stores the edited entry back, which keeps the changes even when the element is a
            // value type and the local is a copy.
            units[i] = unit;
        }
    }

    // The item manager builds one record per item row; an equipped or saved key without a row has nothing behind it.
    private void RepairItems(SaveRecords records)
    {
        bool IsItem(string? key) => key is not null && ItemRows.ByKey(_tables.Item, key) is not null;
        records.equippedInfo.equipedItemList = Known("equipedItemList", records.equippedInfo.equipedItemList, key => key, IsItem, "Item")!;
        records.itemSaveDB = Known("item", records.itemSaveDB, item => item.itemKey, IsItem, "Item")!;
        var items = records.itemSaveDB;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var at = $"item '{item.itemKey}'";
            item.lv = AtLeast(at + " lv", item.lv, 0);
            item.grade = AtLeast(at + " grade", item.grade, 0);
            item.awakeLv = AtLeast(at + " awakeLv", item.awakeLv, 0);
            item.count = AtLeast(at + " count", item.count, 0);
            // The row is certain to exist because Known has just removed the items without one;
            // moving this ahead of that filter could dereference null.
            var slot = ItemRows.ByKey(_tables.Item, item.itemKey)!.ITEMSLOTTYPE;
            // The table decides the slot type, so a stored value that differs is replaced rather
            // than the item being dropped.
            if (item.itemSlotType != slot)
            {
                Repaired(at + " itemSlotType", $"was {item.itemSlotType}, the Item table's {slot}");
                item.itemSlotType = slot;
            }
            // A missing card list becomes an empty one without a repair being logged, whereas a
            // chest's missing rewardList stays null.
            item.cardList = RepairCardList(at + " cardList", item.cardList) ?? [];
            items[i] = item;
        }
    }

    private void RepairCards(EquippedInfo equipped)
    {
        equipped.playerCardListPlayer = RepairCardList("playerCardListPlayer", equipped.playerCardListPlayer)!;
        equipped.skillCardList = RepairCardList("skillCardList", equipped.skillCardList)!;
        equipped.masteryCardList = RepairCardList("masteryCardList", equipped.masteryCardList)!;
        equipped.masteryCardList2 = RepairCardList("masteryCardList2", equipped.masteryCardList2)!;
        // These three lists hold bare card names, so the key check is all they need; there are no
        // levels or counts to raise.
        equipped.equipedPassiveList = Known("equipedPassiveList", equipped.equipedPassiveList, name => name, IsCard, "Card")!;
        equipped.equipedActiveList = Known("equipedActiveList", equipped.equipedActiveList, name => name, IsCard, "Card")!;
        equipped.equipedUltimateList = Known("equipedUltimateList", equipped.equipedUltimateList, name => name, IsCard, "Card")!;
        for (var i = 0; i < equipped.chestReward.Count; i++)
        {
            // The chest is not stored back into the list, so these edits rely on its being a
            // reference type.
            var chest = equipped.chestReward[i];
            chest.rewardCount = AtLeast($"chestReward[{i}].rewardCount", chest.rewardCount, 0);
            chest.rewardList = RepairCardList($"chestReward[{i}].rewardList", chest.rewardList);
        }
    }

    /// <summary>
    /// Filters first, then corrects the survivors: of three cards, one unknown and one at cardLv
    /// -2, two remain, the second at 0, and two repairs are logged. Null comes back as null.
    /// </summary>
    private List<CardInfo>? RepairCardList(string record, List<CardInfo>? cards)
    {
        var known = Known(record, cards, card => card.cardName, IsCard, "Card");
        for (var i = 0; i < (known?.Count ?? 0); i++)
        {
            var card = known![i];
            card.cardLv = AtLeast($"{record} '{card.cardName}' cardLv", card.cardLv, 0);
            card.count = AtLeast($"{record} '{card.cardName}' count", card.count, 0);
            known[i] = card;
        }
        return known;
    }

    /// <summary>
    /// Levels are matched to upgrades by position, so a bad one is raised, not removed: [4, -1, 2]
    /// becomes [4, 0, 2].
    /// </summary>
    private void RepairUpgrades(List<int> levels)
    {
        for (var i = 0; i < levels.Count; i++)
            levels[i] = AtLeast($"upgradeList[{i}]", levels[i], 0);
    }

    /// <summary>
    /// Needs a list without null entries, which FitFixedLengthLists provides by putting a fresh
    /// mission in each gap.
    /// </summary>
    private void RepairMissions(List<QuestInfo> missions)
    {
        for (var i = 0; i < missions.Count; i++)
        {
            missions[i].count = AtLeast($"questList[{i}].count", missions[i].count, 0);
            missions[i].lv = AtLeast($"questList[{i}].lv", missions[i].lv, 0);
        }
    }
}
