namespace Orvanel.Engine.Animation;

/// <summary>A clip file that cannot be used, naming the file, the clip or controller, and what is wrong.</summary>
public sealed class ClipLoadException : Exception
{
    /// <summary>Names the file, the entry at fault (if one is) and the problem.</summary>
    public ClipLoadException(string fileName, string? entry, string problem, Exception? inner = null)
        : base(entry is null ? $"{fileName}: {problem}" : $"{fileName}: {entry}: {problem}", inner)
    {
        FileName = fileName;
        Entry = entry;
        Problem = problem;
    }

    /// <summary>The file at fault, as named to the loader.</summary>
    public string FileName { get; }

    /// <summary>The clip or controller at fault, as "clip 'Attack1'"; null when the whole file is.</summary>
    public string? Entry { get; }

    /// <summary>What is wrong, without the file and entry.</summary>
    public string Problem { get; }
}
