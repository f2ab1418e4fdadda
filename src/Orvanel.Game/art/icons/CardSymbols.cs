/*
 * Picks the emblem and tint for a card by looking for known words inside a stat name, a skill name
 * or a card's text. ForStat, ForSkill and ForEffect each scan a table of their own through Find,
 * which returns the first entry whose word occurs in the text, so the order of entries is part of
 * the behaviour. ForStat asks the stat screen's symbols first and tries a weapon name after its
 * table. ForStat and ForSkill end in a fallback emblem, while ForEffect can return null and leaves
 * that case to its caller. The tables are built once, from the colours declared above them, and
 * are only read afterwards.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Game.stats;
using Orvanel.Game.ui.stats;
using G = Orvanel.Game.art.icons.CardGlyphs.Symbol;
using S = Orvanel.Game.ui.stats.StatGlyphs.Symbol;

namespace Orvanel.Game.art.icons;

/// <summary>Which emblem stands for a stat, a skill or a weapon named in a card row, found by the words in the name.</summary>
public static class CardSymbols
{
    /// <summary>
    /// The five public colours are the school tints that CardLooks.Schools lists, so a change here
    /// recolours the school badges as well as the emblems below. Static fields are initialised from
    /// top to bottom, so the colours must stay above the tables that read them.
    /// </summary>
    public static readonly Color Holy = Color.FromHex("#F2C94C");
    public static readonly Color Dark = Palette.Undead;
    public static readonly Color Death = Color.FromHex("#B5C99A");
    public static readonly Color Jungle = Palette.Orc;
    public static readonly Color Elemental = Color.FromHex("#4FA3E3");
    /// <summary>
    /// Tints for the emblem tables alone; no school uses them.
    /// </summary>
    private static readonly Color Ice = Color.FromHex("#9BDDFF");
    private static readonly Color Bone = Color.FromHex("#E8E2C8");
    private static readonly Color Steel = Color.FromHex("#C9CED6");

    /// <summary>Longest names first, so "MagicSword" is not read as "Sword".</summary>
    private static readonly string[] WeaponTypes = ["MagicSword", "Sword", "Axe", "Dagger", "Bow", "Staff"];

    // The first word found in a stat name decides; the stat screen's own symbols come before these.
    private static readonly (string Word, CardEmblem Emblem)[] StatWords =
    [
        ("Lucky", CardEmblem.Of(G.Clover, Palette.Orc)), ("Finish", CardEmblem.Of(G.Skull, Bone)), ("Kill", CardEmblem.Of(G.Skull, Bone)),
        ("Area", CardEmblem.Of(G.Burst, Palette.Legendary)), ("Range", CardEmblem.Of(G.Target, Palette.Myth)),
        ("Far", CardEmblem.Of(G.Target, Palette.Rare)), ("HeadShot", CardEmblem.Of(G.Target, Palette.Legendary)),
        ("Item", CardEmblem.Chest(Palette.Elf)), ("Ruby", CardEmblem.Currency("Ruby")), ("Dia", CardEmblem.Currency("Diamond")),
        ("Rock", CardEmblem.Of(G.Tower, Palette.UnderGround)), ("Tunder", CardEmblem.Of(S.Bolt, Holy)),
        ("Shadow", CardEmblem.Of(G.Crescent, Dark)), ("Light", CardEmblem.Of(G.Sun, Holy)), ("Race", CardEmblem.Of(G.Banner, Palette.Human)),
        ("UltimateCool", CardEmblem.Of(S.Hourglass, Palette.Myth)), ("Potion", CardEmblem.Of(G.Flask, Palette.Myth)),
        ("Heal", CardEmblem.Of(S.Heart, Palette.Elf)), ("Barrior", CardEmblem.Of(S.Shield, Palette.Elf)),
        ("ReduseCC", CardEmblem.Of(S.Shield, Palette.Epic)), ("BackDash", CardEmblem.Of(S.Wing, Steel)),
        ("Holy", CardEmblem.Of(G.Sun, Holy)), ("Dark", CardEmblem.Of(G.Crescent, Dark)), ("Ele", CardEmblem.Of(S.Bolt, Elemental)),
        ("Death", CardEmblem.Of(G.Skull, Death)), ("Jungle", CardEmblem.Of(G.Leaf, Jungle)), ("Fire", CardEmblem.Of(G.Flame, Palette.Legendary)),
        ("Burn", CardEmblem.Of(G.Flame, Palette.Myth)), ("Frozen", CardEmblem.Of(G.Snow, Ice)), ("Double", CardEmblem.Of(G.Up, Palette.Myth)),
        ("Skill", CardEmblem.Of(G.Book, Palette.Epic)), ("Crit", CardEmblem.Of(S.Star, Palette.Legendary)),
    ];

    /// <summary>
    /// Words are matched with their capitals, so "Ice" is found in "IceWall" but not in "Slice".
    /// Where a name holds two words, the upper entry wins: "HolyHammer" gets the hammer because
    /// "Hammer" stands before "Holy", while "HolySlam" gets the sun because "Holy" stands before
    /// "Slam". Put a new word above any broader one it must beat.
    /// </summary>
    private static readonly (string Word, CardEmblem Emblem)[] SkillWords =
    [
        ("Fire", CardEmblem.Of(G.Flame, Palette.Legendary)), ("Flame", CardEmblem.Of(G.Flame, Palette.Legendary)),
        ("Meteor", CardEmblem.Of(G.Flame, Palette.Myth)), ("Ice", CardEmblem.Of(G.Snow, Ice)), ("Frost", CardEmblem.Of(G.Snow, Ice)),
        ("Thunder", CardEmblem.Of(S.Bolt, Holy)), ("Judgement", CardEmblem.Of(G.Sun, Palette.Glow)), ("Hammer", CardEmblem.Of(G.Hammer, Steel)),
        ("Holy", CardEmblem.Of(G.Sun, Holy)), ("Slam", CardEmblem.Of(G.Hammer, Palette.Myth)), ("Eclipse", CardEmblem.Of(G.Crescent, Palette.Myth)),
        ("Shadow", CardEmblem.Of(G.Crescent, Dark)), ("Shade", CardEmblem.Of(G.Crescent, Dark)), ("Nova", CardEmblem.Of(G.Burst, Dark)),
        ("Vine", CardEmblem.Of(G.Leaf, Jungle)), ("Thorn", CardEmblem.Of(G.Spear, Jungle)), ("Wild", CardEmblem.Of(G.Leaf, Palette.Elf)),
        ("Bone", CardEmblem.Of(G.Bone, Bone)), ("Soul", CardEmblem.Of(G.Skull, Death)), ("Gate", CardEmblem.Of(G.Skull, Palette.Myth)),
        ("Death", CardEmblem.Of(G.Skull, Death)), ("Arcane", CardEmblem.Of(S.Orb, Palette.Epic)), ("Rune", CardEmblem.Of(G.Rune, Palette.Epic)),
        ("Wave", CardEmblem.Of(S.Wing, Steel)), ("Spin", CardEmblem.Of(G.Burst, Steel)), ("Cleave", CardEmblem.Of(G.Burst, Palette.Myth)),
        ("Rain", CardEmblem.Of(G.Spear, Palette.Orc)), ("Volley", CardEmblem.Of(G.Spear, Palette.Legendary)), ("Snipe", CardEmblem.Of(G.Target, Palette.Myth)),
        ("Flurry", CardEmblem.Of(S.Wing, Palette.Elf)), ("Dance", CardEmblem.Of(S.Wing, Palette.Undead)), ("Dash", CardEmblem.Of(S.Wing, Palette.Legendary)),
        ("Guard", CardEmblem.Of(S.Shield, Steel)), ("Knight", CardEmblem.Of(S.Shield, Holy)), ("Arm", CardEmblem.Of(S.Shield, Palette.Human)),
        ("Blood", CardEmblem.Of(S.Drop, Palette.Myth)), ("Burst", CardEmblem.Of(G.Burst, Palette.Legendary)), ("Magic", CardEmblem.Of(S.Orb, Palette.Epic)),
        ("Assasin", CardEmblem.Of(G.Skull, Steel)), ("Combat", CardEmblem.Of(S.Bolt, Palette.Legendary)), ("Sniper", CardEmblem.Of(G.Target, Palette.Myth)),
        ("Multy", CardEmblem.Of(G.Spear, Palette.Elf)), ("Roar", CardEmblem.Of(G.Burst, Palette.Myth)), ("Storm", CardEmblem.Of(G.Snow, Ice)),
    ];

    // What a passive or timed card's text tells of it, read without regard to letter case.
    private static readonly (string Word, CardEmblem Emblem)[] EffectWords =
    [
        ("spark", CardEmblem.Of(S.Bolt, Elemental)), ("thunder", CardEmblem.Of(S.Bolt, Holy)), ("storm", CardEmblem.Of(S.Bolt, Palette.Rare)),
        ("light arrow", CardEmblem.Of(G.Spear, Holy)), ("three arrows", CardEmblem.Of(G.Spear, Palette.Legendary)),
        ("shadow blast", CardEmblem.Of(G.Burst, Dark)), ("shadows", CardEmblem.Of(G.Crescent, Dark)), ("back dash", CardEmblem.Of(S.Wing, Steel)),
        ("dodge", CardEmblem.Of(S.Wing, Palette.Elf)), ("rocks", CardEmblem.Of(G.Tower, Palette.UnderGround)), ("vines", CardEmblem.Of(G.Leaf, Jungle)),
        ("thorns", CardEmblem.Of(G.Spear, Jungle)), ("spread", CardEmblem.Of(G.Skull, Palette.Orc)), ("curse", CardEmblem.Of(G.Skull, Death)),
        ("heal", CardEmblem.Of(S.Heart, Palette.Orc)), ("frost", CardEmblem.Of(G.Snow, Ice)), ("critical", CardEmblem.Of(S.Star, Palette.Legendary)),
        ("lucky", CardEmblem.Of(G.Clover, Palette.Orc)),
    ];

    /// <summary>The emblem of a stat by name: the stat screen's symbol where it has one, else the first word it holds, else a weapon.</summary>
    public static CardEmblem ForStat(string statName)
    {
        // A name missing from the stat list is no error; it goes on to the word search below.
        if (UnitStatsNames.TryGetValue(statName, out var value))
        {
            var (symbol, tint) = StatGlyphs.Look((UnitStatsType)value);
            // A plain orb in the normal tint counts as having no symbol of its own, so the search
            // goes on. An orb in another tint, or any other symbol, is returned as it is.
            if (symbol != S.Orb || tint != Palette.Normal)
                return CardEmblem.Of(symbol, tint);
        }
        // Runs before the weapon check, so a name with both kinds of word shows the stat:
        // "HolySwordDmg" gives the sun, not a sword.
        if (Find(StatWords, statName) is { } emblem)
            return emblem;
        // Reached when no table word fits: "SwordDmg" gives a sword, and a name without a weapon
        // gives the epic orb, so the result is never null.
        return WeaponIn(statName) is { } weapon ? CardEmblem.Weapon(weapon, Palette.Legendary) : CardEmblem.Of(S.Orb, Palette.Epic);
    }

    /// <summary>The emblem of an active skill by the words of its name; an unknown skill gets a burst.</summary>
    public static CardEmblem ForSkill(string skillName, Color fallback) => Find(SkillWords, skillName) ?? CardEmblem.Of(G.Burst, fallback);

    /// <summary>The emblem a passive or timed card's own text points to, or null when it names nothing drawn.</summary>
    public static CardEmblem? ForEffect(string text) => Find(EffectWords, text, StringComparison.OrdinalIgnoreCase);

    /// <summary>The weapon type a name holds ("ClassSword0", "WeaponSkillBow", "SwordDmg"…), or null.</summary>
    public static string? WeaponIn(string text) => WeaponTypes.FirstOrDefault(w => text.Contains(w, StringComparison.Ordinal));

    /// <summary>
    /// Matches parts of words too, so "heal" is also found in "health". Letter case counts unless
    /// the caller passes another comparison, as ForEffect does. Empty text finds nothing; null text
    /// throws.
    /// </summary>
    private static CardEmblem? Find((string Word, CardEmblem Emblem)[] words, string text, StringComparison comparison = StringComparison.Ordinal)
    {
        // The table's order decides, not the position in the text: for "Heal after a dodge"
        // ForEffect returns the wing of "dodge", whose entry stands above "heal".
        foreach (var (word, emblem) in words)
        {
            if (text.Contains(word, comparison))
                return emblem;
        }
        // Null tells the caller to go on: ForStat tries the weapons, ForSkill takes a burst in the
        // caller's colour, and ForEffect hands the null back.
        return null;
    }
}
