using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.art.icons;
using Orvanel.Game.stats;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Game.ui.stats;

/// <summary>A round badge per stat, drawn once: the stat family's colour with its symbol (blade, heart, bolt, star, shield…).</summary>
public static class StatGlyphs
{
    public const string Prefix = "Sprite/Stat";

    /// <summary>The symbols a stat can be drawn with; card pictures draw them too.</summary>
    public enum Symbol { Blade, Heart, Bolt, Star, Shield, Drop, Wing, Crown, Coin, Hourglass, Orb }

    /// <summary>The badge of <paramref name="stat"/>; stats without a symbol of their own share the orb of their family colour.</summary>
    public static Sprite Get(UnitStatsType stat)
    {
        var (symbol, tint) = Look(stat);
        return GeneratedSprites.GetOrCreate(Prefix + stat, path => Draw(symbol, tint).ToSprite(path));
    }

    /// <summary>The symbol and family colour of <paramref name="stat"/>; a grey orb stands for a stat without one of its own.</summary>
    public static (Symbol Symbol, Color Tint) Look(UnitStatsType stat) => stat switch
    {
        UnitStatsType.Damage or UnitStatsType.DamageMul or UnitStatsType.BasicDmg or UnitStatsType.Penet => (Symbol.Blade, Palette.Myth),
        UnitStatsType.HP or UnitStatsType.HPMul or UnitStatsType.HpPer => (Symbol.Heart, Palette.Orc),
        UnitStatsType.MagicDamage or UnitStatsType.MagicDamageMul or UnitStatsType.MagicPenet => (Symbol.Orb, Palette.Epic),
        UnitStatsType.AttackSpeed => (Symbol.Bolt, Palette.Legendary),
        UnitStatsType.CriticalPer or UnitStatsType.CriticalDmg => (Symbol.Star, Palette.Legendary),
        UnitStatsType.Armor or UnitStatsType.Regist or UnitStatsType.Block or UnitStatsType.ReduceDmg => (Symbol.Shield, Palette.Human),
        UnitStatsType.HpGen or UnitStatsType.Blood => (Symbol.Drop, Palette.Myth),
        UnitStatsType.Mana or UnitStatsType.ManaGen => (Symbol.Drop, Palette.Rare),
        UnitStatsType.Dodge => (Symbol.Wing, Palette.Elf),
        UnitStatsType.BossDmg => (Symbol.Crown, Palette.Undead),
        UnitStatsType.GoldAdd => (Symbol.Coin, Palette.Legendary),
        UnitStatsType.ExpAdd => (Symbol.Coin, Palette.Epic),
        UnitStatsType.CoolDown => (Symbol.Hourglass, Palette.Elf),
        _ => (Symbol.Orb, Palette.Normal),
    };

    private static IconCanvas Draw(Symbol symbol, Color tint)
    {
        var c = new IconCanvas().Outlined(Circle(0.5f, 0.5f, 0.44f), tint)
            .Fill(Circle(0.42f, 0.36f, 0.2f), Palette.HighlightOf(tint).WithAlpha(0.35f));
        return Paint(c, symbol, Palette.Parchment, tint);
    }

    /// <summary>Paints only the symbol, in <paramref name="ink"/>; <paramref name="tint"/> fills the coin's middle.</summary>
    public static IconCanvas Paint(IconCanvas c, Symbol symbol, Color ink, Color tint)
    {
        return symbol switch
        {
            Symbol.Blade => c.Outlined(Union(Polygon(0.5f, 0.18f, 0.58f, 0.3f, 0.56f, 0.62f, 0.44f, 0.62f, 0.42f, 0.3f),
                Union(Box(0.5f, 0.67f, 0.16f, 0.035f, 0.02f), Box(0.5f, 0.76f, 0.04f, 0.07f, 0.02f))), ink, 0.03f),
            Symbol.Heart => c.Outlined(Union(Union(Circle(0.4f, 0.42f, 0.12f), Circle(0.6f, 0.42f, 0.12f)),
                Polygon(0.29f, 0.47f, 0.71f, 0.47f, 0.5f, 0.76f)), ink, 0.03f),
            Symbol.Bolt => c.Outlined(Polygon(0.56f, 0.16f, 0.32f, 0.54f, 0.48f, 0.54f, 0.42f, 0.84f, 0.68f, 0.44f, 0.52f, 0.44f), ink, 0.03f),
            Symbol.Star => c.Outlined(CurrencyIcons.Star(0.5f, 0.52f, 0.3f, 0.13f), ink, 0.03f),
            Symbol.Shield => c.Outlined(Polygon(0.3f, 0.26f, 0.5f, 0.18f, 0.7f, 0.26f, 0.66f, 0.6f, 0.5f, 0.8f, 0.34f, 0.6f), ink, 0.03f),
            Symbol.Drop => c.Outlined(Union(Circle(0.5f, 0.6f, 0.17f), Polygon(0.5f, 0.18f, 0.66f, 0.54f, 0.34f, 0.54f)), ink, 0.03f),
            Symbol.Wing => c.Outlined(Polygon(0.24f, 0.66f, 0.36f, 0.3f, 0.78f, 0.22f, 0.62f, 0.38f, 0.72f, 0.4f, 0.56f, 0.54f, 0.64f, 0.56f), ink, 0.03f),
            Symbol.Crown => c.Outlined(Polygon(0.26f, 0.7f, 0.26f, 0.34f, 0.38f, 0.5f, 0.5f, 0.28f, 0.62f, 0.5f, 0.74f, 0.34f, 0.74f, 0.7f), ink, 0.03f),
            Symbol.Coin => c.Outlined(Circle(0.5f, 0.5f, 0.22f), ink, 0.03f).Fill(Circle(0.5f, 0.5f, 0.12f), tint),
            Symbol.Hourglass => c.Outlined(Union(Polygon(0.34f, 0.22f, 0.66f, 0.22f, 0.5f, 0.5f), Polygon(0.5f, 0.5f, 0.66f, 0.78f, 0.34f, 0.78f)), ink, 0.03f),
            _ => c.Outlined(Circle(0.5f, 0.5f, 0.2f), ink, 0.03f).Fill(Circle(0.45f, 0.45f, 0.08f), Palette.HighlightOf(tint)),
        };
    }
}
