using System.Text;

namespace Orvanel.Game.data;

/// <summary>Reads the 33 tables, from the content folder or from texts, into one set with every fault found on the way.</summary>
public static class TableLoader
{
    /// <summary>Where the tables live inside the content folder.</summary>
    public const string TablesFolder = "tables";

    /// <summary>The names of the 33 tables; each is read from the file of that name with the ending ".csv".</summary>
    public static IReadOnlyList<string> TableNames { get; } = [.. TableCatalog.All.Select(t => t.Name)];

    /// <summary>Reads every table from <c>tables/Name.csv</c> under <paramref name="contentFolder"/>.</summary>
    /// <remarks>A missing file is a fault of its table, which then stays empty; the other tables are read all the same.</remarks>
    public static TableLoadResult Load(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, TablesFolder);
        return Read(name =>
        {
            var path = Path.Combine(folder, name + ".csv");
            // UTF-8 whatever the first bytes claim: a file in any other encoding, or none, then fails the text check.
            return File.Exists(path) ? Encoding.UTF8.GetString(File.ReadAllBytes(path)) : null;
        }, name => $"{Path.Combine(TablesFolder, name)}.csv is missing from {contentFolder}");
    }

    /// <summary>Reads the tables from texts keyed by table name; a table without a text stays empty and is not a fault.</summary>
    public static TableLoadResult Load(IReadOnlyDictionary<string, string> textsByTable)
    {
        var unknown = textsByTable.Keys.Where(k => !TableNames.Contains(k)).ToList();
        var result = Read(name => textsByTable.GetValueOrDefault(name), missing: null);
        var errors = result.Errors.ToList();
        errors.AddRange(unknown.Select(name => new DataError(name, null, null, "there is no table of that name")));
        return result with { Errors = errors };
    }

    private static TableLoadResult Read(Func<string, string?> textOf, Func<string, string>? missing)
    {
        var tables = new GameTables();
        var faults = new TableFaults();
        foreach (var table in TableCatalog.All)
        {
            if (textOf(table.Name) is { } text)
                table.Read(tables, text, faults);
            else if (missing is not null)
                faults.AddIncomplete(new DataError(table.Name, null, null, missing(table.Name)));
        }
        return new TableLoadResult(tables, faults.Errors, faults.IncompleteTables);
    }
}
