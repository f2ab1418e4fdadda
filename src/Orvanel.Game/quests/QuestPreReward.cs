using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.items;

namespace Orvanel.Game.quests;

/// <summary>What the chain hands over as it arrives at a row: the card, items, stones or hero copies that quest needs.</summary>
public static class QuestPreReward
{
    /// <summary>Grants <paramref name="row"/>'s pre-reward; "None" and any other kind grant nothing.</summary>
    public static void Grant(QuestRow row)
    {
        var amount = row.Prereward;
        switch (row.Prerewardtype)
        {
            case "SkillPassive":
                AddSkill(QuestRules.PassivePreReward, amount);
                break;
            case "SkillActive" or "Skill":
                AddSkill(QuestRules.ActivePreReward, amount);
                break;
            case "Item" when ItemManager.instance.IsAlive():
                foreach (var key in QuestRules.ItemPreRewards)
                    ItemManager.instance!.AddItem(key, amount);
                break;
            case "Scroll" when SaveManager.instance is { } save:
                save.UseStone(-amount);
                break;
            case "Character" when LegionManager.instance.IsAlive() && SaveManager.instance is { } save:
                LegionManager.instance!.AddHero(save.userDataPlayer.curSelectSkinKey, amount);
                break;
        }
    }

    private static void AddSkill(string card, int amount)
    {
        if (CardManager.instance.IsAlive())
            CardManager.instance!.AddSkillInfo(card, amount, true);
    }
}
