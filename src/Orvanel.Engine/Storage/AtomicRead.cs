namespace Orvanel.Engine.Storage;

/// <summary>The outcome of <see cref="AtomicFile.Read{T}"/>.</summary>
/// <param name="Status">Which copy was read, if any.</param>
/// <param name="Value">The parsed content, or null when nothing could be read.</param>
/// <param name="Source">The file the value came from: the file itself or its backup.</param>
/// <param name="DamagedFiles">Files that exist but could not be read; keep them aside before writing.</param>
/// <param name="Message">A sentence for the player when something went wrong; empty otherwise.</param>
public sealed record AtomicRead<T>(
    LoadStatus Status,
    T? Value,
    string? Source,
    IReadOnlyList<string> DamagedFiles,
    string Message)
    where T : class
{
    /// <summary>Files that read whole but that the reader's check refused; kept aside like the damaged ones.</summary>
    public IReadOnlyList<string> RefusedFiles { get; init; } = [];
}
