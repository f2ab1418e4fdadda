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
    public const float Height = 76f;
    private const float Icon = 56f;

    public Image icon = null!;
    public Label skillName = null!;
    public Label skillDesc = null!;

    /// <summary>Builds the line with its top-left corner at (<paramref name="x"/>, <paramref name="y"/>) of <paramref name="root"/>.</summary>
    public static HeroSkillLine Build(RectTransform root, float x, float y, float width)
    {
        var frame = RectTransform.Create("Skill", root.SceneObject);
        frame.Place(new Vector2(0f, 1f), new Vector2(width, Height), new Vector2(x, y), new Vector2(0f, 1f));
        var line = frame.SceneObject.AddComponent<HeroSkillLine>();
        var back = UiKit.Panel(frame, "IconBack", UiTheme.SurfaceRaised, 10f);
        back.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Icon, Icon), Vector2.Zero, new Vector2(0f, 1f));
        line.icon = UiKit.Panel(back.RectTransform, "Icon", Color.white, 8f);
        line.icon.RectTransform.Stretch(3f, 3f, 3f, 3f);
        line.skillName = UiKit.Text(frame, "Name", "", UiTheme.Small, UiTheme.Accent, bold: true);
        line.skillName.RectTransform.Place(new Vector2(0f, 1f), new Vector2(width - Icon - 12f, 26f), new Vector2(Icon + 12f, 0f), new Vector2(0f, 1f));
        line.skillDesc = UiKit.Text(frame, "Desc", "", 16f, UiTheme.Text);
        line.skillDesc.RectTransform.Place(new Vector2(0f, 1f), new Vector2(width - Icon - 12f, Height - 26f), new Vector2(Icon + 12f, -26f), new Vector2(0f, 1f));
        line.skillDesc.Wrap = true;
        return line;
    }

    /// <summary>Shows <paramref name="skill"/>, or hides the line for a hero without one.</summary>
    public void Show(HeroSkill? skill)
    {
        SceneObject.SetActive(skill is not null);
        if (skill is null)
            return;
        icon.Sprite = skill.skillIcon;
        Utility.SetLocalizeTerm(skill.skillName, skillName);
        skillDesc.Text = skill.GetDesc();
    }
}
