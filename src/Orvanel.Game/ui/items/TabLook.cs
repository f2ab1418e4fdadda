using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.items;

/// <summary>How a tab button shows that its tab is the one open.</summary>
public static class TabLook
{
    public static void Mark(Button button, bool selected)
    {
        if (button.GetComponent<Image>() is { } face)
            (face.Color, face.Outline) = (selected ? UiTheme.Accent : UiTheme.SurfaceRaised, art.Palette.OutlineOf(selected ? UiTheme.Accent : UiTheme.SurfaceRaised));
    }
}
