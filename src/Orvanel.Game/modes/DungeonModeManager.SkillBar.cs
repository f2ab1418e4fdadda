using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.items;
using Orvanel.Game.skills;
using Orvanel.Game.ui.skills;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

// What the run hands to the card manager and the skill bar: at entry, after a skill pick and when the pick phase ends.
public sealed partial class DungeonModeManager
{
    /// <summary>Potions the skill bar holds as a run begins.</summary>
    public const int PotionsAtEntry = 1;

    /// <summary>Share of the race skill's cooldown counted as elapsed as a run begins.</summary>
    public const float RaceReadyAtEntry = 0.5f;

    /// <summary>Card list views refreshed when a pick phase ends, while they are shown.</summary>
    public List<SceneObject> cardList = [];

    /// <summary>The saved equipped item keys, the same list: the run wears what the player wears.</summary>
    public List<string> curEquipedItemList = [];

    /// <summary>The skill bar as a run begins: one potion and the race skill half ready.</summary>
    public static void RefillSkillBarAtEntry()
    {
        if (!ActiveManager.instance.IsAlive())
            return;
        var bar = ActiveManager.instance!;
        bar.curPotionCount = PotionsAtEntry;
        bar.ResetRaceCoolDown(RaceReadyAtEntry);
    }

    // The items' cards of the run: those the equipped items grant as the run begins.
    private void TakeEquippedItems()
    {
        if (SaveManager.instance is { } save)
            curEquipedItemList = save.equippedInfo.equipedItemList;
        cardListItem = ItemManager.instance.IsAlive() ? ItemManager.instance!.EquippedCards() : [];
    }

    // Every run list the card manager fights with; only while the dungeon is the mode, as the card manager reads them then.
    private void HandListsToCards()
    {
        if (!InDungeon(out var cards))
            return;
        cards.SetCurCardDataPlayer(cardListPlayer);
        cards.SetCurCardDataCharacter(cardListCharacter);
        cards.SetCurCardDataCharacterUpgrade(cardListCharacterUpgrade);
        cards.SetCurCardDataMastery(cardListMastery);
        cards.SetCurCardDataMastery2(cardListMastery2);
        cards.UpdateSkillListToPlayer();
        cards.SetCurCardDataItem(cardListItem);
    }

    private static void RebuildSkillBar()
    {
        if (ActiveManager.instance.IsAlive())
            ActiveManager.instance!.InitBtn();
    }

    private static void MakeSkillReady(string name)
    {
        if (ActiveManager.instance.IsAlive())
            ActiveManager.instance!.ResetCoolDown(name);
    }

    // The pick phase is over: the hero fights with what was picked, on a rebuilt bar with its weapon re-applied.
    private void HandPicksToHero()
    {
        if (!InDungeon(out var cards))
            return;
        // The card manager keeps the lists it was handed at entry, so a pick's changes show with one rebuild; each
        // list handed again would rebuild and recompute the hero once more.
        if (!ReferenceEquals(cards.cardListPlayer, cardListPlayer))
            cards.SetCurCardDataPlayer(cardListPlayer);
        if (!ReferenceEquals(cards.cardListMastery, cardListMastery))
            cards.SetCurCardDataMastery(cardListMastery);
        if (!ReferenceEquals(cards.cardListMastery2, cardListMastery2))
            cards.SetCurCardDataMastery2(cardListMastery2);
        cards.UpdateSkillListToPlayer();
        RebuildSkillBar();
        // The weapon change puts the current active card in the weapon slot as it ends.
        if (ItemManager.instance.IsAlive())
            ItemManager.instance!.OnChangeWeapon();
        else if (ActiveManager.instance.IsAlive())
            ActiveManager.instance!.InitActive();
        foreach (var view in cardList)
        {
            if (view.IsAlive() && view.ActiveInHierarchy)
                view.GetComponent<CardList>()?.Init();
        }
    }

    private static bool InDungeon(out CardManager cards)
    {
        cards = CardManager.instance!;
        return CardManager.instance.IsAlive() && ZRGameManager.instance?.curGameMode == GAME_MODE.GAME_STATE_DUNGEON;
    }
}
