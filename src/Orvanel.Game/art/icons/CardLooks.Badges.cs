using Orvanel.Engine.Rendering;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using G = Orvanel.Game.art.icons.CardGlyphs.Symbol;
using S = Orvanel.Game.ui.stats.StatGlyphs.Symbol;

namespace Orvanel.Game.art.icons;

/// <summary>The colours and symbols of the groups and skill schools, shared by the pictures and the badges.</summary>
public static partial class CardLooks
{
    /// <summary>The tile colour of every group, by <see cref="CardGroup"/> number.</summary>
    public static readonly Color[] GroupTiles =
    [
        Color.FromHex("#C0563F"), Color.FromHex("#3F6E9E"), Color.FromHex("#4C8C6A"), Color.FromHex("#5C6B8A"),
        Color.FromHex("#8C7455"), Color.FromHex("#B0783A"), Color.FromHex("#56677F"), Color.FromHex("#6C7F99"),
        Color.FromHex("#6B5B95"), Color.FromHex("#3E86C4"), Palette.Myth, Color.FromHex("#9A5E46"),
        Color.FromHex("#2F8A84"), Color.FromHex("#8E4A6E"), Palette.Legendary, Color.FromHex("#7D4FB8"),
        Color.FromHex("#C9A23A"), Color.FromHex("#7A2E35"),
    ];

    /// <summary>The colours of the five skill schools, in the order of their icons.</summary>
    public static readonly Color[] Schools = [CardSymbols.Holy, CardSymbols.Dark, CardSymbols.Death, CardSymbols.Jungle, CardSymbols.Elemental];

    /// <summary>The school names of skill cards, in the order of their icons.</summary>
    public static readonly string[] SchoolNames = ["PCL", "PCD", "PCDH", "PCLF", "PCE"];

    /// <summary>The emblem of a group's badge, by <see cref="CardGroup"/> number.</summary>
    public static CardEmblem GroupEmblem(CardGroup group) => group switch
    {
        CardGroup.Stats => CardEmblem.Of(G.Dumbbell, Palette.Parchment),
        CardGroup.GeneralStats => CardEmblem.Of(G.Bars, Palette.Parchment),
        CardGroup.Race => CardEmblem.Of(G.Banner, Palette.Parchment),
        CardGroup.PlayerCardSelect => CardEmblem.Of(G.Fan, Palette.Parchment),
        CardGroup.WeaponStart => CardEmblem.Weapon("Sword", Palette.Glow),
        CardGroup.ClassCard => CardEmblem.Piece(ItemSlotType.Head, Palette.Glow),
        CardGroup.WeaponBasic => CardEmblem.Weapon("Axe", Palette.Glow),
        CardGroup.WeaponBasicSelect => CardEmblem.Weapon("Bow", Palette.Glow),
        CardGroup.WeaponCard => CardEmblem.Weapon("Dagger", Palette.Glow),
        CardGroup.PlayerCard => CardEmblem.Of(G.Book, Palette.Parchment),
        CardGroup.MythCard => CardEmblem.Of(S.Star, Palette.Glow),
        CardGroup.WeaponStartBase => CardEmblem.Weapon("Staff", Palette.Glow),
        CardGroup.WeaponMastery => CardEmblem.Of(S.Crown, Palette.Parchment),
        CardGroup.JobCard => CardEmblem.Piece(ItemSlotType.Subweapon, Palette.Glow),
        CardGroup.SelectCard => CardEmblem.Chest(Palette.Legendary),
        CardGroup.Mastery2 => CardEmblem.Of(G.Rune, Palette.Parchment),
        CardGroup.RandomBuff => CardEmblem.Of(G.Clover, Palette.Parchment),
        _ => CardEmblem.Of(G.Skull, Palette.Parchment),
    };

    /// <summary>The symbol of skill school <paramref name="school"/> (0 to 4, in the order of <see cref="SchoolNames"/>).</summary>
    public static CardEmblem SchoolEmblem(int school, Color ink) => school switch
    {
        0 => CardEmblem.Of(G.Sun, ink),
        1 => CardEmblem.Of(G.Crescent, ink),
        2 => CardEmblem.Of(G.Skull, ink),
        3 => CardEmblem.Of(G.Leaf, ink),
        _ => CardEmblem.Of(S.Bolt, ink),
    };
}
