using Orvanel.Engine.Localization;
using System.Numerics;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core;

/// <summary>The win panel's experience line and bar: the shares of the level before and after the reward.</summary>
[Collection(NoSharedState.Name)]
public sealed class ExpGainTests
{
    // held, reward, need → the experience line, the bar's share after the reward
    public static TheoryData<string, string, string, string, float> Cases => new()
    {
        { "18", "30", "100", "Exp. 18.00% <color=#7BD86A>+(30.00%)</color>", 0.48f },
        // Ten-thousandths before and for the reward, but only hundredths after it.
        { "1", "1", "3", "Exp. 33.33% <color=#7BD86A>+(33.33%)</color>", 0.66f },
        { "0", "250", "100", "Exp. 0.00% <color=#7BD86A>+(250.00%)</color>", 2.5f },
        { "1000000000000000000000000000000", "500000000000000000000000000000", "4000000000000000000000000000000", "Exp. 25.00% <color=#7BD86A>+(12.50%)</color>", 0.37f },
        // A need of 0 reads as a full bar with nothing to gain, where it used to divide by zero.
        { "0", "0", "0", "Exp. 100.00% <color=#7BD86A>+(0.00%)</color>", 1f },
        { "57", "12", "0", "Exp. 100.00% <color=#7BD86A>+(0.00%)</color>", 1f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLineShowsTheHeldAndGainedSharesWithTwoDecimals(string held, string reward, string need, string line, float after)
    {
        var shares = ExpGain.Of(BigInteger.Parse(held), BigInteger.Parse(reward), BigInteger.Parse(need));

        var texts = new LocalizationStore();
        GameTexts.Load(texts);

        Assert.Equal(line, shares.ExpTextIn(texts));
        Assert.Equal(after, shares.After, 5);
    }

    [Fact]
    public void TheLevelLineNamesTheLevel() => Assert.Equal("Lv. 12", ExpGain.LevelText(12));
}
