using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>A content folder in a temporary place holding the shipped tables, for a test to change files in; deleted on dispose.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("orvanel-content-");

    public ContentCopy()
    {
        var tables = Directory.CreateDirectory(TablesFolder);
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.Find()!, TableLoader.TablesFolder), "*.csv"))
            File.Copy(file, Path.Combine(tables.FullName, Path.GetFileName(file)));
    }

    public string Folder => _folder.FullName;

    public string TablesFolder => Path.Combine(Folder, TableLoader.TablesFolder);

    public string PathOf(string table) => Path.Combine(TablesFolder, table + ".csv");

    public void Dispose() => _folder.Delete(recursive: true);
}
