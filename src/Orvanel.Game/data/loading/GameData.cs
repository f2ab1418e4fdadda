using Orvanel.Engine.Diagnostics;

namespace Orvanel.Game.data;

/// <summary>Loads the data set and checks it, as the game does once at start-up before anything reads a table.</summary>
public static class GameData
{
    /// <summary>Loads and checks the tables of the content folder that <see cref="ContentFolder.Find()"/> finds.</summary>
    public static DataCheckResult Load()
    {
        if (ContentFolder.Find() is { } folder)
            return Load(folder);
        var error = new DataError("(content)", null, null,
            $"no '{ContentFolder.Name}/{TableLoader.TablesFolder}' folder beside {AppContext.BaseDirectory} or above it");
        Log.Error(error.ToString());
        return new DataCheckResult(new GameTables(), [error]);
    }

    /// <summary>Loads and checks the tables under <paramref name="contentFolder"/>; every fault is also written to the log.</summary>
    public static DataCheckResult Load(string contentFolder)
    {
        var result = Check(TableLoader.Load(contentFolder));
        foreach (var error in result.Errors)
            Log.Error("[Data] " + error);
        return result;
    }

    /// <summary>Checks tables that were read already; faults met while reading them come first.</summary>
    /// <remarks>
    /// The rules wait until every table reads whole: they read across tables (hero keys, card names, General values),
    /// so a column missing from one table would come back as a fault in every row of any table that reads it.
    /// </remarks>
    public static DataCheckResult Check(TableLoadResult loaded) =>
        new(loaded.Tables, loaded.IncompleteTables.Count > 0 ? loaded.Errors : [.. loaded.Errors, .. TableValidator.Validate(loaded.Tables)]);
}
