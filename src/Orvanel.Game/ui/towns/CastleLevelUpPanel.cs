/*
 * Builds the level-up banner as a hidden card above the centre of its layer, with a title and an
 * empty row for the rewards. Nothing is returned: the card and the row reach the castle manager
 * through two of its fields, so Build has to run before the manager uses them.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.towns;

namespace Orvanel.Game.ui.towns;

/// <summary>The banner a castle level-up shows for a few seconds, with the reward it paid.</summary>
public static class CastleLevelUpPanel
{
    public static void Build(RectTransform layer, CastleManager castle)
    {
        var card = UiKit.Card(layer, "CastleLevelUp");
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(620f, 260f), new Vector2(0f, 120f));
        (card.Outline, card.OutlineWidth, card.RaycastTarget) = (UiTheme.Accent, 4f, false);
        var title = UiKit.TermText(card.RectTransform, "Title", "CastleLevelUp", UiTheme.Heading + 8f, UiTheme.Accent, TextAlignment.Center, bold: true);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(580f, 80f), new Vector2(0f, -20f), new Vector2(0.5f, 1f));
        var rewards = RectTransform.Create("Rewards", card.SceneObject);
        // The heights fill the card exactly: 20 above the title, 80 for it, 16 between, 120 for
        // this row and 24 below make 260.
        rewards.Place(new Vector2(0.5f, 0f), new Vector2(580f, 120f), new Vector2(0f, 24f), new Vector2(0.5f, 0f));
        var row = rewards.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (16f, TextAnchor.MiddleCenter);
        card.SceneObject.SetActive(false);
        (castle.levelUpPanel, castle.levelUpRewardPanel) = (card.SceneObject, rewards.SceneObject.Transform);
    }
}
