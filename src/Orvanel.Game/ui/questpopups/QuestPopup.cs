using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.data;
using Orvanel.Game.quests;

namespace Orvanel.Game.ui.questpopups;

/// <summary>A quest chain's small popup on the game view: what to do, how far along, what it pays, and its claim.</summary>
/// <remarks>
/// It sits in the band between the shortcut row and the upgrade strip, clear of the hero and the skill bar;
/// the chain fills every text and decides when the claim is usable.
/// </remarks>
public static class QuestPopup
{
    public const string ClaimTerm = "QuestClaim";
    public static readonly Vector2 Size = new(470f, 128f);

    private const float Left = 16f;
    private const float TextWidth = 300f;

    /// <summary>Builds <paramref name="chain"/>'s popup on <paramref name="field"/> at <paramref name="topLeft"/>, captioned by <paramref name="titleTerm"/>.</summary>
    public static void Build<TRow>(RectTransform field, QuestChain<TRow> chain, string name, string titleTerm, Color tint, Vector2 topLeft)
        where TRow : QuestRow
    {
        var card = UiKit.Card(field, name, UiTheme.Surface.WithAlpha(0.92f));
        card.RectTransform.Place(new Vector2(0f, 1f), Size, topLeft, new Vector2(0f, 1f));
        (card.Outline, card.OutlineWidth) = (tint.WithAlpha(0.8f), 3f);
        var rect = card.RectTransform;
        var title = UiKit.TermText(rect, "Title", titleTerm, UiTheme.Small * 0.85f, tint, bold: true);
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(TextWidth, 26f), new Vector2(Left, -6f), new Vector2(0f, 1f));
        var desc = UiKit.Text(rect, "Desc", "", UiTheme.Small, UiTheme.Text, bold: true);
        desc.RectTransform.Place(new Vector2(0f, 1f), new Vector2(TextWidth, 40f), new Vector2(Left, -32f), new Vector2(0f, 1f));
        (desc.AutoSize, desc.MinFontSize) = (true, UiTheme.Small * 0.7f);
        chain.popUpPanel = card.SceneObject;
        chain.questDesc = desc;
        Bar(rect, chain);
        Reward(rect, chain);
        var claim = UiKit.Button(rect, "Claim", "", UiTheme.Positive, () => chain.OnClaim(0)).WithTerm(ClaimTerm);
        claim.RectTransform.Place(new Vector2(1f, 0f), new Vector2(124f, 52f), new Vector2(-14f, 14f), new Vector2(1f, 0f));
        claim.Interactable = false;
        chain.panelBtn = claim;
        chain.rewardText = ReadyMarker(rect);
    }

    // A green bar under light text, so the count reads on a full bar as on an empty one; no handle, it is not a control.
    private static void Bar<TRow>(RectTransform card, QuestChain<TRow> chain) where TRow : QuestRow
    {
        var holder = RectTransform.Create("Progress", card.SceneObject);
        holder.Place(new Vector2(0f, 0f), new Vector2(TextWidth, 36f), new Vector2(Left, 14f), new Vector2(0f, 0f));
        var bar = UiKit.Slider(holder, "Bar", 0f, 1f, 0f, UiTheme.Positive);
        bar.RectTransform.Stretch(-14f, 0f, -14f, 0f);
        bar.Interactable = false;
        bar.HandleRect!.SceneObject.SetActive(false);
        var count = UiKit.Text(holder, "Count", "", UiTheme.Small * 0.85f, UiTheme.Text, TextAlignment.Center, bold: true);
        count.RectTransform.Stretch();
        chain.sliderPro = bar;
        chain.sliderText = count;
    }

    private static void Reward<TRow>(RectTransform card, QuestChain<TRow> chain) where TRow : QuestRow
    {
        var icon = UiKit.Panel(card, "RewardIcon", Palette.Glow, 0f);
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(1f, 1f), new Vector2(40f, 40f), new Vector2(-100f, -14f), new Vector2(1f, 1f));
        var amount = UiKit.Text(card, "RewardAmount", "", UiTheme.Small, Palette.Glow, TextAlignment.Left, bold: true);
        amount.RectTransform.Place(new Vector2(1f, 1f), new Vector2(84f, 40f), new Vector2(-14f, -14f), new Vector2(1f, 1f));
        (amount.AutoSize, amount.MinFontSize) = (true, UiTheme.Small * 0.6f);
        chain.rewardImg = icon;
        chain.questRewardGold = amount;
    }

    // A round "!" on the card's corner while the reward waits.
    private static Engine.Scenes.SceneObject ReadyMarker(RectTransform card)
    {
        var dot = UiKit.Panel(card, "Ready", UiTheme.Negative, 17f);
        (dot.Outline, dot.OutlineWidth, dot.RaycastTarget) = (Palette.OutlineOf(UiTheme.Negative), 2f, false);
        dot.RectTransform.Place(new Vector2(1f, 1f), new Vector2(34f, 34f), new Vector2(10f, 10f), new Vector2(1f, 1f));
        UiKit.Text(dot.RectTransform, "Mark", "!", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true).RectTransform.Stretch();
        dot.SceneObject.SetActive(false);
        return dot.SceneObject;
    }
}
