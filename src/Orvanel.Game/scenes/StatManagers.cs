using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.items;
using Orvanel.Game.modes;
using Orvanel.Game.quests;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.scenes;

/// <summary>The main scene's managers behind the hero's numbers: game mode, player level, cards, roster, items, upgrades, player, quests.</summary>
public static class StatManagers
{
    /// <summary>Creates them, and answers the player manager, which the hero is registered with.</summary>
    /// <remarks>They must exist before the save manager, whose load builds the items and the roster bonus.</remarks>
    public static PlayerManager Build(Scene scene, GameTables tables)
    {
        scene.CreateObject("PlayerInfoUpdater").AddComponent<PlayerInfoUpdater>();
        scene.CreateObject("ZRGameManager").AddComponent<ZRGameManager>();
        scene.CreateObject("AnalyticsManager").AddComponent<online.AnalyticsManager>();
        var cards = scene.CreateObject("CardManager").AddComponent<CardManager>();
        cards.cardDB = tables.Card;
        cards.playerCardType = tables.PlayerCardType;
        var legion = scene.CreateObject("LegionManager").AddComponent<LegionManager>();
        legion.heroInfos = UnitTemplateFactory.BuildAll(tables);
        legion.playerHeros = scene.CreateObject("PlayerHeros");
        legion.enemyHeros = scene.CreateObject("EnemyHeros");
        legion.heroParent = scene.CreateObject("LegionUnits");
        art.figures.UnitPreviewRig.Build(scene, legion);
        scene.CreateObject("ItemManager").AddComponent<ItemManager>().itemDB = tables.Item;
        scene.CreateObject("UpgradeManager").AddComponent<UpgradeManager>();
        scene.CreateObject("StatsMassegeManager").AddComponent<StatsMassegeManager>();
        var players = scene.CreateObject("PlayerManager").AddComponent<PlayerManager>();
        scene.CreateObject("ActiveManager").AddComponent<ActiveManager>();
        scene.CreateObject("QuestManager").AddComponent<QuestManager>().quest = tables.Quest;
        scene.CreateObject("GuideQuestManager").AddComponent<GuideQuestManager>().quest = tables.GuideQuest;
        scene.CreateObject("DungeonModeManager").AddComponent<DungeonModeManager>();
        scene.CreateObject("BossModeManager").AddComponent<BossModeManager>();
        return players;
    }
}
