using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.rewards;

namespace Orvanel.Game.ui.popups;

/// <summary>The reward popup: a titled card holding a grid of reward slots; a tap on the shade or on its button closes it.</summary>
public static class RewardPopup
{
    public const int Columns = 6;

    /// <summary>Builds the hidden popup and hands it and its slot grid to <paramref name="rewards"/>.</summary>
    public static SceneObject Build(RectTransform layer, RewardManager rewards)
    {
        var (shade, card, _) = PopupKit.Dialog(layer, "PopupReward", "RewardPopupTitle", 560f);
        var (viewport, row) = UiKit.ScrollGrid(card, new Vector2(RewardSlot.Width, RewardSlot.Height), new Vector2(14f, 14f), Columns);
        viewport.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(PopupKit.Width - 60f, 300f), new Vector2(0f, -110f), new Vector2(0.5f, 1f));
        void Close()
        {
            rewards.CloseRewardPanel();
            shade.SceneObject.SetActive(false);
        }
        shade.SceneObject.AddComponent<Button>().onClick.AddListener(Close);
        PopupKit.FootButton(card, "Close", "PopupClose", UiTheme.Accent, 0f, Close);
        rewards.popupReward = shade.SceneObject;
        rewards.popupRewardTrans = row.SceneObject.Transform;
        return shade.SceneObject;
    }
}
