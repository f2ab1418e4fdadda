using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

public sealed partial class DungeonModeManager
{
    /// <summary>Puts a picked card into the run's lists by its type, then opens the next pick or ends the pick phase.</summary>
    /// <remarks>A skill picked goes on the rebuilt skill bar ready to use.</remarks>
    public void SelectCard(CardInfo card)
    {
        ApplyPick(card);
        pickTaken?.Invoke(card);
        var step = run.PickDone();
        var isSkill = card.cardType == "PlayerCard";
        // Closing the pick phase rebuilds the skill bar; a skill picked in between needs the bar rebuilt for it alone.
        if (step == DungeonStep.None)
            CloseCardSelect();
        else if (isSkill)
            RebuildSkillBar();
        if (isSkill)
            MakeSkillReady(card.cardName);
        Moved(step, endsPicks: true);
    }

    /// <summary>Ends the pick phase: the card manager reads the run's lists afresh, the skill bar and the weapon follow.</summary>
    public void CloseCardSelect() => HandPicksToHero();

    /// <summary>Applies one pick to the run's lists; cards are matched by name.</summary>
    public void ApplyPick(CardInfo card)
    {
        switch (card.cardType)
        {
            case "Stats":
                cardListPlayer.Add(card);
                break;
            case "WeaponBasic":
                // A basic weapon enters the skills at level 3 and each further pick adds 3.
                RaiseOrAdd(cardListSkill, card with { cardLv = 3 }, 3);
                cardListMastery.Add(card);
                break;
            case "ClassCard":
                cardListMastery.Add(card);
                break;
            case "WeaponMastery" or "WeaponCard":
                RaiseOrAdd(cardListMastery, card, card.cardLv);
                break;
            case "WeaponStart":
                curWeaponStart = card.cardName;
                cardListMastery.Add(card);
                break;
            case "WeaponBasicSelect":
                curWeaponBasicSelect = card.cardName;
                cardListMastery.Add(card);
                break;
            case "PlayerCard":
                RaiseOrAdd(cardListSkill, card with { cardLv = card.id + 1 }, 1);
                EquipSkill(card.cardName);
                break;
        }
    }

    private static void RaiseOrAdd(List<CardInfo> list, CardInfo card, int raise)
    {
        var held = list.FindIndex(c => c.cardName == card.cardName);
        if (held >= 0)
            list[held] = list[held] with { cardLv = list[held].cardLv + raise };
        else
            list.Add(card);
    }

    private void EquipSkill(string name)
    {
        if (!CardManager.instance.IsAlive())
            return;
        var equipped = CardManager.instance!.KindOf(name) switch
        {
            CardManager.SkillKind.Ultimate => equipedUltimateList,
            CardManager.SkillKind.Active => equipedActiveList,
            _ => equipedPassiveList,
        };
        if (!equipped.Contains(name))
            equipped.Add(name);
    }

    // Opens the run's pick; a pick whose pool offers nothing is passed, so the run never stalls on it.
    private DungeonStep OpenPick()
    {
        var cards = CardManager.instance.IsAlive() ? CardManager.instance : null;
        while (run.openPick is { } type)
        {
            if (cards is null || cards.OpenCardSelectDungeon(1, new PlayerCardTypeData { Cardtype = type }))
                return DungeonStep.Pick;
            if (run.PickDone() == DungeonStep.None)
            {
                CloseCardSelect();
                return DungeonStep.None;
            }
        }
        return DungeonStep.None;
    }

    // The run's lists at entry: copies of the saved ones, the skills empty.
    private void CopySavedLists()
    {
        var saved = SaveManager.instance!.equippedInfo;
        cardListPlayer = [.. saved.playerCardListPlayer];
        cardListMastery = [.. saved.masteryCardList];
        cardListMastery2 = [.. saved.masteryCardList2];
        if (CardManager.instance.IsAlive())
        {
            cardListCharacter = [.. CardManager.instance!.cardListCharacter];
            cardListCharacterUpgrade = [.. CardManager.instance.cardListCharacterUpgrade];
        }
        cardListSkill = [];
        equipedActiveList = [];
        equipedPassiveList = [];
        equipedUltimateList = [];
    }
}
