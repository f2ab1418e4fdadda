namespace Orvanel.Game.rewards;

/// <summary>What a reward or a price is paid in; the numbers are kept, as scene data refers to them.</summary>
public enum RewardType
{
    RewardTypeGold = 0,
    RewardTypeGem = 1,
    RewardTypeDiamond = 2,
    RewardTypeEquip = 3,
    RewardTypeUnit = 4,
    RewardTypeSkillPoint = 5,
}
