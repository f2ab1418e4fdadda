/*
 * Maps palette names to the colours and touches that the figure drawing reads, and grades to trim
 * colours. UnitFigure.Look finds a unit's entry in ByName and puts it, with the result of Trim,
 * into the FigureLook that the drawing classes receive. Keys compare ordinally, so "human" does
 * not find "Human" and Look throws for it. Entries are set through the indexer, so a repeated key
 * would silently replace the earlier entry instead of failing. Each entry gives skin, cloth,
 * armour, hair and eye by position, then the touches.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Game.data;

namespace Orvanel.Game.art.figures;

/// <summary>The colours of every palette name a unit may be drawn in, and the grade colours of trims.</summary>
public static class FigurePalettes
{
    /// <summary>
    /// These shared colours must stay above ByName: static initialisers run in textual order, so a
    /// colour declared below the dictionary would still hold its default value when the entries
    /// copy it.
    /// </summary>
    private static readonly Color Flesh = Color.FromHex("#F2C9A0");
    private static readonly Color Steel = Color.FromHex("#C5CEDA");
    private static readonly Color Iron = Color.FromHex("#59606E");
    /// <summary>
    /// Armour of both goblin palettes. Troll and Cyclops spell out the same hex value for their
    /// cloth, so a change here does not reach them.
    /// </summary>
    private static readonly Color Leather = Color.FromHex("#7A5234");
    /// <summary>
    /// Serves as dark hair and as a plain eye. As an eye its channels add up to about 0.36, under
    /// the 1.2 at which BipedHead adds a glow; a much brighter Ink would light up the eyes of
    /// Human, Orc, Elf and the others that use it.
    /// </summary>
    private static readonly Color Ink = Color.FromHex("#1B1B26");

    /// <summary>Palette name → colours; the keys are the names units may use.</summary>
    public static IReadOnlyDictionary<string, FigureColors> ByName { get; } = new Dictionary<string, FigureColors>(StringComparer.Ordinal)
    {
        ["Human"] = new(Flesh, Palette.Human, Steel, Color.FromHex("#6B4A2E"), Ink, FigureTouch.Helmet),
        ["Orc"] = new(Color.FromHex("#7BBF5E"), Palette.Orc, Iron, Ink, Ink, FigureTouch.Horns),
        ["Elf"] = new(Color.FromHex("#F6D8B8"), Palette.Elf, Color.FromHex("#E3D08A"), Color.FromHex("#F3E2A0"), Ink, FigureTouch.LongEars),
        ["Undead"] = new(Color.FromHex("#DDD6C6"), Palette.Undead, Color.FromHex("#4C3F63"), Color.FromHex("#4C3F63"), Color.FromHex("#C9A6FF"), FigureTouch.Hood),
        ["UnderGround"] = new(Color.FromHex("#E0A987"), Palette.UnderGround, Color.FromHex("#B8893E"), Color.FromHex("#C2703A"), Ink, FigureTouch.Helmet),
        ["Zombie"] = new(Color.FromHex("#8FA882"), Color.FromHex("#6E7363"), Iron, Color.FromHex("#3E4A38"), Color.FromHex("#E8F07A"), FigureTouch.Ragged),
        ["Goblin"] = new(Color.FromHex("#8E9E3E"), Color.FromHex("#6B4A2E"), Leather, Ink, Color.FromHex("#FFD23F"), FigureTouch.LongEars),
        ["Mummy"] = new(Color.FromHex("#D9C18D"), Color.FromHex("#C8AE78"), Color.FromHex("#A08552"), Color.FromHex("#A08552"), Color.FromHex("#6FE3FF"), FigureTouch.Wraps),
        ["Craw"] = new(Color.FromHex("#2F2B3D"), Color.FromHex("#3C3650"), Color.FromHex("#F2B632"), Color.FromHex("#1E1B29"), Color.FromHex("#FF4B4B"), FigureTouch.Beak),
        ["Wolf"] = new(Color.FromHex("#838A98"), Color.FromHex("#C9CDD6"), Color.FromHex("#4A505C"), Color.FromHex("#5E6470"), Color.FromHex("#FFD23F")),
        ["Troll"] = new(Color.FromHex("#6FA39A"), Color.FromHex("#7A5234"), Iron, Color.FromHex("#3E6159"), Color.FromHex("#FFD23F"), FigureTouch.Ragged),
        ["Harpy"] = new(Color.FromHex("#E9C2B0"), Color.FromHex("#8C5A94"), Color.FromHex("#F2B632"), Color.FromHex("#5E3566"), Color.FromHex("#FF4B4B"), FigureTouch.Beak),
        ["Griffin"] = new(Color.FromHex("#C9953F"), Color.FromHex("#F3EEE2"), Color.FromHex("#F2B632"), Color.FromHex("#8C6426"), Ink, FigureTouch.Beak),
        ["Golem"] = new(Color.FromHex("#8E8B84"), Color.FromHex("#A7A39A"), Color.FromHex("#6A675F"), Color.FromHex("#6A675F"), Color.FromHex("#5FE6FF"), FigureTouch.Runes),
        ["Cyclops"] = new(Color.FromHex("#C99B6E"), Color.FromHex("#7A5234"), Iron, Color.FromHex("#5A3A22"), Ink, FigureTouch.OneEye),
        ["Slayer"] = new(Color.FromHex("#D8B49A"), Color.FromHex("#6E1F2B"), Color.FromHex("#2C2A33"), Ink, Color.FromHex("#FF5A5A"), FigureTouch.Helmet | FigureTouch.Horns),
        ["BigOrc"] = new(Color.FromHex("#4F8F3F"), Color.FromHex("#5A3A22"), Iron, Ink, Color.FromHex("#FF7A2E"), FigureTouch.Horns),
        ["GoldGoblin"] = new(Color.FromHex("#9DAE44"), Color.FromHex("#9C2F3A"), Leather, Ink, Color.FromHex("#FFD23F"), FigureTouch.LongEars | FigureTouch.Sack),
        ["Smith"] = new(Color.FromHex("#E8B48F"), Color.FromHex("#7D7468"), Iron, Color.FromHex("#B5562B"), Ink, FigureTouch.Beard | FigureTouch.Apron),
        ["Raid"] = new(Color.FromHex("#B05A5A"), Color.FromHex("#2A2336"), Color.FromHex("#E0B341"), Ink, Color.FromHex("#FFE066"), FigureTouch.Horns | FigureTouch.Runes),
    };

    /// <summary>The trim colour of a grade: grey, blue, purple, orange, red.</summary>
    public static Color Trim(UnitGradeType grade) => Palette.Of(grade);
}
