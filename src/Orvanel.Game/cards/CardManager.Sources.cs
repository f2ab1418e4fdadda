using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>Loads the two mastery lists of the current mode, rebuilding after each; other modes keep theirs.</summary>
    public void UpdateMasteryListToPlayer()
    {
        var mode = ZRGameManager.CurrentMode;
        if (ZRGameManager.IsSavedProgress(mode))
        {
            // The weapon's stats go first so the rebuilds below recompute the hero with them.
            if (PlayerManager.instance.IsAlive() && PlayerManager.instance!.curPlayer.IsAlive())
                PlayerManager.instance.curPlayer!.GetComponent<HeroItem>()?.CalculateWeaponStat();
            var saved = Saved;
            cardListMastery = saved.masteryCardList;
            UpdateTotalCardList();
            cardListMastery2 = saved.masteryCardList2;
            UpdateTotalCardList();
        }
        else if (mode == Mode.GAME_STATE_DUNGEON)
        {
            var run = Run;
            cardListMastery = run.cardListMastery;
            UpdateTotalCardList();
            cardListMastery2 = run.cardListMastery2;
            UpdateTotalCardList();
        }
    }

    public void UpdateSkillListToPlayer() => SetCurCardDataSkill();

    /// <summary>Rebuilds the equipped skill cards of the current mode, then the merged cards; other modes only rebuild.</summary>
    public void SetCurCardDataSkill()
    {
        var mode = ZRGameManager.CurrentMode;
        if (ZRGameManager.IsSavedProgress(mode))
        {
            var saved = Saved;
            cardListSkill.Clear();
            // A name equipped in two lists stands twice and so merges to the sum of both.
            AppendOwned(saved.equipedActiveList, saved.skillCardList, cardListSkill);
            AppendOwned(saved.equipedPassiveList, saved.skillCardList, cardListSkill);
            AppendOwned(saved.equipedUltimateList, saved.skillCardList, cardListSkill);
        }
        else if (mode == Mode.GAME_STATE_DUNGEON)
        {
            cardListSkill = Run.cardListSkill;
        }
        UpdateTotalCardList();
    }

    /// <summary>The equipped active skill cards, in the order of the equipped active list; empty outside the card modes.</summary>
    public List<CardInfo> SetCurCardDataSkillActive()
    {
        var active = new List<CardInfo>();
        var mode = ZRGameManager.CurrentMode;
        if (ZRGameManager.IsSavedProgress(mode))
            AppendOwned(Saved.equipedActiveList, Saved.skillCardList, active);
        else if (mode == Mode.GAME_STATE_DUNGEON)
            AppendOwned(Run.equipedActiveList, Run.cardListSkill, active);
        return active;
    }

    /// <summary>The first equipped ultimate skill card that is owned.</summary>
    public bool SetCurCardDataSkillUltimate(out CardInfo card)
    {
        card = new CardInfo();
        var mode = ZRGameManager.CurrentMode;
        if (ZRGameManager.IsSavedProgress(mode))
            return FirstOwned(Saved.equipedUltimateList, Saved.skillCardList, out card);
        if (mode == Mode.GAME_STATE_DUNGEON)
            return FirstOwned(Run.equipedUltimateList, Run.cardListSkill, out card);
        return false;
    }

    private static SaveManager.EquippedInfo Saved =>
        SaveManager.instance.IsAlive() ? SaveManager.instance!.equippedInfo
            : throw new InvalidOperationException("The card lists of a saved-progress mode need a SaveManager in the scene.");

    private static DungeonModeManager Run =>
        DungeonModeManager.instance.IsAlive() ? DungeonModeManager.instance!
            : throw new InvalidOperationException("The dungeon mode's card lists need a DungeonModeManager in the scene.");

    private static void AppendOwned(List<string> names, List<CardInfo> owned, List<CardInfo> into)
    {
        foreach (var name in names)
        {
            if (Owned(owned, name, out var card))
                into.Add(card);
        }
    }

    private static bool FirstOwned(List<string> names, List<CardInfo> owned, out CardInfo card)
    {
        foreach (var name in names)
        {
            if (Owned(owned, name, out card))
                return true;
        }
        card = new CardInfo();
        return false;
    }

    // The first owned card of that name; a card with an empty name is never owned.
    private static bool Owned(List<CardInfo> owned, string name, out CardInfo card)
    {
        foreach (var candidate in owned)
        {
            if (candidate.cardName == name)
            {
                card = string.IsNullOrEmpty(name) ? new CardInfo() : candidate;
                return !string.IsNullOrEmpty(name);
            }
        }
        card = new CardInfo();
        return false;
    }
}
