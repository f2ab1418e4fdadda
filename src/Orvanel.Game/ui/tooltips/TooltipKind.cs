namespace Orvanel.Game.ui.tooltips;

/// <summary>The kinds a hover target can be set to, and the reward keys with the picture each shows.</summary>
public static class TooltipKind
{
    public const string Boss = "Boss";
    public const string Character = "Character";
    public const string Item = "Item";
    public const string Skill = "Skill";
    public const string Stats = "Stats";
    public const string Reward = "Reward";

    /// <summary>The term that describes a reward key.</summary>
    public const string DescSuffix = "_Desc";

    private static readonly Dictionary<string, string> RewardPictures = new(StringComparer.Ordinal)
    {
        ["Gold"] = "Sprite/Gold",
        ["Gem"] = "Sprite/Diamond",
        ["Ruby"] = "Sprite/Ruby",
        ["Exp"] = "Sprite/Exp",
        ["HeroExp"] = "Sprite/HeroExp",
        ["Steel"] = "Sprite/Steel",
        ["Contact"] = "Sprite/Contact",
        ["Statspoint"] = "Sprite/Scroll",
        ["Masterypoint"] = "Sprite/Mastery",
        ["ConquerorPoint"] = "Sprite/Mastery2",
        ["Cardpoint"] = "Sprite/Card",
        ["DungeonChest"] = "Sprite/DungeonChest",
        ["Chest1"] = "Sprite/Chest1",
        ["Chest2"] = "Sprite/Chest2",
        ["Chest3"] = "Sprite/Chest3",
        ["Chest4"] = "Sprite/Chest4",
        ["Chest5"] = "Sprite/Chest5",
    };

    /// <summary>Every reward key that opens a window.</summary>
    public static IEnumerable<string> RewardKeys => RewardPictures.Keys;

    /// <summary>The picture of reward <paramref name="key"/>; false for a key that is no reward.</summary>
    public static bool TryRewardPicture(string key, out string picture) => RewardPictures.TryGetValue(key, out picture!);

    /// <summary>The reward key whose picture is <paramref name="picture"/>, or none.</summary>
    public static string? RewardKeyOf(string picture)
    {
        foreach (var (key, path) in RewardPictures)
        {
            if (path == picture)
                return key;
        }
        return null;
    }
}
