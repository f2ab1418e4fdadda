using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>The hidden notice that fades in over the middle of the screen when the player level rises.</summary>
public static class LevelUpNotice
{
    public const float Width = 600f;
    private const float RowHeight = RewardSlot.Height + 16f;

    /// <summary>Builds the notice on <paramref name="canvas"/>, hands it to <paramref name="player"/> and posts it to the banner spot at each level-up.</summary>
    public static void Build(RectTransform canvas, PlayerInfoUpdater player)
    {
        var panel = UiKit.Card(canvas, "LevelUp", UiTheme.Surface.WithAlpha(0.95f));
        // On the banner spot, which it takes in turn; a win's panel holds the banners back until it closes.
        // The icon row hangs below the caption: the card's top stays where the other banners' tops are.
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(Width, 130f + RowHeight), new Vector2(0f, BannerSpot.Y - RowHeight / 2f));
        panel.Outline = UiTheme.Accent;
        panel.OutlineWidth = 3f;
        panel.RaycastTarget = false;
        var title = UiKit.TermText(panel.RectTransform, "Title", "HudLevelUp", UiTheme.Heading, UiTheme.Accent, TextAlignment.Center, bold: true);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(360f, 56f), new Vector2(0f, -10f));
        // The updater writes the caption into the caption object's first child.
        var caption = RectTransform.Create("LvText", panel.SceneObject);
        caption.Place(new Vector2(0.5f, 1f), new Vector2(360f, 56f), new Vector2(0f, -64f));
        UiKit.Text(caption, "Text", "", UiTheme.Body, Palette.Glow, TextAlignment.Center, bold: true).RectTransform.Stretch();
        panel.SceneObject.AddComponent<LevelUpBanner>().Follow(player);
        panel.SceneObject.SetActive(false);
        player.levelUpPanel = panel.SceneObject;
        player.lvText = caption.SceneObject;
        player.levelUpRewardPanel = RewardRow(panel.RectTransform).Transform;
    }

    // What the level paid, one icon a kind, along the bottom of the notice.
    private static RectTransform RewardRow(RectTransform panel)
    {
        var row = RectTransform.Create("Rewards", panel.SceneObject);
        row.Place(new Vector2(0.5f, 0f), new Vector2(Width - 24f, RewardSlot.Height), new Vector2(0f, 14f));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        return row;
    }
}
