using Orvanel.Engine.Scenes;
using Orvanel.Game.data;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.rewards;

// What a level-up pays, built in the current bundle and granted by the level-up step at once.
public sealed partial class RewardManager
{
    /// <summary>The row kinds that pay one more point or chest of their own; any other kind pays nothing extra.</summary>
    public static readonly IReadOnlySet<string> LevelRowKinds =
        new HashSet<string>(StringComparer.Ordinal) { "CardPoint", "Mastery", "Mastery2", "Chest1", "Chest2", "Chest3", "Chest4", "Chest5" };

    /// <summary>Replaces the current bundle with the reward of reaching <paramref name="level"/>; it carries no gold and no experience.</summary>
    public void SetLevelUpReward(int level)
    {
        var data = GoogleDataManager.instance ?? throw new InvalidOperationException("The level-up reward needs the data tables (GoogleDataManager).");
        curRewardInfo.Clear();
        curRewardInfo.ruby = Stepped(data, "LevelRuby", level);
        curRewardInfo.gem = Stepped(data, "LevelDiamond", level);
        // One stat point for every level.
        curRewardInfo.scroll = 1;
        var row = PlayerLevels.LevelUpReward(data.playerCardType, level);
        AddRewardInfo(row.Valuestringlist, row.Valueintlist, ref curRewardInfo);
        // The row's own card type is one more point of its kind: a card point, a mastery point or a chest.
        if (row.Cardtype is { } extra && LevelRowKinds.Contains(extra))
            AddRewardInfo([extra], [1], ref curRewardInfo);
        PointMenu.instance?.InitMenu();
    }

    // A General list of start and step, grown by level and capped by the row's integer.
    private static int Stepped(GoogleDataManager data, string key, int level)
    {
        var list = data.GetGeneralValue<List<int>>(key);
        var cap = data.GetGeneralValue<int>(key);
        return list.Count < 2 ? cap : Math.Min(cap, list[0] + list[1] * (level - 1));
    }
}
