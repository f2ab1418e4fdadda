using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.popups;

/// <summary>The popups of the main screen and the two round buttons that open the give-up question and the power-saving screen.</summary>
public static class HomeShortcuts
{
    public const float Size = 76f;
    private const float Margin = 24f;
    private const float Top = shell.StatusBar.Height + 24f + 52f + 18f;

    /// <summary>Builds the buttons at the left of <paramref name="canvas"/>, under the experience bar, and the popups on <paramref name="dialogs"/>.</summary>
    public static PopupManager Build(RectTransform canvas, RectTransform dialogs)
    {
        var giveUp = Round(canvas, "ExitBtn", UiTheme.Negative, 0);
        var power = Round(canvas, "PowerBtn", UiTheme.SurfaceRaised, 1);
        DrawFlag(giveUp.SceneObject.GetComponent<RectTransform>()!);
        DrawMoon(power.SceneObject.GetComponent<RectTransform>()!);
        var (manager, overlay) = HomePopups.Build(dialogs);
        giveUp.onClick.AddListener(() =>
        {
            manager.OpenExitPanel();
            shell.BackBtnManager.instance?.AddPanel(manager.popupPanel!.SceneObject);
        });
        // Escape closes the overlay through its own close, so the camera comes back on with it.
        power.onClick.AddListener(() =>
        {
            overlay.OpenPanel();
            shell.BackBtnManager.instance?.AddPanel(overlay.SceneObject, overlay.ClosePanel);
        });
        return manager;
    }

    // Left to right under the experience bar, the missions' button third: the right side under the top line is the toasts' column.
    internal static Button Round(RectTransform canvas, string name, Color fill, int slot)
    {
        var button = UiKit.Button(canvas, name, "", fill);
        var rect = button.SceneObject.GetComponent<RectTransform>()!;
        rect.Place(new Vector2(0f, 1f), new Vector2(Size, Size), new Vector2(Margin + slot * (Size + 14f), -Top), new Vector2(0f, 1f));
        button.SceneObject.GetComponent<Image>()!.CornerRadius = Size / 2f;
        button.SceneObject.FindChild("Shine")!.GetComponent<Image>()!.CornerRadius = Size / 2f - 6f;
        return button;
    }

    // A white flag on a pole: giving up.
    private static void DrawFlag(RectTransform face)
    {
        Mark(face, "Pole", Palette.Parchment, new Vector2(6f, 42f), new Vector2(-12f, 0f), 3f);
        Mark(face, "Flag", Palette.Parchment, new Vector2(26f, 18f), new Vector2(4f, 10f), 4f);
    }

    // A crescent: a lit disc with a disc of the button's own colour over it.
    private static void DrawMoon(RectTransform face)
    {
        Mark(face, "Moon", Palette.Glow, new Vector2(38f, 38f), Vector2.Zero, 19f);
        Mark(face, "Shadow", UiTheme.SurfaceRaised, new Vector2(30f, 30f), new Vector2(10f, 8f), 15f);
    }

    internal static void Mark(RectTransform face, string name, Color colour, Vector2 size, Vector2 offset, float radius)
    {
        var mark = UiKit.Panel(face, name, colour, radius);
        mark.RectTransform.Place(new Vector2(0.5f, 0.5f), size, offset);
        mark.RaycastTarget = false;
    }
}
