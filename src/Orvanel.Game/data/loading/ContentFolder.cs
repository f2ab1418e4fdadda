namespace Orvanel.Game.data;

/// <summary>Finds the game's content folder: the copy beside the built game first, else the repository's.</summary>
public static class ContentFolder
{
    public const string Name = "content";

    /// <summary>The content folder that holds the tables, or null when none is found.</summary>
    /// <remarks>
    /// Walks up from the program's folder, so a built game finds the copy in its bin folder and a game started
    /// with <c>dotnet run</c>, a test or a benchmark finds the repository's folder above it.
    /// </remarks>
    public static string? Find() => Find(AppContext.BaseDirectory);

    public static string? Find(string startFolder)
    {
        for (var folder = new DirectoryInfo(startFolder); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, Name);
            if (Directory.Exists(Path.Combine(candidate, TableLoader.TablesFolder)))
                return candidate;
        }
        return null;
    }
}
