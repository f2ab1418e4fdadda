/*
 * Checks which unit TargetFinder picks or lists for a searcher, using bare units placed by Field.
 * DetectTarget returns one unit, the nearest or the farthest, and DetectRange returns all that are
 * in range. Each test builds its own field and puts tempting wrong candidates beside the right
 * one, so a rule that is dropped changes the result.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;

namespace Orvanel.Game.Tests.battle.targeting;

public sealed class TargetFinderTests
{
    // Enemies (x, flies) seen by a player searcher at the origin; the index of the expected pick.
    public static TheoryData<string, (float X, bool Flies)[], bool, FINDFIRST, int> Picks => new()
    {
        { "the ground preference makes a walker at 12 nearer than a flyer at 10", [(10f, true), (12f, false)], false, FINDFIRST.GROUND, 1 },
        { "the ground preference makes a walker at 12 farther than a flyer at 14", [(14f, true), (12f, false)], true, FINDFIRST.GROUND, 1 },
        { "with no preference the flyer at 10 is nearest", [(10f, true), (12f, false)], false, FINDFIRST.NONE, 0 },
        { "the air preference changes nothing", [(14f, true), (12f, false)], true, FINDFIRST.AIR, 0 },
        { "a tie keeps the first in the query's order", [(8f, false), (8f, false)], false, FINDFIRST.GROUND, 0 },
        { "a tie for the farthest keeps the first too", [(8f, false), (8f, false)], true, FINDFIRST.GROUND, 0 },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void TheSearchPicksByPreferenceAndDistance(string why, (float X, bool Flies)[] enemies, bool far, FINDFIRST preference, int expected)
    {
        using var field = new Field();
        var searcher = field.Unit(isPlayer: true, 0f);
        // Foes are created in the table's order, so the expected index points straight into this
        // list and ties have a known first.
        var foes = enemies.Select(e => field.Unit(isPlayer: false, e.X, flies: e.Flies)).ToList();

        // The second argument asks for the farthest instead of the nearest, the fifth lets flyers
        // be picked, and the last is the preference.
        var found = TargetFinder.DetectTarget(new DetectInfo(1000f, far, false, false, true, false, preference), searcher, isPlayer: true);

        Assert.True(ReferenceEquals(foes[expected], found), why);
    }

    [Fact]
    public void NobodyBeyondTwoHundredIsTheNearestThoughTheRadiusReachesThem()
    {
        using var field = new Field();
        var searcher = field.Unit(isPlayer: true, 0f);
        field.Unit(isPlayer: false, 250f);

        // The foe at 250 lies inside the radius of 1000, so only the nearest search's own limit
        // can reject it. The farthest search below finds the same foe.
        Assert.Null(TargetFinder.DetectTarget(new DetectInfo(1000f, false, false, false, true, false, FINDFIRST.NONE), searcher, true));
        Assert.NotNull(TargetFinder.DetectTarget(new DetectInfo(1000f, true, false, false, true, false, FINDFIRST.NONE), searcher, true));
    }

    [Fact]
    public void EachSideSearchesOnlyTheOtherSidesLayerAndSkipsTheDyingTheCarriedAndFlyersWhenAirIsOff()
    {
        using var field = new Field();
        // The searcher is an enemy here, and each unit nearer than the walker at 9 is ruled out by
        // a different rule: own side at 1, dying at 2, carried at 3, flying at 4.
        var searcher = field.Unit(isPlayer: false, 0f);
        field.Unit(isPlayer: false, 1f);
        field.Unit(isPlayer: true, 2f).GetComponent<HeroStateControl>()!.isDying = true;
        field.Unit(isPlayer: true, 3f).GetComponent<HeroStateControl>()!.isTransporting = true;
        field.Unit(isPlayer: true, 4f, flies: true);
        var walker = field.Unit(isPlayer: true, 9f);
        var groundOnly = new DetectInfo(1000f, false, false, false, false, false, FINDFIRST.NONE);

        Assert.Same(walker, TargetFinder.DetectTarget(groundOnly, searcher, isPlayer: false));
        // Once carried units are allowed, the one at 3 becomes the nearest. The dying one at 2 is
        // still skipped, or it would win.
        groundOnly.isTransporting = true;
        Assert.Equal(3f, TargetFinder.DetectTarget(groundOnly, searcher, isPlayer: false)!.Transform.Position.X);
    }

    [Fact]
    public void TheRangeSearchIsCentredOnTheBattleLineWhereverTheSearcherStandsInDepth()
    {
        using var field = new Field();
        var searcher = field.Unit(isPlayer: true, 0f, z: 4f);
        var onLine = field.Unit(isPlayer: false, 3f, z: 0f);
        field.Unit(isPlayer: false, 0f, z: 4f);
        // This foe is about 2.83 from the centre at depth 0, inside 3.5, but about 6.3 from the
        // searcher itself. A search centred on the searcher would miss it and find only the foe at
        // its side. The expected list puts the foe at 3 first, so results are not sorted by
        // distance.
        var near = field.Unit(isPlayer: false, 2f, z: -2f);

        var found = TargetFinder.DetectRange(new DetectInfo(3.5f, false, false, false, true, false, FINDFIRST.NONE), searcher, isPlayer: true);

        // The searcher's own depth (4) is 4 from the line's centre: the foe beside it there is out of range.
        Assert.Equal<SceneObject>([onLine, near], found);
    }

    [Fact]
    public void TheGroundPreferenceCountsInTheRangeTestToo()
    {
        using var field = new Field();
        var searcher = field.Unit(isPlayer: true, 0f);
        // Both within the query's reach (3 plus their collider), but only the walker's key comes within 3.
        var walker = field.Unit(isPlayer: false, 3.2f);
        // The flyer stands at the same 3.2 as the walker, so the preference alone decides between
        // them.
        field.Unit(isPlayer: false, 3.2f, flies: true);

        var found = TargetFinder.DetectRange(new DetectInfo(3f, false, false, false, true, false, FINDFIRST.GROUND), searcher, isPlayer: true);

        Assert.Equal<SceneObject>([walker], found);
    }
}
