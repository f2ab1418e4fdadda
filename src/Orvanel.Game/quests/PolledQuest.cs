using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.quests;

/// <summary>The quests completed by a saved value reaching the row's target, read on every physics step.</summary>
public static class PolledQuest
{
    public static bool IsPolled(QuestRow row) => row.Questtype == QuestKeys.PolledType;

    /// <summary>Whether the description names the target alone, without the progress after it.</summary>
    public static bool ShowsTargetOnly(string kind) =>
        kind is QuestKeys.DamageUpgradeUntil or QuestKeys.HpUpgradeUntil or QuestKeys.MagicDamageUpgradeUntil;

    /// <summary>The player's amount of <paramref name="kind"/>, or null for a kind no quest polls, which never completes.</summary>
    public static int? Current(string kind, SaveManager.UserDataPlayer player, SaveManager.EquippedInfo equipped, UpgradeValue upgrades) => kind switch
    {
        QuestKeys.StageClear => player.maxStage,
        QuestKeys.PlayerLevel => player.userLv,
        QuestKeys.UseChest => player.useChest,
        QuestKeys.SelectCard => equipped.playerCardListPlayer?.Count ?? 0,
        QuestKeys.SetPassiveSkill => equipped.equipedPassiveList?.Count ?? 0,
        QuestKeys.SetActiveSkill => equipped.equipedActiveList?.Count ?? 0,
        QuestKeys.SelectMastery => Levels(equipped.masteryCardList),
        QuestKeys.SelectMastery2 => Levels(equipped.masteryCardList2),
        QuestKeys.DamageUpgradeUntil => Level(upgrades, UnitStatsType.Damage),
        QuestKeys.HpUpgradeUntil => Level(upgrades, UnitStatsType.HP),
        QuestKeys.MagicDamageUpgradeUntil => Level(upgrades, UnitStatsType.MagicDamage),
        // The stat points spent: those granted so far less those still to spend.
        QuestKeys.StateUpgrade => player.curScroll - player.remainScroll,
        _ => null,
    };

    private static int Levels(List<CardInfo>? cards)
    {
        var sum = 0;
        if (cards is null)
            return sum;
        foreach (var card in cards)
            sum += card.cardLv;
        return sum;
    }

    private static int Level(UpgradeValue upgrades, UnitStatsType stat) =>
        upgrades.upgradeList is { } list && (int)stat < list.Count ? list[(int)stat] : 0;
}
