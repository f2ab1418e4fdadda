using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.art.figures;
using Orvanel.Game.battle;

namespace Orvanel.Game.ui.meter;

/// <summary>A unit group's face in a meter row: its picture where it has one, else its figure's colours in a badge.</summary>
public static class MeterPortrait
{
    /// <summary>The portrait image holds, as its one child, the head drawn over the armour colour.</summary>
    public static void Show(Image portrait, UnitSet group)
    {
        var picture = group.curHeroInfo?.heroImg;
        var look = group.prefeb?.GetComponentInChildren<UnitFigurePose>(includeInactive: true)?.look;
        portrait.Sprite = picture;
        portrait.Color = picture is not null ? Color.white : look?.Colors.Armour ?? UiTheme.SurfaceRaised;
        portrait.Outline = look?.Trim ?? Palette.OutlineOf(portrait.Color);
        if (portrait.SceneObject.ChildCount == 0 || portrait.SceneObject.GetChild(0).GetComponent<Image>() is not { } head)
            return;
        head.SceneObject.SetActive(picture is null);
        head.Color = look?.Colors.Skin ?? Palette.Parchment;
    }
}
