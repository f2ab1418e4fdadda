using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.ui.deck;

namespace Orvanel.Game.cards;

/// <summary>The card detail popup every card screen opens: one card large, with the buttons its opener allows.</summary>
public sealed partial class CardManager
{
    public SceneObject? cardPanel;
    public CardSlot? cardInfo;
    public Button? resetBtn;

    /// <summary>Equip or unequip; its first child holds the caption.</summary>
    public Button? skillEquipBtn;

    public Button? skillUpgradeBtn;

    /// <summary>The mastery level buttons: child 0 lowers, child 1 raises.</summary>
    public SceneObject? masteryBtn;

    public SceneObject? masteryBg;

    /// <summary>Hides the popup with its reset and equip buttons.</summary>
    public void CloseCardIcon()
    {
        resetBtn?.SceneObject.SetActive(false);
        skillEquipBtn?.SceneObject.SetActive(false);
        cardPanel?.SetActive(false);
    }
}
