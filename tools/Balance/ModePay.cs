using System.Numerics;
using Orvanel.Game.core;
using Orvanel.Game.rewards;

namespace Orvanel.Tools.Balance;

/// <summary>What a boss or raid fight pays, in the amounts the player holds: gems are diamonds and rubies the reward key "Ruby".</summary>
internal readonly record struct ModePay(BigInteger Gold, BigInteger Exp, int Chests, int Gems, int Rubies, int HeroExp)
{
    /// <summary>The reward bundle a win holds until its countdown ends.</summary>
    public static ModePay Of(in RewardManager.RewardInfo bundle) =>
        new(bundle.gold, bundle.exp, bundle.chest?.Sum() ?? 0, bundle.gem, bundle.ruby, bundle.heroExp);

    /// <summary>What the player holds now; player experience is left out, since a level reached spends it.</summary>
    public static ModePay Held()
    {
        var save = SaveManager.instance!;
        var player = save.userDataPlayer;
        return new(player.gold, 0, save.equippedInfo.chestReward.Sum(t => t.rewardCount), player.diamond, player.gem, player.heroExp);
    }

    public static ModePay operator +(ModePay a, ModePay b) =>
        new(a.Gold + b.Gold, a.Exp + b.Exp, a.Chests + b.Chests, a.Gems + b.Gems, a.Rubies + b.Rubies, a.HeroExp + b.HeroExp);

    public static ModePay operator -(ModePay a, ModePay b) =>
        new(a.Gold - b.Gold, a.Exp - b.Exp, a.Chests - b.Chests, a.Gems - b.Gems, a.Rubies - b.Rubies, a.HeroExp - b.HeroExp);

    /// <summary>Whether a rise in what is held, <paramref name="rise"/>, takes in all of this pay but its experience; a level reached on the way may add its own reward.</summary>
    public bool GrantedIn(ModePay rise) =>
        rise.Gold >= Gold && rise.Chests >= Chests && rise.Gems >= Gems && rise.Rubies >= Rubies && rise.HeroExp >= HeroExp;
}
