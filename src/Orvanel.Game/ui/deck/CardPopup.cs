using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.ui.popups;

namespace Orvanel.Game.ui.deck;

/// <summary>Builds the card detail popup and hands its parts to the card manager, which opens it for every card screen.</summary>
public static class CardPopup
{
    public const float Height = 760f;

    /// <summary>The hidden popup on <paramref name="layer"/>, its parts set on <paramref name="cards"/>.</summary>
    public static void Build(RectTransform layer, CardManager cards)
    {
        var (shade, card, _) = PopupKit.Dialog(layer, "CardPopup", "CardDetailTitle", Height);
        cards.cardPanel = shade.SceneObject;
        var mastery = UiKit.Panel(card, "MasteryBg", UiTheme.SurfaceSunken, UiTheme.Radius);
        mastery.RectTransform.Place(new Vector2(0.5f, 1f), CardSlot.Size + new Vector2(40f, 40f), new Vector2(0f, -100f));
        mastery.RaycastTarget = false;
        cards.masteryBg = mastery.SceneObject;
        cards.cardInfo = CardSlot.Build(card, "Card");
        cards.cardInfo.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), CardSlot.Size, new Vector2(0f, -120f));
        cards.resetBtn = PopupKit.FootButton(card, "Reset", "CardReset", UiTheme.SurfaceRaised, -320f);
        cards.skillEquipBtn = PopupKit.FootButton(card, "Equip", "Equip", UiTheme.Positive, 0f);
        cards.skillUpgradeBtn = PopupKit.FootButton(card, "Upgrade", "CardUpgrade", UiTheme.Accent, 320f);
        var levels = RectTransform.Create("MasteryBtn", card.SceneObject);
        levels.Place(new Vector2(0.5f, 0f), new Vector2(PopupKit.Width, UiTheme.ControlHeight), new Vector2(0f, 30f));
        PopupKit.FootButton(levels, "Lower", "MasteryLower", UiTheme.Negative, -170f);
        PopupKit.FootButton(levels, "Raise", "MasteryRaise", UiTheme.Positive, 170f);
        cards.masteryBtn = levels.SceneObject;
        foreach (var part in new[] { cards.resetBtn.SceneObject, cards.skillEquipBtn.SceneObject, cards.skillUpgradeBtn.SceneObject, levels.SceneObject })
            part.SetActive(false);
    }
}
