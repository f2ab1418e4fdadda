using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.heroes;

/// <summary>The colours the hero screens share: one per rarity and one per tribe, from the game's palette.</summary>
public static class HeroLooks
{
    /// <summary>The term naming a rarity: "Normal", "Rare", "Epic", "Legendary" or "Myth".</summary>
    public static string RarityTerm(UnitGradeType grade) => grade.ToString();

    /// <summary>A rarity's colour darkened into a card background.</summary>
    public static Color RarityBack(UnitGradeType grade) => Color.Lerp(UiTheme.SurfaceSunken, art.Palette.Of(grade), 0.28f);
}
