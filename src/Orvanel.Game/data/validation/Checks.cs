using Orvanel.Game.stats;

namespace Orvanel.Game.data;

/// <summary>What every rule of the validator shares: the tables, the names other tables must use, and the fault list.</summary>
internal sealed class Checks(GameTables tables)
{
    public GameTables Tables { get; } = tables;

    public List<DataError> Errors { get; } = [];

    public HashSet<string> StatNames { get; } = [.. UnitStatsNames.All];

    public HashSet<string> CardNames { get; } = [.. tables.Card.dataArray.Select(r => r.Cardname)];

    public HashSet<string> HeroKeys { get; } = [.. tables.CharactorHero.dataArray.Select(r => r.KEY)];

    public HashSet<string> ItemKeys { get; } = [.. tables.Item.dataArray.Select(r => r.Key)];

    public HashSet<string> EffectNames { get; } = [.. tables.Effect.dataArray.Select(r => r.Name)];

    public void Error(string table, int? row, string? column, string message) => Errors.Add(new DataError(table, row, column, message));

    /// <summary>Checks that every one of <paramref name="names"/> is among <paramref name="known"/>; "what" says what they must be.</summary>
    public void AllKnown(string table, int row, string column, IEnumerable<string> names, ISet<string> known, string what)
    {
        foreach (var name in names.Where(n => !known.Contains(n)))
            Error(table, row, column, $"'{name}' is not {what}");
    }

    public void Known(string table, int row, string column, string name, ISet<string> known, string what)
    {
        if (!known.Contains(name))
            Error(table, row, column, $"'{name}' is not {what}");
    }

    /// <summary>A stat name, or "None" where the column may name no stat.</summary>
    public void StatOrNone(string table, int row, string column, string name)
    {
        if (name != "None" && !StatNames.Contains(name))
            Error(table, row, column, $"'{name}' is neither a stat name nor None");
    }

    /// <summary>The parallel lists of keys and amounts: every key needs its amount.</summary>
    public void Parallel(string table, int row, string keysColumn, int keys, string amountsColumn, int amounts)
    {
        if (amounts < keys)
            Error(table, row, amountsColumn, $"has {amounts} entries for the {keys} of {keysColumn}; every entry there needs one here");
    }

    /// <summary>The General row of <paramref name="key"/>, or null; the General rules report a missing key.</summary>
    public GeneralData? General(string key) => GeneralValues.Find(Tables.General, key);

    public int[] GeneralInts(string key) => General(key)?.Value_Int_List ?? [];

    public float[] GeneralFloats(string key) => General(key)?.Value_Float_List ?? [];
}
