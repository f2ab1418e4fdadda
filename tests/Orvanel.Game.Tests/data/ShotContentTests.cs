using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>The shots the shipped attack steps fire: each must be a projectile that flies, hits and goes back to the pool.</summary>
[Collection(NoSharedState.Name)]
public sealed class ShotContentTests
{
    private static readonly GameTables Tables = TableLoader.Load(ContentFolder.Find()!).Tables;

    [Fact]
    public void EveryShootObjectIsAFlyingShot()
    {
        var looks = Tables.Effect.dataArray.ToDictionary(e => e.Name, e => e.Effectstring);
        // An effect in the shot's place neither flies nor hits: it stays on the field, and the shooter deals nothing.
        var notShots = Tables.AnimStruct.dataArray
            .Where(a => a.Shootobject.Length > 0)
            .Where(a => !looks.TryGetValue(a.Shootobject, out var look) || !look.StartsWith("Shot/", StringComparison.Ordinal))
            .Select(a => $"{a.Name} shoots {a.Shootobject} ({looks.GetValueOrDefault(a.Shootobject, "no Effect row")})");
        Assert.Empty(notShots);
    }
}
