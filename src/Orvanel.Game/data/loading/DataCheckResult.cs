namespace Orvanel.Game.data;

/// <summary>The data set with every fault that loading and checking it found; the game starts only on a valid set.</summary>
public sealed record DataCheckResult(GameTables Tables, IReadOnlyList<DataError> Errors)
{
    public bool IsValid => Errors.Count == 0;
}
