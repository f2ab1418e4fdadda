using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.stats;

namespace Orvanel.Game.cards;

/// <summary>What a card's text is computed from besides its row and level: the player hero's power now, the mode and the ladder.</summary>
/// <param name="Damage">The hero's current damage.</param>
/// <param name="AbilityPower">The hero's current ability power.</param>
/// <param name="Attributes">The hero's five attributes as they stand.</param>
/// <param name="DamageUpgrade">The account's upgrade level of the Damage stat.</param>
/// <param name="DungeonFactor">10 in the dungeon, else 1.</param>
/// <param name="StageRuby">The gems of clearing the highest single stage reached.</param>
/// <param name="Stats">The stat table.</param>
/// <param name="SkillDamage">The hero's SkillDmg stat, in percent: it grows every skill's strike.</param>
public readonly record struct CardDescInputs(
    BigInteger Damage, BigInteger AbilityPower, UnitStateBase Attributes, int DamageUpgrade, int DungeonFactor, int StageRuby, Stats Stats, float SkillDamage = 0f)
{
    /// <summary>The inputs as the running game has them now.</summary>
    /// <remarks>Without a player hero (before the first battle, in a bare scene) its numbers read 0, so a card screen still opens.</remarks>
    public static CardDescInputs FromScene()
    {
        var sheet = PlayerManager.CurrentSheet;
        var upgrades = sheet?.upgradeValue.upgradeList;
        var maxStage = SaveManager.instance.IsAlive() ? SaveManager.instance!.userDataPlayer.maxStage : 0;
        var ruby = RewardManager.instance.IsAlive() ? RewardManager.instance!.GetSingleStateRewardRuby(maxStage, true) : 0;
        return new CardDescInputs(
            sheet?.GetDamage() ?? BigInteger.Zero,
            sheet?.GetAbilPower() ?? BigInteger.Zero,
            sheet?.stateBase ?? default,
            upgrades is { Count: > 0 } ? upgrades[(int)UnitStatsType.Damage] : 0,
            CardManager.DungeonFactor(),
            ruby,
            GoogleDataManager.instance.IsAlive() ? GoogleDataManager.instance!.statsData : new Stats(),
            sheet?.stateCalulated.GetValue(UnitStatsType.SkillDmg) ?? 0f);
    }
}
