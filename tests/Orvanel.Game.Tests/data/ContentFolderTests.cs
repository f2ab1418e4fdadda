/*
 * Builds folder trees under a temporary root, made anew for each test, and checks how
 * ContentFolder.Find walks up from a start folder. A content folder counts only if it has a tables
 * folder inside, which the Tables helper creates empty.
 */
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

[Collection(NoSharedState.Name)]
public sealed class ContentFolderTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("orvanel-folders-");

    [Fact]
    public void TheNearestContentFolderWithTablesWinsWalkingUpFromTheStart()
    {
        var repository = Tables(_root.FullName);
        var bin = Directory.CreateDirectory(Path.Combine(_root.FullName, "src", "Game", "bin", "net10.0")).FullName;

        Assert.Equal(repository, ContentFolder.Find(bin));

        // The start folder itself is searched first, so a copy in bin now beats the one at the
        // root.
        var copy = Tables(bin);
        Assert.Equal(copy, ContentFolder.Find(bin));
    }

    [Fact]
    public void AContentFolderWithoutTablesIsPassedOver()
    {
        var repository = Tables(_root.FullName);
        var start = Directory.CreateDirectory(Path.Combine(_root.FullName, "app")).FullName;
        // This folder has the right name but only fonts in it, so the search must go on to the
        // parent.
        Directory.CreateDirectory(Path.Combine(start, ContentFolder.Name, "fonts"));

        Assert.Equal(repository, ContentFolder.Find(start));
    }

    public void Dispose() => _root.Delete(recursive: true);

    private static string Tables(string parent)
    {
        var content = Path.Combine(parent, ContentFolder.Name);
        Directory.CreateDirectory(Path.Combine(content, TableLoader.TablesFolder));
        return content;
    }
}
