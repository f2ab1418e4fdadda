using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using Orvanel.Game.skills;

namespace Orvanel.Game.scenes;

/// <summary>The main scene's managers behind the hero's numbers: game mode, cards, roster, items, upgrades, player, quests.</summary>
public static class StatManagers
{
    /// <summary>Creates them, and answers the player manager, which the hero is registered with.</summary>
    /// <remarks>They must exist before the save manager, whose load builds the items and the roster bonus.</remarks>
    public static PlayerManager Build(GameTables tables)
    {
        new SceneObject("ZRGameManager").AddComponent<ZRGameManager>();
        var cards = new SceneObject("CardManager").AddComponent<CardManager>();
        cards.cardDB = tables.Card;
        cards.playerCardType = tables.PlayerCardType;
        new SceneObject("LegionManager").AddComponent<LegionManager>();
        new SceneObject("ItemManager").AddComponent<ItemManager>().itemDB = tables.Item;
        new SceneObject("UpgradeManager").AddComponent<UpgradeManager>();
        new SceneObject("StatsMassegeManager").AddComponent<StatsMassegeManager>();
        var players = new SceneObject("PlayerManager").AddComponent<PlayerManager>();
        new SceneObject("ActiveManager").AddComponent<ActiveManager>();
        new SceneObject("QuestManager").AddComponent<QuestManager>();
        new SceneObject("DungeonModeManager").AddComponent<DungeonModeManager>();
        return players;
    }
}
