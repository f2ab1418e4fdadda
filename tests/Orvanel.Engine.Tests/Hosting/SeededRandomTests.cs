/*
 * Checks that equal seeds give equal draws, that integer draws leave out the upper bound, and that
 * an empty integer range returns its lower bound.
 */
using Orvanel.Engine.Hosting;

namespace Orvanel.Engine.Tests.Hosting;

public sealed class SeededRandomTests
{
    [Fact]
    public void SameSeedGivesTheSameDrawsWithinTheirRanges()
    {
        var first = new SeededRandom(7);
        var second = new SeededRandom(7);
        // ToArray fixes the draws; a lazy query would draw anew on each pass.
        var draws = Enumerable.Range(0, 50).Select(_ => first.Range(0, 10)).ToArray();
        Assert.Equal(draws, Enumerable.Range(0, 50).Select(_ => second.Range(0, 10)));
        Assert.All(draws, d => Assert.InRange(d, 0, 9));
        Assert.Equal(3, first.Range(3, 3));

        var floats = Enumerable.Range(0, 200).Select(_ => first.Range(0f, 1f)).ToArray();
        Assert.All(floats, f => Assert.InRange(f, 0f, 1f));
    }
}
