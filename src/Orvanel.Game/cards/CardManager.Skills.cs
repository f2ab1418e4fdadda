using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;

namespace Orvanel.Game.cards;

/// <summary>The owned skill cards: draws, copies and levels.</summary>
public sealed partial class CardManager
{
    /// <summary>The cards of a skill draw, for the draw's result popup to show in one go.</summary>
    public event Action<IReadOnlyList<Rewards>>? rewardsShown;

    /// <summary>Draws <paramref name="n"/> skill cards at random, one copy each, saves, shows them and returns one reward entry per card.</summary>
    /// <remarks>Paying is the caller's (<see cref="BuyRandomSkill"/>); an empty draw list draws nothing and tells the player.</remarks>
    public List<Rewards> GetRandomSkill(int n)
    {
        var rewards = new List<Rewards>(Math.Max(n, 0));
        if (n <= 0 || !CanDrawSkill())
            return rewards;
        var save = Saved();
        for (var i = 0; i < n; i++)
        {
            var name = randomList[Random.Range(0, randomList.Count)];
            AddSkillInfo(name, 1, false);
            rewards.Add(new Rewards { rewardType = "Skill", rewardName = name, count = 1 });
            save.AddMission(MissionNumber.Skill, 1);
            QuestManager.Send(QuestKeys.GetSkill);
        }
        save.SaveServer(save.SAVEAFTERSKILL);
        rewardsShown?.Invoke(rewards);
        return rewards;
    }

    /// <summary>Adds <paramref name="count"/> copies of a skill card; the card gained last always stands last in the list.</summary>
    public void AddSkillInfo(string name, int count, bool refresh)
    {
        var owned = Saved().equippedInfo.skillCardList;
        var at = owned.FindIndex(c => c.cardName == name);
        if (at < 0)
        {
            owned.Add(new CardInfo(name, GetCardData(name)?.Cardgroup ?? "", 1, 0, count));
            return;
        }
        var card = owned[at];
        owned.RemoveAt(at);
        card.count += count;
        owned.Add(card);
    }

    /// <summary>Sets a skill card's level, owning it first when needed; with <paramref name="refresh"/> the current skills are rebuilt.</summary>
    public void SetSkillInfo(string name, int level, bool refresh)
    {
        var owned = Saved().equippedInfo.skillCardList;
        var at = owned.FindIndex(c => c.cardName == name);
        if (at < 0)
        {
            owned.Add(new CardInfo(name, GetCardData(name)?.Cardgroup ?? "", level));
        }
        else
        {
            var card = owned[at];
            owned.RemoveAt(at);
            card.cardLv = level;
            owned.Add(card);
        }
        if (refresh)
            UpdateSkillListToPlayer();
    }

    /// <summary>Owns every card of the table at level 1.</summary>
    public void UpgradeAllSkill()
    {
        foreach (var row in cardDB.dataArray)
            SetSkillInfo(row.Cardname, 1, true);
    }

    /// <summary>The saved skill card of that name, or the empty card when it was never drawn.</summary>
    public CardInfo GetSkillCardInfo(string name)
    {
        foreach (var card in Saved().equippedInfo.skillCardList)
        {
            if (card.cardName == name)
                return card;
        }
        return new CardInfo();
    }

    /// <summary>Kept for the callers that still ask; equipping replaces a card by itself.</summary>
    public void OpenSkillRemoveSelectPanel()
    {
    }

    private static SaveManager Saved() => SaveManager.instance!;

    private static GoogleDataManager Data() => GoogleDataManager.instance!;
}
