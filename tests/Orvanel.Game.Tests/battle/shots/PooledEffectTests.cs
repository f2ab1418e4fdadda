/*
 * Follows effects through the pool: Spawn hands one out, a release sets when it ends, and running
 * the host past that moment returns it for the next Spawn or destroys it. The tests read the
 * outcome from the effect's active and alive state, from object identity, and from the pool's free
 * and made counts. xUnit builds a new instance of the class for each test, so field, pool and
 * counts start fresh every time.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.shots;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.Tests.battle.shots;

/// <summary>Hit effects taken from the pool and given back after their life.</summary>
public sealed class PooledEffectTests : IDisposable
{
    private readonly ShotField _field = new();
    private readonly ShotPool _pool;
    private readonly SceneObject _sparks = ShotLooks.Sparks(Game.art.Palette.Glow);

    /// <summary>
    /// Spawn and Release are static and are not handed this pool, so the component has to be in the
    /// scene before a test calls them.
    /// </summary>
    public PooledEffectTests() => _pool = _field.Loaded.CreateObject("Pool").AddComponent<ShotPool>();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void AnEffectStaysOutForItsLifeAndIsThenTakenAgain()
    {
        var first = Spawn();
        ShotPool.Release(first, 1f);

        _field.Host.RunFor(0.5);
        Assert.True(first.ActiveSelf);
        Assert.Equal(0, _pool.FreeCount);
        // Brings the total to 1.5 s, past the 1 s life.
        _field.Host.RunFor(1);
        Assert.False(first.ActiveSelf);

        var second = Spawn();
        Assert.Same(first, second);
        Assert.True(second.ActiveSelf);
    }

    [Fact]
    public void AFadingLookGoesBackOnceItsFadeHasHiddenItNotAtTheEndOfItsLife()
    {
        var fade = _sparks.GetComponent<Game.art.effects.EffectFade>()!;
        var spark = Spawn();
        // The checks come at 0.5 and 1.5 fade lengths. The life passed here ends 3 s after the
        // fade, so for a fade shorter than 6 s an effect found inactive at the second check went
        // back because of its fade.
        ShotPool.ReleaseWhenFaded(spark, fade.duration + 3f);

        _field.Host.RunFor(fade.duration / 2);
        Assert.True(spark.ActiveSelf);
        _field.Host.RunFor(fade.duration);

        Assert.False(spark.ActiveSelf);
        Assert.Same(spark, Spawn());
    }

    [Fact]
    public void ABurstBeyondTheBoundIsDestroyedWhenItEnds()
    {
        var burst = Enumerable.Range(0, ShotPool.MaxFreePerTemplate + 10).Select(_ => Spawn()).ToList();
        foreach (var effect in burst)
            ShotPool.Release(effect, 0.1f);

        _field.Host.RunFor(0.5);

        Assert.Equal(ShotPool.MaxFreePerTemplate, _pool.FreeCount);
        // More were spawned than this, so the made count excludes the 10 that were destroyed.
        Assert.Equal(ShotPool.MaxFreePerTemplate, _pool.MadeCount);
        Assert.Equal(10, burst.Count(e => !e.IsAlive()));
    }

    [Fact]
    public void AnEffectDestroyedWithItsParentLeavesNothingInThePool()
    {
        var unit = _field.Loaded.CreateObject("Unit");
        var effect = Spawn();
        effect.SetParent(unit, worldPositionStays: true);
        ShotPool.Release(effect, 3f);
        // The parent goes while the 3 s release is still pending; the 4 s run below carries the
        // pool past that moment with a dead effect.
        SceneObjects.Destroy(unit);

        _field.Host.RunFor(4);
        var next = Spawn();

        Assert.False(effect.IsAlive());
        // The one made is next, so the destroyed effect is no longer counted.
        Assert.Equal((0, 1), (_pool.FreeCount, _pool.MadeCount));
        Assert.True(next.IsAlive() && next.ActiveSelf);
        Assert.Null(next.Parent);
    }

    // Two owners ending the same effect (its spawner and the area it carries) give it back once, at the earlier end.
    [Fact]
    public void AnEffectReleasedTwiceReturnsOnceAtTheEarlierEnd()
    {
        var effect = Spawn();
        ShotPool.Release(effect, 2f);
        ShotPool.Release(effect, 0.5f);

        _field.Host.RunFor(1);
        Assert.False(effect.ActiveSelf);
        _field.Host.RunFor(2);
        // By now 3 s have passed, beyond both release times. Had the effect been returned twice,
        // these two spawns would hand out the same object.
        var taken = new[] { Spawn(), Spawn() };

        Assert.Equal(1, taken.Count(e => ReferenceEquals(e, effect)));
        Assert.NotSame(taken[0], taken[1]);
        Assert.True(taken.All(e => e.ActiveSelf));
    }

    private SceneObject Spawn() => ShotPool.Spawn(_sparks, _field.Loaded, Vector3.Zero, Quaternion.Identity);
}
