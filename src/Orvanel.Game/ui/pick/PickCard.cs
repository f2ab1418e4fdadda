using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.pick;

/// <summary>One candidate of the hero pick: the unit standing in its preview, what it is, and the button that takes it.</summary>
public sealed partial class PickCard : Component
{
    public const float Width = 440f;
    public const float Height = 640f;

    /// <summary>How far the owned mark swells and settles again, in seconds of real time.</summary>
    public const float PulseSeconds = 1f;

    public Image frame = null!;
    public RawImage preview = null!;
    public Label unitName = null!;
    public Label level = null!;
    public Label grade = null!;
    public Label typeName = null!;
    public Label typeDesc = null!;
    public Image tribe = null!;
    public Label tribeName = null!;
    public Image skillIcon = null!;
    public Label skillName = null!;
    public Image owned = null!;
    public Button button = null!;

    /// <summary>The term naming a grade, such as "PickGradeLegendary".</summary>
    public static string GradeTerm(UnitGradeType grade) => "PickGrade" + grade;

    public static string TypeTerm(UNIYTYPE type) => "PickType" + type;

    /// <summary>Fills the card from the unit's sheet; <paramref name="isOwned"/> shows the pulsing mark of a unit already held.</summary>
    public void Show(HeroAbillity sheet, RenderTexture? texture, bool isOwned)
    {
        preview.Texture = texture;
        Utility.SetLocalizeTerm(sheet.unitKeyString, unitName);
        level.Text = "Lv.1";
        Utility.SetLocalizeTerm(GradeTerm(sheet.heroTypeGrade), grade);
        grade.Color = art.Palette.Of(sheet.heroTypeGrade);
        (frame.Outline, frame.OutlineWidth) = (art.Palette.Of(sheet.heroTypeGrade), 4f);
        Utility.SetLocalizeTerm(TypeTerm(sheet.unitType), typeName);
        Utility.SetLocalizeTerm("Desc" + TypeTerm(sheet.unitType), typeDesc);
        var hasTribe = sheet.trube is not (TRIBE.None or TRIBE.Enemy);
        tribe.SceneObject.SetActive(hasTribe);
        if (hasTribe)
        {
            tribe.Color = art.Palette.Of(sheet.trube);
            Utility.SetLocalizeTerm("PickTribe" + sheet.trube, tribeName);
        }
        var hasSkill = sheet.skill.Length > 0;
        skillIcon.SceneObject.SetActive(hasSkill);
        Utility.SetLocalizeTerm(hasSkill ? "PickSkill" + sheet.skill : "", skillName);
        if (!hasSkill)
            skillName.Text = "";
        owned.SceneObject.SetActive(isOwned);
        if (isOwned)
            Pulse(owned.SceneObject.Transform);
    }

    // Swells from 0.8 and springs back, for ever, whatever the battle's speed.
    private static void Pulse(Transform mark)
    {
        Tween.Kill(mark);
        mark.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        mark.DoScale(new Vector3(1f, 1f, 1f), PulseSeconds).SetEase(Ease.OutElastic).SetLoops(-1).SetUpdate(true).SetTarget(mark);
    }
}
