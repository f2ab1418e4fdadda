using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.popups;

namespace Orvanel.Game.ui.deck;

/// <summary>Builds the card detail popup and hands its parts to the card manager, which opens it for every card screen.</summary>
public static class CardPopup
{
    /// <summary>Tall enough for the card shown large and a row of buttons, within the room between the bars.</summary>
    public const float Height = 800f;

    /// <summary>How much larger than in a pick the card is shown.</summary>
    public const float CardScale = 1.22f;

    private const float CardTop = 104f;
    private const float FootWidth = 220f;
    private const float FootStep = 250f;

    /// <summary>The hidden popup on <paramref name="layer"/>, its parts set on <paramref name="cards"/>.</summary>
    /// <remarks>The close cross and a click on the shade close it; the back key is left to whoever opens it.</remarks>
    public static void Build(RectTransform layer, CardManager cards)
    {
        var (shade, card, _) = PopupKit.Dialog(layer, "CardPopup", "CardDetailTitle", Height);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(PopupKit.Width, Height), PanelFrame.RoomCentre);
        cards.cardPanel = shade.SceneObject;
        shade.SceneObject.AddComponent<ClickTrigger>().clicked += cards.CloseCardIcon;
        var closeBar = RectTransform.Create("CloseBar", card.SceneObject);
        closeBar.Place(new Vector2(1f, 1f), new Vector2(110f, 90f), new Vector2(-10f, -16f), new Vector2(1f, 1f));
        PanelFrame.CloseButton(closeBar, cards.CloseCardIcon);

        var shown = CardSlot.Size * CardScale;
        var mastery = UiKit.Panel(card, "MasteryBg", UiTheme.SurfaceSunken, UiTheme.Radius + 8f);
        mastery.RectTransform.Place(new Vector2(0.5f, 1f), shown + new Vector2(36f, 36f), new Vector2(0f, -CardTop + 18f));
        (mastery.Outline, mastery.OutlineWidth, mastery.RaycastTarget) = (UiTheme.Edge.WithAlpha(0.6f), 2f, false);
        cards.masteryBg = mastery.SceneObject;
        cards.cardInfo = CardSlot.Build(card, "Card");
        var slot = cards.cardInfo.SceneObject.GetComponent<RectTransform>()!;
        slot.Place(new Vector2(0.5f, 1f), CardSlot.Size, new Vector2(0f, -CardTop));
        slot.SceneObject.Transform.LocalScale = new Vector3(CardScale, CardScale, 1f);

        cards.resetBtn = Foot(card, "Reset", "CardReset", UiTheme.SurfaceRaised, -FootStep);
        cards.skillEquipBtn = Foot(card, "Equip", "Equip", UiTheme.Positive, 0f);
        cards.skillUpgradeBtn = Foot(card, "Upgrade", "CardUpgrade", UiTheme.Accent, FootStep);
        var levels = RectTransform.Create("MasteryBtn", card.SceneObject);
        levels.Place(new Vector2(0.5f, 0f), new Vector2(PopupKit.Width, UiTheme.ControlHeight), new Vector2(0f, 30f));
        Foot(levels, "Lower", "MasteryLower", UiTheme.Negative, -FootStep / 2f - 20f).RectTransform.AnchoredPosition = new Vector2(-FootStep / 2f - 20f, 0f);
        Foot(levels, "Raise", "MasteryRaise", UiTheme.Positive, FootStep / 2f + 20f).RectTransform.AnchoredPosition = new Vector2(FootStep / 2f + 20f, 0f);
        cards.masteryBtn = levels.SceneObject;
        foreach (var part in new[] { cards.resetBtn.SceneObject, cards.skillEquipBtn.SceneObject, cards.skillUpgradeBtn.SceneObject, levels.SceneObject })
            part.SetActive(false);
    }

    // Three buttons share the foot, so each is narrower than a two-button popup's.
    private static Button Foot(RectTransform parent, string name, string term, Engine.Rendering.Color fill, float offset)
    {
        var button = PopupKit.FootButton(parent, name, term, fill, offset);
        button.RectTransform.SizeDelta = new Vector2(FootWidth, UiTheme.ControlHeight);
        return button;
    }
}
