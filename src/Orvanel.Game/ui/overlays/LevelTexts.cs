using System.Globalization;

namespace Orvanel.Game.ui.overlays;

/// <summary>The "Lv. N" texts of the level plates, made once a level: every unit's bar refreshes its plate each frame.</summary>
public static class LevelTexts
{
    /// <summary>Levels below this are kept; higher ones are formatted when asked.</summary>
    public const int Cached = 1024;

    private static readonly string?[] _texts = new string?[Cached];

    /// <summary>"Lv. " and <paramref name="level"/> in invariant digits.</summary>
    public static string Of(int level)
    {
        if ((uint)level >= Cached)
            return Format(level);
        return _texts[level] ??= Format(level);
    }

    private static string Format(int level) => "Lv. " + level.ToString(CultureInfo.InvariantCulture);
}
