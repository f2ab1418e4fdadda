/*
 * Turns a card's data row into a CardLook by reading its text columns; nothing is drawn here. Of
 * parses the group, takes that group's tile and hands over to a helper where the tile or emblem
 * depends on more than the group. Effect is the shared route for cards described by their value
 * columns, while the small name switches at the end map one word to a colour or emblem. Those
 * switches end in a default, so an unknown word still gives a picture.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using G = Orvanel.Game.art.icons.CardGlyphs.Symbol;
using S = Orvanel.Game.ui.stats.StatGlyphs.Symbol;

namespace Orvanel.Game.art.icons;

/// <summary>The look of each card row: the tile says the group (or the school, tribe, job or tree), the emblem what the card does.</summary>
public static partial class CardLooks
{
    /// <summary>
    /// Ordered from lowest to highest, because both a reward's grade and a mastery tier are used as
    /// an index into it.
    /// </summary>
    private static readonly Color[] Grades = [Palette.Normal, Palette.Rare, Palette.Epic, Palette.Legendary, Palette.Myth];

    /// <summary>The look of <paramref name="row"/> without pips; a row of no known group gets a grey orb.</summary>
    public static CardLook Of(CardData row)
    {
        // The match is case-sensitive, and null or empty text fails it too.
        if (!Enum.TryParse<CardGroup>(row.Cardgroup, out var group))
            return new CardLook(Palette.Normal, CardEmblem.Of(S.Orb, Palette.Parchment));
        // The group's number is the index, so a new group needs its colour at the same position in
        // GroupTiles, or this lookup goes out of range.
        var tile = GroupTiles[(int)group];
        // The column naming the weapon or job differs by group: Cardname, Cardgroup2 or
        // Cardgroup3. Select cards take their tile from the grade, held to 0 to 4, so a grade of 7
        // shows the Myth colour. Groups not listed keep their tile and get the plain effect
        // emblem.
        return group switch
        {
            CardGroup.Stats => Attributes(tile, row.Cardname),
            CardGroup.Race => Race(row),
            CardGroup.PlayerCard => Skill(row),
            CardGroup.JobCard => new CardLook(JobColour(row.Cardname), Job(row.Cardname)),
            CardGroup.WeaponCard => new CardLook(tile, Effect(row, tile), Job(row.Cardgroup3)),
            CardGroup.WeaponStart => new CardLook(tile, Weapon(row.Cardname), CardEmblem.Of(G.Up, Palette.Glow)),
            CardGroup.WeaponStartBase => new CardLook(tile, Weapon(row.Cardgroup2), CardSymbols.ForSkill(row.Valuestring, Palette.Glow)),
            CardGroup.WeaponBasicSelect => new CardLook(tile, Weapon(row.Cardgroup2), CardSymbols.ForSkill(row.Valuestring, Palette.Glow)),
            CardGroup.WeaponBasic or CardGroup.ClassCard => new CardLook(tile, Effect(row, tile), Weapon(row.Cardgroup2)),
            CardGroup.WeaponMastery => new CardLook(tile, Effect(row, tile), Weapon(row.Cardgroup3)),
            CardGroup.Mastery2 => Mastery(row),
            CardGroup.SelectCard => new CardLook(Grades[Math.Clamp(row.Cardgrade, 0, Grades.Length - 1)], Reward(row.Cardname)),
            _ => new CardLook(tile, Effect(row, tile)),
        };
    }

    private static CardLook Race(CardData row)
    {
        // The tribe's colour replaces the group's tile, so race cards are told apart by tribe.
        var tile = Palette.Of(Tribe(row.Cardgroup2));
        return row.Valueway == "RaceSkill"
            ? new CardLook(tile, CardEmblem.Of(G.Banner, Palette.Glow), CardEmblem.Of(S.Crown, Palette.Glow))
            : new CardLook(tile, Effect(row, tile));
    }

    // A tree's passive cards carry the tree's symbol, in a rarer colour the deeper its tier, and a mark for its place in the tier.
    private static CardLook Mastery(CardData row)
    {
        var tile = TreeColour(row.Cardgroup2);
        // Only "Proc" rows have a tier and place read from their names; the others show their
        // effect on the tree's colour.
        if (row.Valueway != "Proc")
            return new CardLook(tile, Effect(row, tile));
        var place = row.Cardname.Split('_');
        // The tier is the last character before the first underscore, so a name like "X2_3" gives
        // tier 2 and place 3. The length test guards a name that starts with an underscore;
        // without a digit the tier is 1.
        var tier = place[0].Length > 0 && char.IsDigit(place[0][^1]) ? place[0][^1] - '0' : 1;
        var sub = place.Length > 1 && int.TryParse(place[1], out var n) ? n : 1;
        // Tier 1 keeps the plain parchment ink, so the ladder starts at Rare: tier 2 reads
        // Grades[1], tier 3 Epic, and tiers above 5 stay at Myth.
        var ink = tier <= 1 ? Palette.Parchment : Grades[Math.Clamp(tier - 1, 0, Grades.Length - 1)];
        // Uses the same tree names as TreeColour, so a new tree needs an arm in both or it shares
        // the blade and red of the default.
        var symbol = row.Cardgroup2 switch { "MAG" => CardEmblem.Of(S.Orb, ink), "SKY" => CardEmblem.Of(G.Crescent, ink), _ => CardEmblem.Of(S.Blade, ink) };
        // Place 1, a missing place and numbers above 3 share the rune.
        var mark = sub switch { 2 => CardEmblem.Of(G.Burst, Palette.Glow), 3 => CardEmblem.Of(S.Star, Palette.Glow), _ => CardEmblem.Of(G.Rune, Palette.Glow) };
        return new CardLook(tile, symbol, mark);
    }

    private static CardLook Attributes(Color tile, string cardName)
    {
        // "CardSTR_DEX" becomes STR and DEX: the first is the main emblem and the second the
        // badge. A single attribute leaves the badge null, and a third part is ignored.
        var parts = cardName.Replace("Card", "", StringComparison.Ordinal).Split('_');
        return new CardLook(tile, Attribute(parts[0]), parts.Length > 1 ? Attribute(parts[1]) : null);
    }

    private static CardEmblem Attribute(string name) => name switch
    {
        "STR" => CardEmblem.Of(G.Dumbbell, Palette.Myth),
        "DEX" => CardEmblem.Of(S.Wing, Palette.Orc),
        "CON" => CardEmblem.Of(G.Tower, Palette.Legendary),
        "INT" => CardEmblem.Of(G.Book, Palette.Rare),
        "WIS" => CardEmblem.Of(G.Eye, Palette.Epic),
        _ => CardEmblem.Of(S.Orb, Palette.Normal),
    };

    private static CardLook Skill(CardData row)
    {
        // Gives -1 for an unknown school; the tile then falls back to the group's own, and the
        // emblem below to school 0.
        var school = Array.IndexOf(SchoolNames, row.Cardgroup2);
        var tile = school >= 0 ? Schools[school] : GroupTiles[(int)CardGroup.PlayerCard];
        // Active and ultimate skills are drawn by their skill value, with a crown for the
        // ultimate; all other kinds carry the rune badge.
        return row.Valueway switch
        {
            "Ultimate" => new CardLook(tile, CardSymbols.ForSkill(row.Valuestring, Palette.Glow), CardEmblem.Of(S.Crown, Palette.Glow)),
            "Active" => new CardLook(tile, CardSymbols.ForSkill(row.Valuestring, Palette.Glow)),
            "Proc" => new CardLook(tile, CardSymbols.ForEffect(row.Desc) ?? SchoolEmblem(Math.Max(school, 0), Palette.Parchment), CardEmblem.Of(G.Rune, Palette.Glow)),
            _ => new CardLook(tile, Effect(row, tile), CardEmblem.Of(G.Rune, Palette.Glow)),
        };
    }

    // What the card does: the stat it raises, a timed buff, or a skill named by its value or its own name.
    private static CardEmblem Effect(CardData row, Color tile) => row.Valueway switch
    {
        "GeneralStats" or "GeneralStatsValue" => CardSymbols.ForStat(row.Valuestring),
        "TimeBuff" => CardSymbols.ForEffect(row.Desc) ?? CardEmblem.Of(S.Hourglass, Palette.Glow),
        "Proc" => CardSymbols.ForEffect(row.Desc) ?? CardEmblem.Of(G.Rune, Palette.HighlightOf(Palette.HighlightOf(tile))),
        _ => CardSymbols.ForSkill(row.Valuestring.Length > 0 ? row.Valuestring + row.Cardname : row.Cardname, Palette.Glow),
    };

    /// <summary>
    /// Text in which no weapon is recognised shows a sword.
    /// </summary>
    private static CardEmblem Weapon(string text) => CardEmblem.Weapon(CardSymbols.WeaponIn(text) ?? "Sword", Palette.Glow);

    /// <summary>
    /// Serves both as a job card's main emblem and as a weapon card's badge. JobColour switches on
    /// the same names, so keep the two in step.
    /// </summary>
    private static CardEmblem Job(string job) => job switch
    {
        "Rogue" => CardEmblem.Weapon("Dagger", Palette.Orc),
        "Mage" => CardEmblem.Weapon("Staff", Palette.Rare),
        _ => CardEmblem.Piece(ItemSlotType.Head, Palette.Myth),
    };

    private static Color JobColour(string job) => job switch
    {
        "Rogue" => Color.FromHex("#3F8F5A"),
        "Mage" => Color.FromHex("#4467C9"),
        _ => Color.FromHex("#B8483A"),
    };

    private static Color TreeColour(string tree) => tree switch
    {
        "MAG" => Color.FromHex("#3C6FD1"),
        "SKY" => Color.FromHex("#5B4FA8"),
        _ => Color.FromHex("#B5473A"),
    };

    /// <summary>
    /// Only the part before the first underscore counts, so "SelectRuby_2" shows the same ruby as
    /// "SelectRuby".
    /// </summary>
    private static CardEmblem Reward(string name) => name.Split('_')[0] switch
    {
        "SelectWeapon" => CardEmblem.Weapon("Sword", Palette.Glow),
        "SelectNeck" => CardEmblem.Piece(ItemSlotType.Neck, Palette.Rare),
        "SelectRing" => CardEmblem.Piece(ItemSlotType.Ring, Palette.Myth),
        "SelectRuby" => CardEmblem.Currency("Ruby"),
        "SelectDia" => CardEmblem.Currency("Diamond"),
        "SelectSkill" => CardEmblem.Of(G.Book, Palette.Epic),
        "SelectChar" => CardEmblem.Currency("HeroExp"),
        _ => CardEmblem.Chest(Palette.Legendary),
    };

    /// <summary>
    /// An unknown tribe name counts as Human, so the race tile still gets a colour.
    /// </summary>
    private static TRIBE Tribe(string name) => Enum.TryParse<TRIBE>(name, out var tribe) ? tribe : TRIBE.Human;
}
