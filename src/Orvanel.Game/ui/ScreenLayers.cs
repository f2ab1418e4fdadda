using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui;

/// <summary>The layers of the battle screen, back to front.</summary>
public enum ScreenLayer
{
    /// <summary>The units, shots and scenery: world renderers, under every canvas.</summary>
    Battlefield,

    /// <summary>The health bars and damage numbers over the units: their own canvas, under the screen's.</summary>
    WorldOverlays,

    /// <summary>The battle's own display: stage plate, hero's bars, skill bar, upgrade strip, meter, round buttons.</summary>
    Hud,

    /// <summary>The banners that take the middle one at a time (see <see cref="BannerQueue"/>).</summary>
    Banners,

    /// <summary>The popups of the battle: the result panels, over the field's banners and under the home panels, which a
    /// battle ending behind them must not cover.</summary>
    Popups,

    /// <summary>The gains that pop up as toasts: over the battle, under the home panels, whose headers they would cover.</summary>
    Messages,

    /// <summary>The home panels with the menu bar and the status bar.</summary>
    Panels,

    /// <summary>The questions that wait for an answer: give up, messages, confirmations.</summary>
    Dialogs,

    /// <summary>Stat-change lines, notices and tooltips: short and over everything.</summary>
    Toasts,
}

/// <summary>The one draw order of the battle screen: where each layer sits and where its UI root is on the screen's canvas.</summary>
/// <remarks>
/// The screen's canvas holds one stretched root per UI layer, made in the order of <see cref="ScreenLayer"/>, so the
/// order of the roots is the draw order and nothing built later into a lower layer can come out on top.
/// </remarks>
public static class ScreenLayers
{
    /// <summary>The sorting order of the overlays' canvas.</summary>
    public const int OverlayOrder = 5;

    /// <summary>The sorting order of the screen's canvas, which holds the UI layers.</summary>
    public const int ScreenOrder = 10;

    /// <summary>Every layer with the canvas it is drawn on (null for world renderers) and its root's name there.</summary>
    public static readonly IReadOnlyList<(ScreenLayer Layer, int? CanvasOrder, string Root)> Table =
    [
        (ScreenLayer.Battlefield, null, ""),
        (ScreenLayer.WorldOverlays, OverlayOrder, ""),
        (ScreenLayer.Hud, ScreenOrder, "HudLayer"),
        (ScreenLayer.Banners, ScreenOrder, "BannerLayer"),
        (ScreenLayer.Popups, ScreenOrder, "PopupLayer"),
        (ScreenLayer.Messages, ScreenOrder, "MessageLayer"),
        (ScreenLayer.Panels, ScreenOrder, "PanelLayer"),
        (ScreenLayer.Dialogs, ScreenOrder, "DialogLayer"),
        (ScreenLayer.Toasts, ScreenOrder, "ToastLayer"),
    ];

    /// <summary>Makes the root of every UI layer on <paramref name="canvas"/>, back to front; answers them by layer.</summary>
    public static Dictionary<ScreenLayer, RectTransform> BuildRoots(RectTransform canvas)
    {
        var roots = new Dictionary<ScreenLayer, RectTransform>();
        foreach (var (layer, order, name) in Table)
        {
            if (order == ScreenOrder)
                roots[layer] = RectTransform.Create(name, canvas.SceneObject).Stretch();
        }
        return roots;
    }

    /// <summary>Whether any child of <paramref name="root"/> is on screen.</summary>
    /// <remarks>Asked every frame, so it walks the list by index: an enumerator would make garbage each time.</remarks>
    public static bool AnyOpen(RectTransform root)
    {
        var children = root.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                return true;
        }
        return false;
    }
}
