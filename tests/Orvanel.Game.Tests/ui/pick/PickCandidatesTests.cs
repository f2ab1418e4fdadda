/*
 * Tests PickCandidates as plain functions, without a scene, by handing in the random source.
 * ArenaGrade is fed a fixed roll whose draws are counted, and Draw is run over seeded generators
 * so that its rules are checked for many orders of drawing.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Game.heroes;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.ui.pick;

/// <summary>The grade an arena pick draws from, and the three distinct candidates of a pick.</summary>
[Collection(NoSharedState.Name)]
public sealed class PickCandidatesTests
{
    // Columns: stage reached, chance per roll, the value every roll draws, then the grade and the rolls made.
    public static TheoryData<int, float, float, int, int> GradeCases => new()
    {
        { 5, 0f, 0f, 0, 6 },
        { 5, 1.5f, 0.99f, 3, 3 },
        { 0, 1.5f, 0.5f, 1, 1 },
        { 0, 0.3f, 0.5f, 0, 1 },
        { -1, 1.5f, 0f, 0, 0 },
    };

    /// <summary>
    /// Stage 5 allows six rolls, 0 to 5. With chance 0 none is lucky, even at a roll of 0, so all
    /// six are made and the grade stays 0. With chance 1.5 each one is lucky, and rolling stops
    /// after three at grade 3. Stage -1 allows no roll at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(GradeCases))]
    public void AnArenaPickRisesOneGradePerLuckyRollUpToTheThird(int stage, float factor, float roll, int grade, int rolls)
    {
        var random = new FixedRandom(roll);

        Assert.Equal(grade, PickCandidates.ArenaGrade(stage, factor, random));
        Assert.Equal(rolls, random.Draws);
    }

    public static TheoryData<string[][], int, string[], int> SmallPoolCases => new()
    {
        // Pools by grade, grade asked, keys refused, then how many candidates come.
        { [["A", "B", "C", "D", "E"]], 0, [], 3 },
        { [["A", "A", "B", "B", "C"]], 0, [], 3 },
        { [["A", "B"], ["C"], ["D"]], 0, [], 3 },
        { [["A", "B", "C"], ["D"]], 1, ["A"], 3 },
        { [["A", "B"]], 0, [], 2 },
        { [["A", "B", "C"]], 0, ["A", "B", "C"], 0 },
        { [[]], 0, [], 0 },
    };

    /// <summary>
    /// Duplicates in a pool count once, and a short pool is topped up from the others: asking for
    /// grade 1 with "A" refused gives "D", "B" and "C". When too few usable keys exist, fewer than
    /// three come back, down to none.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallPoolCases))]
    public void APickOffersThreeDistinctUsableKeysWhereverTheyCanBeFoundAndNeverHangs(string[][] pools, int grade, string[] refused, int count)
    {
        foreach (var seed in Enumerable.Range(1, 20))
        {
            var candidates = PickCandidates.Draw(pools, grade, k => !refused.Contains(k), new SeededRandom(seed));

            Assert.Equal(count, candidates.Count);
            Assert.Equal(candidates.Count, candidates.Distinct().Count());
            Assert.DoesNotContain(candidates, refused.Contains);
        }
    }

    [Fact]
    public void ThePoolOfTheAskedGradeIsSpentBeforeAnyOther()
    {
        string[][] pools = [["N1", "N2"], ["R1", "R2", "R3", "R4"], ["E1"]];

        foreach (var seed in Enumerable.Range(1, 20))
        {
            var candidates = PickCandidates.Draw(pools, 2, _ => true, new SeededRandom(seed));

            // Grade 2 holds one key, which must come first. The other two come from grade 1, the
            // next one down, and the keys of grade 0 are not reached.
            Assert.Equal("E1", candidates[0]);
            Assert.All(candidates.Skip(1), k => Assert.StartsWith("R", k));
        }
    }

    [Fact]
    public void EveryUsableKeyOfAPoolTurnsUpAmongTheCandidates()
    {
        string[][] pools = [["A", "B", "C", "D", "E", "F"]];
        // One generator is shared by all sixty draws. A new one with the same seed for each draw
        // would repeat the same three keys.
        var random = new SeededRandom(7);

        var seen = Enumerable.Range(0, 60).SelectMany(_ => PickCandidates.Draw(pools, 0, _ => true, random)).ToHashSet();

        Assert.Equal(pools[0].Order(), seen.Order());
    }
}
