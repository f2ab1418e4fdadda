using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.shell;

public sealed partial class HomeMenuBar
{
    // A dark veil with a padlock and the level that opens the button, laid over it while locked.
    private static void Lock(Button button, int lockLv)
    {
        var veil = UiKit.Panel(button.RectTransform, "Locked", UiTheme.Backdrop.WithAlpha(0.78f));
        veil.RectTransform.Stretch();
        var shackle = UiKit.Panel(veil.RectTransform, "Shackle", Color.clear, 14f);
        (shackle.Outline, shackle.OutlineWidth, shackle.RaycastTarget) = (Palette.Normal, 6f, false);
        shackle.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(34f, 40f), new Vector2(0f, -14f), new Vector2(0.5f, 1f));
        var body = UiKit.Panel(veil.RectTransform, "Padlock", Palette.Normal, 6f);
        (body.Outline, body.OutlineWidth, body.RaycastTarget) = (Palette.OutlineOf(Palette.Normal), 3f, false);
        body.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(50f, 36f), new Vector2(0f, -38f), new Vector2(0.5f, 1f));
        // Over the caption, which a locked button has no use for.
        var plate = UiKit.Panel(veil.RectTransform, "LevelPlate", UiTheme.Backdrop, 12f);
        (plate.Outline, plate.OutlineWidth, plate.RaycastTarget) = (UiTheme.Edge, 2f, false);
        plate.RectTransform.Stretch(10f, 4f, 10f, 0f);
        (plate.RectTransform.AnchorMax, plate.RectTransform.SizeDelta) = (new Vector2(1f, 0f), new Vector2(-20f, 38f));
        plate.RectTransform.Pivot = new Vector2(0.5f, 0f);
        plate.RectTransform.AnchoredPosition = new Vector2(0f, 4f);
        var level = UiKit.Text(plate.RectTransform, "Level", "", UiTheme.Small, Palette.Glow, TextAlignment.Center, bold: true);
        level.RectTransform.Stretch();
        var levelLock = button.SceneObject.AddComponent<LevelLock>();
        (levelLock.lockLv, levelLock.lockPanel, levelLock.btnPanel, levelLock.lvText) = (lockLv, veil.SceneObject, button.SceneObject, level);
        levelLock.msgDesc = "ShellUnlocked";
    }
}
