using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using Orvanel.Game.skills;
using Orvanel.Game.ui;

namespace Orvanel.Bench.Game;

/// <summary>The player's item fold wearing a shipped item in each of the 15 slots with every item of the table owned, and the whole refold after an item change.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class ItemFoldBenchmark
{
    private string _folder = "";
    private HeadlessHost _host = null!;
    private HeroItem _items = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("orvanel-bench-").FullName;
        _host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = 1, Version = "0.1.0" });
        SceneObject? player = null;
        _host.Loop.Scenes.Register("Bench", _ =>
        {
            var tables = GameStartup.Data.Tables;
            new SceneObject("Messages").AddComponent<UIMessage>();
            new SceneObject("Rewards").AddComponent<RewardManager>();
            new SceneObject("Data").AddComponent<GoogleDataManager>().UseTables(tables);
            new SceneObject("Game").AddComponent<ZRGameManager>();
            var cards = new SceneObject("Cards").AddComponent<CardManager>();
            cards.cardDB = tables.Card;
            cards.playerCardType = tables.PlayerCardType;
            new SceneObject("Legion").AddComponent<LegionManager>();
            new SceneObject("Items").AddComponent<ItemManager>().itemDB = tables.Item;
            new SceneObject("Upgrades").AddComponent<UpgradeManager>();
            new SceneObject("Players").AddComponent<PlayerManager>();
            new SceneObject("Dungeon").AddComponent<DungeonModeManager>();
            player = new SceneObject("Player");
            player.AddComponent<HeroStateControl>().isPlayer = true;
            player.AddComponent<HeroInfo>();
            player.AddComponent<HeroAbillity>();
            player.AddComponent<HeroCard>();
            player.AddComponent<HeroItem>();
            player.AddComponent<HeroBuffAbillity>();
            player.AddComponent<ClassAttack>();
            new SceneObject("Save").AddComponent<SaveManager>();
        });
        _host.Loop.Scenes.Register(SaveManager.IntroScene, _ => new SceneObject("Boot"));
        _host.Loop.Scenes.LoadScene("Bench");
        _host.RunFrames(1);
        var sheet = player!.GetComponent<HeroAbillity>()!;
        sheet.heroCard ??= player.GetComponent<HeroCard>();
        sheet.heroStateControl ??= player.GetComponent<HeroStateControl>();
        var players = PlayerManager.instance!;
        (players.curPlayer, players.curPlayerHeroAbillity, players.curPlayerSC) = (player, sheet, sheet.heroStateControl);
        sheet.unitKeyString = "NormalHuman1";
        sheet.stateBaseCharactor = new UnitStateBase { STR = 11.5f, DEX = 5f, CON = 10.1f, INT = 4.3f, WIS = 5f, moveSpeed = 3.5f, attackRange = 1.6f, detectRange = 12f };

        var manager = ItemManager.instance!;
        manager.InitItem();
        foreach (var item in manager.dicItem.Values.ToList())
            manager.SetItem(item with { grade = 2, lv = 5 });
        // The strongest shipped item of each of the 15 slots, as a late-game hero would wear them.
        var worn = Enum.GetValues<ItemSlotType>().Select(slot => manager.dicItem.Values.Last(i => i.itemSlotType == slot).itemKey).ToList();
        foreach (var key in worn)
            manager.SetItem(manager.GetItem(key) with { isEquiped = true });
        SaveManager.instance!.equippedInfo.equipedItemList = worn;
        _items = player.GetComponent<HeroItem>()!;
        if (!_items.FoldItems() || sheet.itemStatsDictionary!["DamageMul"] <= 0f)
            throw new InvalidOperationException("The benchmark hero did not fold its items.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public bool FoldItems() => _items.FoldItems();

    [Benchmark]
    public void CalculateWeaponStat() => _items.CalculateWeaponStat();
}
