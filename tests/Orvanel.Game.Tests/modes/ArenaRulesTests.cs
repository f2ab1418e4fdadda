using Orvanel.Game.modes;

namespace Orvanel.Game.Tests.modes;

public sealed class ArenaRulesTests
{
    // Columns: the stage just reached, whether the default periods (2 and 5) offer a hero there.
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    [InlineData(7, true)]
    [InlineData(8, false)]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(14, false)]
    [InlineData(16, true)]
    [InlineData(17, true)]
    public void AHeroIsOfferedOnTheFirstStageAndOnePastEitherPeriod(int stage, bool offered) =>
        Assert.Equal(offered, ArenaRules.OffersPick(stage, 2, 5));

    // Columns: the two periods; none may throw, and the first stage still offers.
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 0)]
    [InlineData(-1, -1)]
    public void AnEmptyPeriodOffersNothingByItselfInsteadOfThrowing(int period, int bonus)
    {
        Assert.True(ArenaRules.OffersPick(1, period, bonus));
        Assert.False(ArenaRules.OffersPick(4, period, bonus));
    }
}
