using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.skills.heroskills;

namespace Orvanel.Game.ui.heroes;

/// <summary>A hero's own skill on its card: the icon, the name, and the description with its numbers in colour.</summary>
public sealed class HeroSkillLine : Component
{
    public const float HeadHeight = 30f;

    public Image icon = null!;
    public Label skillName = null!;
    public Label skillDesc = null!;

    /// <summary>Builds the line over <paramref name="root"/>: the icon and name with their top-left at <paramref name="head"/>, the description at <paramref name="body"/>.</summary>
    /// <remarks>The two parts sit apart so that each fits where the card has room: the name beside the attributes, the text under the portrait.</remarks>
    public static HeroSkillLine Build(RectTransform root, Vector2 head, float headWidth, Vector2 body, Vector2 bodySize)
    {
        var frame = RectTransform.Create("Skill", root.SceneObject).Stretch();
        var line = frame.SceneObject.AddComponent<HeroSkillLine>();
        var back = UiKit.Panel(frame, "IconBack", UiTheme.SurfaceRaised, 6f);
        back.RectTransform.Place(new Vector2(0f, 1f), new Vector2(HeadHeight, HeadHeight), head, new Vector2(0f, 1f));
        line.icon = UiKit.Panel(back.RectTransform, "Icon", Color.white, 5f);
        line.icon.RectTransform.Stretch(2f, 2f, 2f, 2f);
        line.skillName = UiKit.Text(frame, "Name", "", UiTheme.Small, UiTheme.Accent, bold: true);
        line.skillName.RectTransform.Place(new Vector2(0f, 1f), new Vector2(headWidth - HeadHeight - 8f, HeadHeight), head + new Vector2(HeadHeight + 8f, 0f), new Vector2(0f, 1f));
        (line.skillName.AutoSize, line.skillName.MinFontSize) = (true, 13f);
        line.skillDesc = UiKit.Text(frame, "Desc", "", UiTheme.Small, UiTheme.Text);
        line.skillDesc.RectTransform.Place(new Vector2(0f, 1f), bodySize, body, new Vector2(0f, 1f));
        (line.skillDesc.Wrap, line.skillDesc.AutoSize, line.skillDesc.MinFontSize) = (true, true, 13f);
        return line;
    }

    /// <summary>Shows <paramref name="skill"/>, or hides the line for a hero without one.</summary>
    public void Show(HeroSkill? skill)
    {
        SceneObject.SetActive(skill is not null);
        if (skill is null)
            return;
        icon.Sprite = SkillScripts.Icon(skill);
        Utility.SetLocalizeTerm(skill.skillName, skillName);
        skillDesc.Text = skill.GetDesc();
    }
}
