using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.mastery;

/// <summary>One group of the conqueror tree: rows of three cards, each row opening once a card of the row above holds its three points.</summary>
public sealed class MasteryGroup2 : Component
{
    /// <summary>The most points a conqueror card holds.</summary>
    public const int MaxPoints = 3;

    public MasteryControl2? masteryControl;

    /// <summary>The group the cards name in their second group column.</summary>
    public string masteryType = "";

    public Card cardDB = new();
    public SceneObject? mastery2CardSlots;
    public Label? typeText;
    public SceneObject? masterySlot;

    public void InitSkillPanel()
    {
        masteryControl?.Init();
        MasteryRows.Clear(mastery2CardSlots, isOnly: false);
        var rows = cardDB.dataArray.Length > 0 ? cardDB.dataArray : CardManager.instance?.cardDB.dataArray ?? [];
        foreach (var card in rows)
        {
            if (card is { Cardgroup: "Mastery2", Cardgroup3: "Mastery2Basic", Weight: >= 0 } && card.Cardgroup2 == masteryType
                && MasteryRows.RowOf(mastery2CardSlots, card) is { } row)
                MakeSlot(card, row, MaxPoints);
        }
        MasteryRows.Link(mastery2CardSlots, null);
        MasteryRows.Check(mastery2CardSlots);
    }

    public MasterySlot? MakeSlot(CardData cards, MasteryCheck root, int max)
    {
        if (masterySlot is null)
            return null;
        var level = CardManager.instance?.GetMastery2Info(cards.Cardname).cardLv ?? 0;
        return MasteryRows.MakeSlot(masterySlot, cards, root, max, MasterySlot.SecondTree, level, OnClickCardIcon);
    }

    public void OnClickCardIcon(CardInfo key, int max, bool isCan) =>
        CardManager.instance?.OpenCardMasteryIcon(key, this, max, false, isCan);

    public void CheckMasteryType() => masteryControl?.Init();

    /// <summary>The group's rows from the top down, as last rebuilt.</summary>
    public IEnumerable<MasteryCheck> Rows() => MasteryRows.Of(mastery2CardSlots);
}
