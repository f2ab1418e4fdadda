using System.Numerics;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.rewards;

/// <summary>What one ladder stage is worth: gold, gems, diamonds, stone, contact and experience.</summary>
/// <remarks>
/// Amounts grow by the band's polynomials; a stage at or above the player's record is a first clear and pays in full,
/// a replay pays a share. The record and the level are read live, so one instance serves a whole battle.
/// </remarks>
public sealed class StageRewards(SingleMode bands, SingleStageReward stages, int stagesPerMode, GoogleDataManager data, SaveManager.UserDataPlayer player)
{
    /// <summary>Replays pay gold, and gems within this many stages below the record.</summary>
    public const int ReplayGemReach = 200;

    private int PerMode => Math.Max(1, stagesPerMode);

    /// <summary>The gold of stage <paramref name="stage"/>; a replay pays the "CleardReward" share unless <paramref name="isFull"/>.</summary>
    public BigInteger Gold(int stage, bool isFull)
    {
        var band = Band(stage);
        var gold = Utility.GetPow(stage, 0, (int)band.Value1, (int)band.Value2, (int)band.Value3, 100);
        return isFull || stage >= player.maxStage ? gold : Utility.MultiWithFloat(gold, ReplayShare);
    }

    /// <summary>The gems of stage <paramref name="stage"/>: none for a negative stage or a row without "Ruby"; <paramref name="force"/> pays in full.</summary>
    public int Ruby(int stage, bool force)
    {
        if (stage < 0 || StageRows.ClearRewardCount(Stage(stage), "Ruby") is not { } count)
            return 0;
        var band = Band(stage);
        var value = ToInt(Utility.GetPow(stage, 0, 0, (int)band.Ruby1, (int)band.Ruby2, (int)band.Ruby3) * count);
        if (stage >= player.maxStage || force)
            return value;
        return stage >= player.maxStage - ReplayGemReach ? (int)(ReplayShare * value) : 0;
    }

    /// <summary>The diamonds of a first clear, by the band's curve over every fifth stage; none for a replay or a row without "Gem".</summary>
    public int Gem(int stage)
    {
        if (stage < player.maxStage || StageRows.ClearRewardCount(Stage(stage), "Gem") is not { } count)
            return 0;
        var band = Band(stage);
        return ToInt(Utility.GetPow(stage / 5, 0, 0, (int)band.Gem1, (int)band.Gem2, (int)band.Gem3) * count);
    }

    /// <summary>One stone for a first clear.</summary>
    public int Steel(int stage) => stage >= player.maxStage ? 1 : 0;

    /// <summary>One contact for a first clear.</summary>
    public int Contact(int stage) => stage >= player.maxStage ? 1 : 0;

    /// <summary>The player experience of stage <paramref name="stage"/>; none at the level cap, less for each stage a replay lies below the record.</summary>
    public BigInteger Exp(int stage, bool isFull)
    {
        if (player.userLv >= data.GetGeneralValue<int>("MaxLevel"))
            return BigInteger.Zero;
        var ints = data.GetGeneralValue<List<int>>("ExpFactor");
        var baseExp = new BigInteger(ints.Count > 0 ? ints[0] : 0);
        if (isFull || stage >= player.maxStage)
            return baseExp;
        var floats = data.GetGeneralValue<List<float>>("ExpFactor");
        var (atRecord, lossPerStage) = (At(floats, 0), At(floats, 1));
        return Utility.MultiWithFloat(baseExp, MathF.Max(0f, atRecord - lossPerStage * (player.maxStage - stage)));
    }

    /// <summary>Adds what each stage from <paramref name="first"/> to <paramref name="first"/> + <paramref name="skipped"/> pays, as a win that skipped stages clears them all.</summary>
    public void AddStages(ref RewardManager.RewardInfo bundle, int first, int skipped)
    {
        for (var stage = first; stage <= first + skipped; stage++)
        {
            bundle.gold += Gold(stage, false);
            bundle.gem = RewardManager.RewardInfo.Sum(bundle.gem, Gem(stage));
            bundle.ruby = RewardManager.RewardInfo.Sum(bundle.ruby, Ruby(stage, false));
            bundle.exp += Exp(stage, false);
            bundle.steel = RewardManager.RewardInfo.Sum(bundle.steel, Steel(stage));
            bundle.contact = RewardManager.RewardInfo.Sum(bundle.contact, Contact(stage));
        }
    }

    private float ReplayShare => data.GetGeneralValue<float>("CleardReward");

    // Past the last band the last one goes on, so the endless ladder keeps paying.
    private SingleModeData Band(int stage) =>
        TableRows.At(bands, Math.Min(Math.Max(stage, 0) / PerMode, bands.dataArray.Length - 1));

    private SingleStageRewardData Stage(int stage) => StageRows.StageOf(stages, Math.Max(stage, 0), PerMode);

    private static float At(List<float> list, int index) => index < list.Count ? list[index] : 0f;

    // A stage far past what the tables were made for must not throw: the amount stops at the largest int.
    private static int ToInt(BigInteger value) => (int)BigInteger.Clamp(value, int.MinValue, int.MaxValue);
}
