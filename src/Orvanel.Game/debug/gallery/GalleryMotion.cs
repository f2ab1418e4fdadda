/*
 * Fills the motion card with four tiles, one for each kind of tween, and passes the same card to
 * GalleryFigure for the part below. Punch moves when clicked; the other three start at once and
 * loop without end.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.ui;

namespace Orvanel.Game.debug.gallery;

/// <summary>Tiles that move, spin, fade and punch, and a figure playing its clips.</summary>
internal static class GalleryMotion
{
    public static void Build(RectTransform card)
    {
        var stage = UiKit.Panel(card, "Stage", UiTheme.SurfaceSunken);
        GalleryScene.Pin(stage.RectTransform.Stretch(20f, 0f, 20f, 0f), 80f, 130f);
        var punch = Tile(stage.RectTransform, "Punch", Palette.Legendary, 0);
        var button = punch.SceneObject.AddComponent<Engine.UI.Widgets.Button>();
        button.onClick.AddListener(() =>
        {
            // Completing the old punch first brings the tile back to its resting scale, so
            // repeated clicks don't add up.
            Tween.Kill(punch.Transform, complete: true);
            punch.Transform.DoPunchScale(new Vector3(0.35f, 0.35f, 0f), 0.45f);
        });
        var yoyo = Tile(stage.RectTransform, "Yoyo", Palette.Elf, 1);
        // Read once, before the tween moves the tile, since the end point is absolute: the height
        // goes from 8 to 34 and back.
        var start = yoyo.RectTransform.AnchoredPosition;
        Tween.To(() => yoyo.RectTransform.AnchoredPosition, v => yoyo.RectTransform.AnchoredPosition = v, start + new Vector2(0f, 26f), 0.8f)
            .SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo).SetTarget(yoyo);
        var spin = Tile(stage.RectTransform, "Spin", Palette.Undead, 2);
        // A whole turn ends where it began, so the restart shows no jump.
        spin.Transform.DoLocalRotate(-360f, 2.5f).SetLoops(-1, LoopType.Restart);
        var fade = Tile(stage.RectTransform, "Fade", Palette.Human, 3);
        fade.DoFade(0.15f, 1.1f).SetEase(Ease.InOutCubic).SetLoops(-1, LoopType.Yoyo);
        GalleryFigure.Build(card);
    }

    private static Image Tile(RectTransform stage, string name, Color color, int index)
    {
        var tile = UiKit.Panel(stage, name, color, 14f);
        // Tile centres stand at 70, 198, 326 and 454. The caption below uses the same sum, and its
        // width of 120 stays under the step of 128, so neighbours don't touch; change both
        // together.
        tile.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(72f, 72f), new Vector2(70f + index * 128f, 8f), new Vector2(0.5f, 0.5f));
        tile.Outline = Palette.OutlineOf(color);
        tile.OutlineWidth = 3f;
        var caption = UiKit.Text(stage, name + "Caption", name, UiTheme.Small, UiTheme.TextMuted, TextAlignment.Center);
        caption.RectTransform.Place(new Vector2(0f, 0f), new Vector2(120f, 30f), new Vector2(70f + index * 128f, 6f), new Vector2(0.5f, 0f));
        return tile;
    }
}
