using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.modes;

// The pending reward holds only what a level-up pays until the stage and chest rewards join it.
public sealed partial class RewardManager
{
    /// <summary>The reward waiting for <see cref="GetReward"/>: currency amounts by cost type ("Ruby", "Diamond", "HeroExp"…).</summary>
    public Dictionary<string, int> curRewardInfo = [];

    /// <summary>The root under which the last reward icons were asked for.</summary>
    public Transform? lastIconRoot;

    /// <summary>Replaces the pending reward with the level-up reward of <paramref name="level"/>; it carries no gold and no experience.</summary>
    public void SetLevelUpReward(int level)
    {
        var data = GoogleDataManager.instance ?? throw new InvalidOperationException("The level-up reward needs the data tables (GoogleDataManager).");
        curRewardInfo = [];
        Add("Ruby", Stepped(data, "LevelRuby", level));
        Add("Diamond", Stepped(data, "LevelDiamond", level));
        var row = PlayerLevels.LevelUpReward(data.playerCardType, level);
        for (var i = 0; i < Math.Min(row.Valuestringlist.Length, row.Valueintlist.Length); i++)
            Add(row.Valuestringlist[i], row.Valueintlist[i]);
    }

    /// <summary>Shows the pending reward's icons under <paramref name="root"/>; the icons themselves come with the reward popups.</summary>
    public void MakeCurrentRewardIcon(Transform root, bool isOffline) => lastIconRoot = root;

    /// <summary>Grants the pending reward through the save manager's helpers, then clears it.</summary>
    public void GetReward(bool isOffline)
    {
        if (SaveManager.instance is not { } save)
            return;
        foreach (var (kind, amount) in curRewardInfo)
        {
            switch (kind)
            {
                case "Gold": save.UseGold(-amount); break;
                case "Diamond": save.UseDiamond(-amount); break;
                case "Ruby": save.UseGem(-amount); break;
                case "Steel": save.UseStone(-amount); break;
                case "Contact": save.UseContact(-amount); break;
                case "HeroExp": save.UseHeroExp(-amount); break;
                case "Scroll": save.AddScroll(amount); break;
            }
        }
        curRewardInfo = [];
    }

    // A General list of start and step, grown by level and capped by the row's integer.
    private static int Stepped(GoogleDataManager data, string key, int level)
    {
        var list = data.GetGeneralValue<List<int>>(key);
        var cap = data.GetGeneralValue<int>(key);
        return list.Count < 2 ? cap : Math.Min(cap, list[0] + list[1] * (level - 1));
    }

    private void Add(string kind, int amount)
    {
        if (amount != 0)
            curRewardInfo[kind] = curRewardInfo.GetValueOrDefault(kind) + amount;
    }
}
