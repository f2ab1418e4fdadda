using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art;

/// <summary>The one palette every drawing of the game takes its colours from.</summary>
public static class Palette
{
    public static readonly Color Human = Color.FromHex("#3D7DD8");
    public static readonly Color Orc = Color.FromHex("#5AA845");
    public static readonly Color Elf = Color.FromHex("#2BB3A3");
    public static readonly Color Undead = Color.FromHex("#8B5CC8");
    public static readonly Color UnderGround = Color.FromHex("#9A6B3F");

    public static readonly Color Normal = Color.FromHex("#9AA0A6");
    public static readonly Color Rare = Color.FromHex("#3D8BFF");
    public static readonly Color Epic = Color.FromHex("#A050E0");
    public static readonly Color Legendary = Color.FromHex("#F39C2B");
    public static readonly Color Myth = Color.FromHex("#E04848");

    public static readonly Color SkyTop = Color.FromHex("#0E1330");
    public static readonly Color SkyBottom = Color.FromHex("#33457A");
    public static readonly Color HillFar = Color.FromHex("#1C2550");
    public static readonly Color HillNear = Color.FromHex("#111735");
    public static readonly Color Glow = Color.FromHex("#FFE3A6");
    public static readonly Color Parchment = Color.FromHex("#F6EFD9");

    /// <summary>The drop shadow under every flat shape.</summary>
    public static readonly Color Shadow = new(0.02f, 0.03f, 0.08f, 0.38f);

    /// <summary>The soft outline of a flat shape: its own fill, darker.</summary>
    /// <summary>The colour of a unit rarity: grey, blue, purple, orange, red.</summary>
    public static Color Of(data.UnitGradeType grade) => grade switch
    {
        data.UnitGradeType.Rare => Rare,
        data.UnitGradeType.Epic => Epic,
        data.UnitGradeType.Legendary => Legendary,
        data.UnitGradeType.Myth => Myth,
        _ => Normal,
    };

    /// <summary>The colour of a tribe; a unit of no tribe is grey.</summary>
    public static Color Of(data.TRIBE tribe) => tribe switch
    {
        data.TRIBE.Human => Human,
        data.TRIBE.Orc => Orc,
        data.TRIBE.Elf => Elf,
        data.TRIBE.Undead => Undead,
        data.TRIBE.UnderGround => UnderGround,
        _ => Normal,
    };

    public static Color OutlineOf(Color fill) => new(fill.r * 0.62f, fill.g * 0.62f, fill.b * 0.62f, fill.a);

    /// <summary>The light edge on the top of a flat shape.</summary>
    public static Color HighlightOf(Color fill) => Color.Lerp(fill, Color.white, 0.35f);
}
