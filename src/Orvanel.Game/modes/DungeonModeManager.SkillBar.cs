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

    // A new or raised skill goes on the bar ready to use.
    private static void PutSkillOnBar(string name)
    {
        if (!ActiveManager.instance.IsAlive())
            return;
        ActiveManager.instance!.InitBtn();
        ActiveManager.instance.ResetCoolDown(name);
    }

    // The pick phase is over: the hero fights with what was picked, on a rebuilt bar with its weapon re-applied.
    private void HandPicksToHero()
    {
        if (!InDungeon(out var cards))
            return;
        cards.SetCurCardDataPlayer(cardListPlayer);
        cards.SetCurCardDataMastery(cardListMastery);
        cards.SetCurCardDataMastery2(cardListMastery2);
        cards.UpdateSkillListToPlayer();
        if (ActiveManager.instance.IsAlive())
        {
            ActiveManager.instance!.InitActive();
            ActiveManager.instance.InitBtn();
        }
        if (ItemManager.instance.IsAlive())
            ItemManager.instance!.OnChangeWeapon();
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
