using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Game.art;
using Orvanel.Game.rewards;

namespace Orvanel.Game.ui;

/// <summary>The hidden popup that greets a returning player with what the time away paid; its own close task hides it.</summary>
public static class OffLinePopup
{
    public const float Width = 640f;
    public const float Height = 300f;

    /// <summary>Builds the popup on <paramref name="layer"/> and hands it and its icon row to <paramref name="rewards"/>.</summary>
    public static void Build(RectTransform layer, RewardManager rewards)
    {
        var panel = UiKit.Card(layer, "OffLineReward", UiTheme.Surface.WithAlpha(0.97f));
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(Width, Height), Vector2.Zero);
        panel.Outline = UiTheme.Accent;
        panel.OutlineWidth = 3f;
        panel.RaycastTarget = false;
        var title = UiKit.TermText(panel.RectTransform, "Title", "OfflineRewardTitle", UiTheme.Title, UiTheme.Accent, TextAlignment.Center, bold: true);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 40f, 56f), new Vector2(0f, -14f));
        var desc = UiKit.TermText(panel.RectTransform, "Desc", "OfflineRewardDesc", UiTheme.Body, UiTheme.Text, TextAlignment.Center);
        desc.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 40f, 36f), new Vector2(0f, -74f));
        var row = RectTransform.Create("Rewards", panel.SceneObject);
        row.Place(new Vector2(0.5f, 0f), new Vector2(Width - 40f, RewardSlot.Height), new Vector2(0f, 24f));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 14f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        panel.SceneObject.SetActive(false);
        (rewards.popupOffLineReward, rewards.offLineReward) = (panel.SceneObject, row.Transform);
    }
}
