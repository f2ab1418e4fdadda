namespace Orvanel.Game.Tests.ui.layout;

/// <summary>Layout faults found and left to the screens that own them; each line goes once its screen is mended.</summary>
/// <remarks>Anything the check finds that is not listed here fails it.</remarks>
internal static class KnownLayoutFaults
{
    // The label's (or the two banners') path from its canvas, a trailing '*' for any toast of the column; the languages
    // it fails in, none listed for all of them.
    private static readonly (string Path, string[] Languages)[] Faults =
    [
    ];

    public static bool Covers(LayoutFault fault) =>
        Faults.Any(k => Matches(fault.Path, k.Path) && (k.Languages.Length == 0 || k.Languages.Contains(fault.Language)));

    private static bool Matches(string path, string known) =>
        known.EndsWith('*') ? path.StartsWith(known[..^1], StringComparison.Ordinal) : path == known;
}
