using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;

namespace Orvanel.Game.ui.deck;

/// <summary>Marks the card pick panel; the card manager runs it through its parts.</summary>
public sealed class CardSelectPanel : Component
{
    public const float OfferGap = 56f;

    /// <summary>The hidden pick panel over the whole of <paramref name="layer"/>, its parts set on <paramref name="cards"/>.</summary>
    public static CardSelectPanel Build(RectTransform layer, CardManager cards)
    {
        var shade = UiKit.Panel(layer, "CardSelectPanel", UiTheme.Backdrop.WithAlpha(0.86f), 0f);
        shade.RectTransform.Stretch();
        var panel = shade.SceneObject.AddComponent<CardSelectPanel>();
        var rule = UiKit.Panel(shade.RectTransform, "Rule", UiTheme.Accent.WithAlpha(0.7f), 2f);
        rule.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(520f, 4f), new Vector2(0f, CardSlot.Size.Y / 2f + 28f));
        rule.RaycastTarget = false;
        cards.desc = UiKit.Text(shade.RectTransform, "Desc", "", UiTheme.Title, UiTheme.Accent, TextAlignment.Center, bold: true);
        cards.desc.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1400f, 80f), new Vector2(0f, CardSlot.Size.Y / 2f + 110f));
        var hint = UiKit.TermText(shade.RectTransform, "Hint", "CardPickHint", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center);
        hint.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1400f, 40f), new Vector2(0f, CardSlot.Size.Y / 2f + 56f));
        var holder = RectTransform.Create("CardHolder", shade.SceneObject);
        holder.Place(new Vector2(0.5f, 0.5f), new Vector2(3 * CardSlot.Size.X + 2 * OfferGap, CardSlot.Size.Y), new Vector2(0f, -30f));
        var row = holder.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (OfferGap, TextAnchor.MiddleCenter);
        cards.cardHolder = holder;
        // The template stays hidden beside the holder: clearing the holder must never take it.
        var template = CardSlot.Build(shade.RectTransform, "CardSlot");
        template.SceneObject.AddComponent<OfferMotion>();
        template.SceneObject.SetActive(false);
        cards.cardSlot = template;
        cards.selectPanel = shade.SceneObject;
        cards.panelCharacterStats ??= layer.SceneObject.GetComponentInChildren<stats.PanelCharacterStats>(includeInactive: true);
        // In place of a pick that cannot be shown, the player reads why on the message line.
        cards.pickUnavailable += Tell;
        cards.chestKept += _ => Tell("ChestStaysClosed");
        shade.SceneObject.SetActive(false);
        return panel;
    }

    private static void Tell(string term)
    {
        if (UIMessage.instance.IsAlive())
            UIMessage.instance!.DisplayMessage(Engine.Hosting.Application.Localization.GetText(term), null, false);
    }
}
