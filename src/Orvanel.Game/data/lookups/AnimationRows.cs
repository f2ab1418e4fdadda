namespace Orvanel.Game.data;

/// <summary>The attack animations as the effect registry holds them: each by name, and each class's attack and finishing chains.</summary>
/// <param name="ByName">Every animation by Name; of two rows with the same name the later one is kept.</param>
/// <param name="Attacks">By class attack type, its "Normal" rows in table order: the steps of its attack chain.</param>
/// <param name="Finishes">By class attack type, its "Finish" rows in table order.</param>
/// <remarks>
/// The chains hold the rows themselves, not their names: a later row of the same name takes the name's place in
/// <paramref name="ByName"/>, and a chain step looked up by name would then play that other row's clip.
/// </remarks>
public sealed record AnimationRows(
    IReadOnlyDictionary<string, AnimStructData> ByName,
    IReadOnlyDictionary<string, List<AnimStructData>> Attacks,
    IReadOnlyDictionary<string, List<AnimStructData>> Finishes)
{
    public const string NormalKind = "Normal";
    public const string FinishKind = "Finish";

    /// <summary>Walks every row once, in table order; each row of a repeated name keeps its own step in its class's chain.</summary>
    public static AnimationRows Build(AnimStruct table)
    {
        var byName = new Dictionary<string, AnimStructData>(StringComparer.Ordinal);
        var attacks = new Dictionary<string, List<AnimStructData>>(StringComparer.Ordinal);
        var finishes = new Dictionary<string, List<AnimStructData>>(StringComparer.Ordinal);
        foreach (var row in table.dataArray)
        {
            byName[row.Name] = row;
            var chains = row.Animtype switch
            {
                NormalKind => attacks,
                FinishKind => finishes,
                _ => null,
            };
            if (chains is null)
                continue;
            if (!chains.TryGetValue(row.Classattacktype, out var chain))
                chains[row.Classattacktype] = chain = [];
            chain.Add(row);
        }
        return new AnimationRows(byName, attacks, finishes);
    }
}
