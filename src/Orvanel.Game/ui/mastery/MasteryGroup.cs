using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.mastery;

/// <summary>One class's mastery tree, rebuilt from the card table and the saved picks: job, weapon, weapon style and class cards.</summary>
public sealed partial class MasteryGroup : Component
{
    public MasteryControl? masteryControl;

    /// <summary>The class the tree serves, as the job cards name it.</summary>
    public string masteryType = "";

    public string weaponType = "";
    public string combatType = "";
    public Card cardDB = new();
    public SceneObject? topSlots;
    public SceneObject? jopCardSlots;
    public SceneObject? weaponCardSlots;
    public SceneObject? weaponStartSlots;
    public SceneObject? waponMasterySlots;
    public SceneObject? weaponBasicSelectSlots;
    public SceneObject? weaponBasicSlots;
    public SceneObject? classCardSlots;
    public Label? typeText;
    public SceneObject? masterySlot;

    /// <summary>Rebuilds every row from the table and the picks, then opens or locks each row in tree order.</summary>
    public void InitSkillPanel()
    {
        CheckMasteryType();
        MasteryCheck? last = null;
        foreach (var kind in Kinds)
        {
            var container = kind.Container(this);
            MasteryRows.Clear(container, kind.IsOnly);
            var shown = kind.Shown(this);
            container?.SetActive(shown != Visibility.Hidden);
            if (shown == Visibility.Filled)
                Fill(kind, container);
            last = MasteryRows.Link(container, last);
            MasteryRows.Check(container);
        }
    }

    /// <summary>Chooses the visible trees, then reads the picked weapon and weapon style.</summary>
    public void CheckMasteryType()
    {
        masteryControl?.Init();
        var picks = SaveManager.instance?.equippedInfo.masteryCardList ?? [];
        var start = picks.Find(card => card.cardType == "WeaponStart");
        weaponType = string.IsNullOrEmpty(start.cardName) ? "" : CardManager.instance?.GetCardData(start.cardName)?.Cardname ?? "";
        var style = picks.Find(card => card.cardType == "WeaponBasicSelect");
        combatType = string.IsNullOrEmpty(style.cardName) ? "" : CardManager.instance?.GetCardData(style.cardName)?.Cardgroup2 ?? "";
    }

    /// <summary>Makes one card's slot in <paramref name="root"/>, showing its saved level against <paramref name="max"/>.</summary>
    public MasterySlot? MakeSlot(CardData cards, MasteryCheck root, int max, string masteryType)
    {
        if (masterySlot is null)
            return null;
        var level = CardManager.instance?.GetMasteryInfo(cards.Cardname).cardLv ?? 0;
        return MasteryRows.MakeSlot(masterySlot, cards, root, max, masteryType, level, OnClickCardIcon);
    }

    /// <summary>Opens the mastery card popup for a tapped card.</summary>
    public void OnClickCardIcon(CardInfo key, int max, bool isCan) =>
        CardManager.instance?.OpenCardMasteryIcon(key, this, max, false, isCan);

    public void InitWeaponCardSlot() { }

    private void Fill(RowKind kind, SceneObject? container)
    {
        foreach (var card in kind.Cards(this))
        {
            if (card.Weight >= 0 && MasteryRows.RowOf(container, card) is { } row)
                MakeSlot(card, row, kind.Max, MasterySlot.ClassTree);
        }
    }

    private IEnumerable<CardData> TableRows => cardDB.dataArray.Length > 0 ? cardDB.dataArray : CardManager.instance?.cardDB.dataArray ?? [];
}
