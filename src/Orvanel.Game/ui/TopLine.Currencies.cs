using System.Globalization;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

public sealed partial class TopLine
{
    /// <summary>Every currency the line shows, left to right.</summary>
    public static IReadOnlyList<Currency> Currencies { get; } =
    [
        new("Gold", Palette.Legendary, p => new HighNumber(p.gold).ToString()),
        new("Diamond", Palette.Rare, p => Plain(p.diamond)),
        new("Gem", Palette.Myth, p => Plain(p.gem)),
        new("Stone", Palette.Normal, p => Plain(p.stone)),
        new("Contact", Palette.Elf, p => Plain(p.contact)),
        new("Hero Exp", Palette.Epic, p => Plain(p.heroExp)),
        new("Stat Points", Palette.Orc, p => Plain(p.remainScroll)),
    ];

    private static string Plain(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>One chip of the line: its caption, its colour dot and how its value is read from the player record.</summary>
    public sealed record Currency(string Name, Color Tint, Func<SaveManager.UserDataPlayer, string> Read);
}
