namespace Orvanel.Desktop;

/// <summary>Checks before the game starts that the screenshot asked for can be put where it was asked for.</summary>
/// <remarks>The folder is never made: a mistyped path would leave folders wherever it happened to point.</remarks>
public static class ScreenshotFolder
{
    /// <summary>The one line that refuses <paramref name="path"/>, or null when its folder is there.</summary>
    public static string? Refusal(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (Directory.Exists(folder))
            return null;
        var why = File.Exists(folder) ? $"{folder} is a file, not a folder" : $"the folder {folder} does not exist";
        return $"Cannot write the screenshot {path}: {why}.";
    }
}
