/*
 * Checks OfferDraw.Draw, which picks rows at random positions of a pool until it has the offers
 * asked for, each with a different name.
 */
using Orvanel.Game.cards;
using Orvanel.Game.data;
using static Orvanel.Game.Tests.cards.CardTestTable;

namespace Orvanel.Game.Tests.cards;

[Collection(NoSharedState.Name)]
public sealed class CardManagerOfferDrawTests
{
    private static readonly CardData A = Row("Card1", "A", "Stats");
    private static readonly CardData B = Row("Card2", "B", "Stats");
    private static readonly CardData C = Row("Card3", "C", "Stats");

    /// <summary>
    /// The number made is the smaller of the offers asked and the distinct names in the pool. The
    /// first two cases matter most: redrawing repeated names would never end if the draw waited for
    /// a third name.
    /// </summary>
    public static TheoryData<string, CardData[], int, int> Sizes => new()
    {
        // case, pool, offers asked, offers made
        { "fewer distinct names than offers", [A, A, A, B], 3, 2 },
        { "one name many times", [A, A, A], 3, 1 },
        { "an empty pool", [], 3, 0 },
        { "more names than offers", [A, B, C, C], 2, 2 },
        { "no offer asked", [A, B], 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ADrawOffersAsManyDistinctNamesAsThePoolHoldsUpToTheOffersAsked(string _, CardData[] pool, int offers, int made)
    {
        var drawn = OfferDraw.Draw(pool, offers, new Orvanel.Engine.Hosting.SeededRandom(5));
        Assert.Equal(made, drawn.Count);
        Assert.Equal(made, drawn.Select(r => r.Cardname).Distinct().Count());
    }

    [Fact]
    public void EachOfferIsTheRowAtAUniformPositionAndANameOfferedAlreadyIsDrawnAgain()
    {
        var random = new ScriptedRandom();
        // Positions 0 (A), 1 (A again: drawn anew), 3 (C), 0 (A again), 2 (B).
        random.Answer(0, 1, 3, 0, 2);
        var drawn = OfferDraw.Draw([A, A, B, C], 3, random);
        Assert.Equal([A, C, B], drawn);
        // The range stays (0, 4) because drawn rows remain in the pool, so a name with more rows
        // is likelier: A holds two of the four positions.
        Assert.All(random.Asked, range => Assert.Equal((0, 4), range));
        // Three offers plus two repeats of A make five draws.
        Assert.Equal(5, random.Asked.Count);
    }
}
