/*
 * Checks stuns, freezes and the fall of a dying flyer on HeroStateControl. Stun and Frozen set a
 * flag and an end time; StunAndFrozen is then asked with a chosen time, answers whether the unit
 * is free, and clears the flag once the end has passed. The tests pass times in directly, so
 * little or no real frame time has to run.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Game.battle;

namespace Orvanel.Game.Tests.battle;

public sealed class CrowdControlTests
{
    [Fact]
    public void ALaterShorterStunReplacesTheEndOfALongerOne()
    {
        using var scene = new UnitScene();
        var unit = State(scene.Unit());

        unit.Stun(5f, force: false);
        scene.Host.RunFor(1f);
        // The first stun would have lasted 4 more seconds. The new one ends in 2, so the latest
        // call wins and not the longest.
        unit.Stun(2f, force: false);

        Assert.False(unit.StunAndFrozen(Time.time + 1.9f));
        Assert.True(unit.StunAndFrozen(Time.time + 2.05f));
        Assert.False(unit.isStun);
    }

    [Fact]
    public void AFreezeHoldsTheUnitUntilItsEndAndThenLetsGo()
    {
        using var scene = new UnitScene();
        var unit = State(scene.Unit());

        unit.Frozen(1.5f, force: false);

        Assert.True(unit.isFrozen);
        // The end itself still counts as held; the unit is free only after it.
        Assert.False(unit.StunAndFrozen(Time.time + 1.5f));
        Assert.True(unit.StunAndFrozen(Time.time + 1.51f));
        Assert.False(unit.isFrozen);
    }

    // The roll is a whole number in [0, 100): below 70 the big boss shrugs the stun off.
    [Theory]
    [InlineData(false, false, 0, true)]
    [InlineData(true, false, 69, false)]
    [InlineData(true, false, 70, true)]
    [InlineData(true, true, 0, true)]
    public void TheBigBossShrugsOffSeventyInAHundredUnforcedStuns(bool isBigBoss, bool force, int roll, bool stunned)
    {
        using var scene = new UnitScene();
        var unit = State(scene.Unit(isBigBoss: isBigBoss, random: new IntRandom(roll)));

        // Both calls get the same fixed roll, so stun and freeze must agree. With force set, even
        // a roll of 0 holds the big boss.
        unit.Stun(2f, force);
        unit.Frozen(2f, force);

        Assert.Equal((stunned, stunned), (unit.isStun, unit.isFrozen));
    }

    [Fact]
    public void ADyingFlyerFallsFromItsHeightToTheGroundInOneSecond()
    {
        using var scene = new UnitScene();
        var unit = State(scene.Unit());
        unit.heroOffset = new System.Numerics.Vector3(0f, 2f, 0f);
        unit.isDying = true;
        unit.dieStartTime = 10f;

        // The height shrinks evenly over one second: from 2, a quarter second leaves 1.5 and three
        // quarters leave 0.5. At 1.5 seconds it stops at 0 instead of going below the ground.
        unit.UpdateDeathFall(10.25f);
        Assert.Equal(1.5f, unit.heroOffsetLast.Y, 4);
        unit.UpdateDeathFall(10.75f);
        Assert.Equal(0.5f, unit.heroOffsetLast.Y, 4);
        unit.UpdateDeathFall(11.5f);
        Assert.Equal(0f, unit.heroOffsetLast.Y);
    }

    /// <summary>
    /// Links the sheet to the state control by hand, because the tests call its methods without
    /// waiting for a frame to set it up.
    /// </summary>
    private static HeroStateControl State(Orvanel.Game.cards.HeroAbillity sheet)
    {
        var unit = sheet.SceneObject.GetComponent<HeroStateControl>()!;
        unit.heroAbillity = sheet;
        return unit;
    }

    private sealed class IntRandom(int value) : IRandomSource
    {
        /// <summary>
        /// The bounds are ignored, so the caller gets the chosen roll whatever range it asks for.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive) => value;

        public float Range(float min, float max) => min;

        public float NextFloat() => 0f;
    }
}
