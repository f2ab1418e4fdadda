namespace Orvanel.Engine.Tests.Animation;

/// <summary>The repository's content folder, found by walking up from the test binaries to the solution.</summary>
internal static class RepositoryContent
{
    public static string Folder(string name)
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Orvanel.sln")))
                return Path.Combine(directory.FullName, "content", name);
        }
        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds Orvanel.sln.");
    }
}
