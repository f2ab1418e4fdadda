using System.Globalization;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.ui;
using Orvanel.Game.ui.deck;
using Orvanel.Game.ui.skills;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.stats;

namespace Orvanel.Game.cards;

/// <summary>The pick panel shared by the stat, chest and dungeon picks: one card out of up to three offers.</summary>
public sealed partial class CardManager
{
    public RectTransform? cardHolder;
    public SceneObject? selectPanel;

    /// <summary>The pick panel's headline.</summary>
    public Label? desc;

    /// <summary>The offer template, copied once per offer under <see cref="cardHolder"/>.</summary>
    public CardSlot? cardSlot;

    /// <summary>Rebuilt when the pick panel closes.</summary>
    public List<CardList> cardLists = [];

    public PanelCharacterStats? panelCharacterStats;

    /// <summary>The unopened chests of the tier being opened.</summary>
    public int remainChest;

    private readonly List<CardSlot> _offerSlots = [];

    /// <summary>The offer widgets the pick panel shows now, left to right.</summary>
    public IReadOnlyList<CardSlot> OfferSlots => _offerSlots;

    /// <summary>Raised with a term when a pick finds nothing to offer; the pick panel tells the player why in place of an empty panel.</summary>
    public event Action<string>? pickUnavailable;

    /// <summary>Refreshes the card lists and hides the pick panel.</summary>
    public void CloseCardSelect()
    {
        foreach (var cardList in cardLists)
        {
            if (cardList.IsAlive())
                cardList.Init();
        }
        selectPanel?.SetActive(false);
        RefreshPointMenu();
    }

    // Old offers go at once, so the layout of the holder never counts them again.
    private void ClearOffers()
    {
        foreach (var slot in _offerSlots)
        {
            if (!slot.IsAlive())
                continue;
            slot.SceneObject.SetActive(false);
            SceneObjects.Destroy(slot.SceneObject);
        }
        _offerSlots.Clear();
        if (cardHolder is null)
            return;
        foreach (var child in cardHolder.SceneObject.Children.ToList())
        {
            child.SetActive(false);
            SceneObjects.Destroy(child);
        }
    }

    private CardSlot? ShowOffer(string name, int level, int userLv, Func<CardSlot, Action> pick, bool isLvTextColor = false)
    {
        if (cardSlot is null || cardHolder is null)
            return null;
        var slot = SceneObjects.Instantiate(cardSlot, cardHolder.SceneObject);
        slot.SceneObject.SetActive(true);
        slot.SceneObject.Transform.LocalScale = System.Numerics.Vector3.One;
        slot.SetCard(name, level, userLv);
        slot.Init(pick(slot), true, isLvTextColor);
        _offerSlots.Add(slot);
        return slot;
    }

    private List<CardData> DrawOffers() => OfferDraw.Draw(list, count, Random);

    private void SetHeadline(string term, int? remaining)
    {
        if (desc is null)
            return;
        Utility.SetLocalizeAddLocalize(desc).Term = null;
        var text = Application.Localization.GetText(term);
        desc.Text = remaining is { } n ? text + " <color=orange>" + n.ToString(CultureInfo.InvariantCulture) + "</color>" : text;
    }

    private void ShowPanel(BackBtnManager.CallbackDelegate? onBack = null)
    {
        if (selectPanel is null)
            return;
        selectPanel.SetActive(true);
        selectPanel.SetAsLastSibling();
        if (BackBtnManager.instance.IsAlive())
        {
            if (onBack is null)
                BackBtnManager.instance!.AddPanel(selectPanel);
            else
                BackBtnManager.instance!.AddPanel(selectPanel, onBack);
        }
    }

    private void Unavailable(string term)
    {
        selectPanel?.SetActive(false);
        pickUnavailable?.Invoke(term);
    }

    private static void RefreshPointMenu()
    {
        if (PointMenu.instance.IsAlive())
            PointMenu.instance!.InitMenu();
    }

    private void RefreshStatsPanel()
    {
        if (panelCharacterStats.IsAlive() && panelCharacterStats!.SceneObject.ActiveInHierarchy)
            panelCharacterStats.UpdateSlots();
    }

    private static SaveManager Saves() => SaveManager.instance!;
}
