using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>The hidden notice that fades in over the middle of the screen when the player level rises.</summary>
public static class LevelUpNotice
{
    /// <summary>Builds the notice on <paramref name="canvas"/>, hands it to <paramref name="player"/> and posts it to the banner spot at each level-up.</summary>
    public static void Build(RectTransform canvas, PlayerInfoUpdater player)
    {
        var panel = UiKit.Card(canvas, "LevelUp", UiTheme.Surface.WithAlpha(0.95f));
        // On the banner spot, which it takes in turn; a win's panel holds the banners back until it closes.
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(400f, 130f), new Vector2(0f, BannerSpot.Y));
        panel.Outline = UiTheme.Accent;
        panel.OutlineWidth = 3f;
        panel.RaycastTarget = false;
        var title = UiKit.TermText(panel.RectTransform, "Title", "HudLevelUp", UiTheme.Heading, UiTheme.Accent, TextAlignment.Center, bold: true);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(360f, 56f), new Vector2(0f, -10f));
        // The updater writes the caption into the caption object's first child.
        var caption = RectTransform.Create("LvText", panel.SceneObject);
        caption.Place(new Vector2(0.5f, 0f), new Vector2(360f, 56f), new Vector2(0f, 10f));
        UiKit.Text(caption, "Text", "", UiTheme.Body, Palette.Glow, TextAlignment.Center, bold: true).RectTransform.Stretch();
        panel.SceneObject.AddComponent<LevelUpBanner>().Follow(player);
        panel.SceneObject.SetActive(false);
        player.levelUpPanel = panel.SceneObject;
        player.lvText = caption.SceneObject;
    }
}
