/*
 * Covers a menu button that opens at a later level. AddButton calls this last, and only for levels
 * above 1, so the veil lies over the finished icon. The shapes are built first, then handed with
 * the level to a LevelLock on the button itself.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.shell;

public sealed partial class HomeMenuBar
{
    // A dark veil over the icon with a padlock and the level that opens the button; the caption below stays readable,
    // so a player can tell which screen is still to come.
    private static void Lock(Button button, int lockLv)
    {
        var veil = UiKit.Panel(button.RectTransform, "Locked", UiTheme.Backdrop.WithAlpha(0.78f));
        // The caption stands 6 units up and is 34 high, so a bottom inset of 40 ends the veil
        // exactly at its top.
        veil.RectTransform.Stretch(0f, 40f, 0f, 0f);
        var shackle = UiKit.Panel(veil.RectTransform, "Shackle", Color.clear, 11f);
        (shackle.Outline, shackle.OutlineWidth, shackle.RaycastTarget) = (Palette.Normal, 5f, false);
        // Clear fill with an outline makes a hollow loop. It reaches down to -38 while the body
        // starts at -28, so the body, added later, hides its lower 10 units.
        shackle.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(26f, 30f), new Vector2(-38f, -8f), new Vector2(0.5f, 1f));
        var body = UiKit.Panel(veil.RectTransform, "Padlock", Palette.Normal, 5f);
        (body.Outline, body.OutlineWidth, body.RaycastTarget) = (Palette.OutlineOf(Palette.Normal), 3f, false);
        body.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(40f, 28f), new Vector2(-38f, -28f), new Vector2(0.5f, 1f));
        var plate = UiKit.Panel(veil.RectTransform, "LevelPlate", UiTheme.Backdrop, 12f);
        (plate.Outline, plate.OutlineWidth, plate.RaycastTarget) = (UiTheme.Edge, 2f, false);
        plate.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(88f, 34f), new Vector2(26f, 0f));
        // Left empty here; the label goes to LevelLock as lvText.
        var level = UiKit.Text(plate.RectTransform, "Level", "", UiTheme.Small, Palette.Glow, TextAlignment.Center, bold: true);
        level.RectTransform.Stretch();
        var levelLock = button.SceneObject.AddComponent<LevelLock>();
        (levelLock.lockLv, levelLock.lockPanel, levelLock.btnPanel, levelLock.lvText) = (lockLv, veil.SceneObject, button.SceneObject, level);
        levelLock.msgDesc = "ShellUnlocked";
    }
}
