using System.Globalization;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.legion;

/// <summary>One unit's portrait and card: rarity, name, level, grade with its points, role, and optionally its stats.</summary>
/// <remarks>The legion page, the unit popup and each summon result card fill the same view the same way.</remarks>
public sealed partial class UnitDetailView : Component
{
    public RawImage? charactorPanel;
    public Image? tribeDot;
    public Label unitName = null!;
    public Label unitLv = null!;
    public Label unitGrade = null!;
    public Label unitGradeType = null!;
    public Label unitType = null!;
    public Label unitDesc = null!;
    public Image remainPointSlider = null!;
    public Label remainPointText = null!;
    public Label skillDesc = null!;

    /// <summary>The stat values by their caption term, when the view shows stats.</summary>
    public List<(string Term, Label Value)> stats = [];

    /// <summary>The unit last filled in, or null when the view is empty.</summary>
    public SceneObject? Shown { get; private set; }

    /// <summary>Fills the view from the unit object <paramref name="unit"/> (a legion unit or a template); null empties it.</summary>
    public void Fill(SceneObject? unit)
    {
        Shown = unit;
        var info = unit?.GetComponent<HeroInfo>();
        var sheet = unit?.GetComponent<HeroAbillity>();
        SceneObject.FindChild("Body")?.SetActive(sheet is not null);
        if (info is null || sheet is null)
            return;
        var grade = Math.Max(1, info.heroEnhGrade);
        remainPointSlider.FillAmount = info.Count / (float)grade;
        remainPointText.Text = $"{info.Count}/{grade}";
        Utility.SetLocalizeTerm(sheet.heroTypeGrade.ToString(), unitGradeType);
        unitGradeType.Color = art.Palette.Of(sheet.heroTypeGrade);
        Utility.SetLocalizeTerm(sheet.unitKeyString.Length > 0 ? sheet.unitKeyString : info.unitStringKey, unitName);
        unitLv.Text = "Lv. " + info.unitLv.ToString(CultureInfo.InvariantCulture);
        unitGrade.Text = new string('★', Math.Min(grade, 10));
        Utility.SetLocalizeTerm(sheet.unitType.ToString(), unitType);
        Utility.SetLocalizeTerm("Desc" + sheet.unitType, unitDesc);
        if (tribeDot is not null)
            tribeDot.Color = art.Palette.Of(sheet.trube);
        Utility.SetLocalizeTerm("LegionNoSkill", skillDesc);
        FillStats(sheet);
    }

    private void FillStats(HeroAbillity sheet)
    {
        if (stats.Count == 0)
            return;
        PrepareSheet(sheet);
        foreach (var (term, value) in stats)
            value.Text = StatText(term, sheet);
    }

    // A waiting legion unit never woke, so its sheet is brought up to date here before it is read.
    private static void PrepareSheet(HeroAbillity sheet)
    {
        sheet.InitHealth();
        sheet.UpdateStats();
        sheet.InitHealth();
    }

    /// <summary>One stat as the card shows it, by its caption term.</summary>
    public static string StatText(string term, HeroAbillity sheet)
    {
        var culture = CultureInfo.InvariantCulture;
        return term switch
        {
            "LegionHP" => new HighNumber(sheet.maxHP).ToString(),
            "LegionDamage" => new HighNumber(sheet.GetDamage()).ToString(),
            "LegionAttackSpeed" => sheet.GetAttackSpeed().ToString("F2", culture),
            "LegionAbilPower" => new HighNumber(sheet.GetAbilPower()).ToString(),
            "LegionArmor" => sheet.GetArmor().ToString("F1", culture),
            "LegionResist" => sheet.GetResist().ToString("F1", culture),
            "LegionRange" => sheet.GetRange().ToString("F1", culture),
            "LegionMoveSpeed" => sheet.GetMoveSpeed().ToString("F1", culture),
            _ => "",
        };
    }

    /// <summary>The stats a popup lists, by caption term.</summary>
    public static readonly string[] StatTerms = ["LegionHP", "LegionDamage", "LegionAttackSpeed", "LegionAbilPower", "LegionArmor", "LegionResist", "LegionRange", "LegionMoveSpeed"];

    /// <summary>The preview texture shown, for a result card that shows one of the list's stages.</summary>
    public RenderTexture? Portrait
    {
        get => charactorPanel?.Texture;
        set
        {
            if (charactorPanel is not null)
                charactorPanel.Texture = value;
        }
    }
}
