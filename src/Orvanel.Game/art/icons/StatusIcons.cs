using Orvanel.Engine.Content;
using Orvanel.Engine.Rendering;
using Orvanel.Game.skills;
using static Orvanel.Game.art.icons.IconCanvas;
using G = Orvanel.Game.art.icons.CardGlyphs.Symbol;

namespace Orvanel.Game.art.icons;

/// <summary>The pictures of the states that are no card of their own: a burn, a stun and a freeze, drawn as card pictures are.</summary>
public static class StatusIcons
{
    private static readonly Color Ice = Color.FromHex("#9BDDFF");

    /// <summary>Stars wheeling round a spiral: what a dazed head sees.</summary>
    public static CardEmblem Daze { get; } = new("Daze", c =>
    {
        c.Outlined(Cut(Circle(0.5f, 0.5f, 0.2f), Circle(0.56f, 0.47f, 0.12f)), Palette.Parchment, 0.03f)
            .Outlined(Cut(Circle(0.47f, 0.53f, 0.1f), Circle(0.5f, 0.5f, 0.05f)), Palette.Parchment, 0.03f);
        foreach (var (x, y, r) in new[] { (0.2f, 0.3f, 0.13f), (0.8f, 0.34f, 0.11f), (0.5f, 0.84f, 0.12f) })
            c.Outlined(CurrencyIcons.Star(x, y, r, r * 0.45f), Palette.Glow, 0.03f);
    });

    /// <summary>A six-armed ice crystal, each arm with its own twigs.</summary>
    public static CardEmblem Crystal { get; } = new("Crystal", c =>
    {
        Shape arms = Circle(0.5f, 0.5f, 0.08f);
        for (var i = 0; i < 6; i++)
        {
            var (dx, dy) = (MathF.Cos(i * MathF.PI / 3f), MathF.Sin(i * MathF.PI / 3f));
            var (tx, ty) = (0.5f + dx * 0.24f, 0.5f + dy * 0.24f);
            arms = Union(arms, Line(0.5f, 0.5f, 0.5f + dx * 0.38f, 0.5f + dy * 0.38f, 0.04f));
            foreach (var turn in (float[])[-0.6f, 0.6f])
            {
                var (sx, sy) = (MathF.Cos(i * MathF.PI / 3f + turn), MathF.Sin(i * MathF.PI / 3f + turn));
                arms = Union(arms, Line(tx, ty, tx + sx * 0.12f, ty + sy * 0.12f, 0.03f));
            }
        }
        c.Outlined(arms, Ice, 0.035f).Fill(Circle(0.5f, 0.5f, 0.05f), Palette.HighlightOf(Ice));
    });

    /// <summary>The looks of the three pictures, by the resource path the buff table and the card effects load them from.</summary>
    public static IReadOnlyDictionary<string, CardLook> Looks { get; } = new Dictionary<string, CardLook>(StringComparer.Ordinal)
    {
        [HeroBuffAbillity.FireIconPath] = new(Palette.Myth, CardEmblem.Of(G.Flame, Palette.Legendary)),
        [BuffManager.StunImagePath] = new(Palette.Legendary, Daze),
        [BuffManager.FrozenImagePath] = new(Palette.Elf, Crystal),
    };

    /// <summary>The picture of a buff that has no card picture: a debuff of a stat ("Slow", "HealBan") shows the stat's symbol on a dusk tile.</summary>
    public static Sprite Fallback(string key) => CardIcons.Picture(new CardLook(Palette.Undead, CardSymbols.ForStat(key)));

    /// <summary>Draws the pictures once into the store; paths already there are left as they are.</summary>
    public static void Register(ResourceStore resources)
    {
        foreach (var (path, look) in Looks)
        {
            if (!resources.Contains(path))
                resources.Register(path, CardIcons.Picture(look));
        }
    }
}
