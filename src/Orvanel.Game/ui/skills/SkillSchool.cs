using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.skills;

/// <summary>A skill's school (its Cardgroup2): the stat card that raises every skill of it, and its colour.</summary>
public static class SkillSchool
{
    private static readonly Dictionary<string, string> BonusCards = new(StringComparer.Ordinal)
    {
        ["PCL"] = "HolyMagicDmg",
        ["PCDH"] = "DeathMagicDmg",
        ["PCD"] = "DarkMagicDmg",
        ["PCLF"] = "JungleMagicDmg",
        ["PCE"] = "EleMagicDmg",
    };

    /// <summary>The level the school's stat card adds to a skill of <paramref name="row"/>; 0 without a school or its card.</summary>
    public static int Bonus(CardManager cards, CardData? row) =>
        row is not null && BonusCards.TryGetValue(row.Cardgroup2, out var card) ? cards.GetCardInfo(card).cardLv : 0;

    /// <summary>The level shown for a skill: its own level and its school's bonus, and whether the bonus counts.</summary>
    public static (int Level, bool Raised) Shown(CardManager cards, CardData? row, int ownLevel)
    {
        var bonus = Bonus(cards, row);
        return (ownLevel + bonus, bonus > 0);
    }

    /// <summary>The grade letter of a card grade; a grade past SS reads as SS.</summary>
    public static string GradeName(int grade) => ((SkillGradeType)Math.Clamp(grade, 0, (int)SkillGradeType.SS)).ToString();

    /// <summary>The colour of a card grade, from grey D up to red S and SS.</summary>
    public static Color GradeColor(int grade) => grade switch
    {
        <= 0 => Palette.Normal,
        1 => Palette.Rare,
        2 => Palette.Epic,
        3 => Palette.Legendary,
        _ => Palette.Myth,
    };

    /// <summary>The school's colour, shown where a skill has no picture yet.</summary>
    public static Color Tint(string school) => school switch
    {
        "PCL" => Palette.Glow,
        "PCDH" => Palette.Undead,
        "PCD" => Palette.Myth,
        "PCLF" => Palette.Orc,
        "PCE" => Palette.Rare,
        _ => UiTheme.Edge,
    };
}
