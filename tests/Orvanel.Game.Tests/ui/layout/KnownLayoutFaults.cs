namespace Orvanel.Game.Tests.ui.layout;

/// <summary>Layout faults found and left to the screens that own them; each line goes once its screen is mended.</summary>
/// <remarks>Anything the check finds that is not listed here fails it.</remarks>
internal static class KnownLayoutFaults
{
    // The label's (or the two banners') path from its canvas, a trailing '*' for any toast of the column; the languages
    // it fails in, none listed for all of them.
    private static readonly (string Path, string[] Languages)[] Faults =
    [
        // An important notice shows on the strip and as a toast at once: the strip's right end reaches 24 units into
        // the toasts' column.
        ("NoticeStrip + UIMessage/Toasts/Toast*", []),
        // A notice arriving during a win: the strip covers the top 60 units of the win panel.
        ("NoticeStrip + Field/PanelPlayerWin", []),
        // A stat bought as the level rises: the change line lies on the level notice, both at the top of the left column.
        ("LevelUp + UIMessage/StatLines/Stat*", []),
        // The stat-change lines' column reaches 24 units under the notice strip's left end.
        ("NoticeStrip + UIMessage/StatLines/Stat*", []),
        // From the third toast down the column lies on the stage banner's band (x 1456-1660, y 599-749).
        ("Field/StageBanner/Band + UIMessage/Toasts/Toast*", []),
        // The boss's warning ribbon crosses the top of the boss's card as the boss comes on (460x110).
        ("Field/BossDescPanel/Card + UIMessage/MainTextSmall", []),
    ];

    public static bool Covers(LayoutFault fault) =>
        Faults.Any(k => Matches(fault.Path, k.Path) && (k.Languages.Length == 0 || k.Languages.Contains(fault.Language)));

    private static bool Matches(string path, string known) =>
        known.EndsWith('*') ? path.StartsWith(known[..^1], StringComparison.Ordinal) : path == known;
}
