namespace Orvanel.Game.cards;

/// <summary>One entry of a reward popup, filled in by the draw, merge or chest that produced it.</summary>
public sealed class Rewards
{
    /// <summary>"Item", "Character" or "Skill".</summary>
    public string rewardType = "";

    /// <summary>The item key, the unit key or the card name.</summary>
    public string rewardName = "";

    public int count;

    public string desc = "";
}
