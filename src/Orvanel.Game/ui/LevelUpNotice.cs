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

    // The icons stand smaller than a win panel's, so the notice covers no more of the hero than a one-line banner.
    private const float IconScale = 0.6f;
    private const float HeadHeight = 60f;
    private const float RowHeight = RewardSlot.Height * IconScale + 20f;

    /// <summary>Builds the notice on <paramref name="canvas"/>, hands it to <paramref name="player"/> and posts it to the banner spot at each level-up.</summary>
    public static void Build(RectTransform canvas, PlayerInfoUpdater player)
    {
        var panel = UiKit.Card(canvas, "LevelUp", UiTheme.Surface.WithAlpha(0.95f));
        // On the banner spot, which it takes in turn; a win's panel holds the banners back until it closes.
        // The icon row hangs below the one-line heading: the card's top stays where the other banners' tops are.
        const float height = HeadHeight + RowHeight;
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(Width, height), new Vector2(0f, BannerSpot.Y + 65f - height / 2f));
        panel.Outline = UiTheme.Accent;
        panel.OutlineWidth = 3f;
        panel.RaycastTarget = false;
        var title = UiKit.TermText(panel.RectTransform, "Title", "HudLevelUp", UiTheme.Heading, UiTheme.Accent, TextAlignment.Center, bold: true);
        title.Alignment = TextAlignment.Right;
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(330f, 52f), new Vector2(-125f, -6f));
        // The updater writes the caption into the caption object's first child; it reads on after the title.
        var caption = RectTransform.Create("LvText", panel.SceneObject);
        caption.Place(new Vector2(0.5f, 1f), new Vector2(250f, 52f), new Vector2(181f, -6f));
        UiKit.Text(caption, "Text", "", UiTheme.Heading, Palette.Glow, TextAlignment.Left, bold: true).RectTransform.Stretch();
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
        row.Place(new Vector2(0.5f, 0f), new Vector2((Width - 24f) / IconScale, RewardSlot.Height), new Vector2(0f, 10f));
        // Scaled about its foot, so the row keeps its place along the bottom.
        row.Transform.LocalScale = new Vector3(IconScale, IconScale, 1f);
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        return row;
    }
}
