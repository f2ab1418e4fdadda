/*
 * Builds a small scene around one player hero, so item and stat code can be measured without
 * placing enemy units. The constructor registers a scene builder, loads that scene and runs one
 * frame; the builder sets up tables and managers, then the hero, and hands the hero to the player
 * manager. Benchmarks call WearBestItems next to fill the shared ItemManager, and dispose the
 * object at the end.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.items;
using Orvanel.Game.rewards;
using Orvanel.Game.scenes;
using Orvanel.Game.skills;
using Orvanel.Game.ui;

namespace Orvanel.Bench.Game;

/// <summary>A headless main scene's stat managers with the player hero "NormalHuman1", for the stat benchmarks.</summary>
internal sealed class HeroBench : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-bench-").FullName;
    private readonly HeadlessHost _host;

    public HeroBench()
    {
        _host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = 1, Version = "0.1.0" });
        _host.Loop.Scenes.Register("Bench", scene =>
        {
            var tables = GameStartup.Data.Tables;
            scene.CreateObject("Messages").AddComponent<UIMessage>();
            scene.CreateObject("Rewards").AddComponent<RewardManager>();
            scene.CreateObject("Data").AddComponent<GoogleDataManager>().UseTables(tables);
            var players = StatManagers.Build(scene, tables);
            Player = MakePlayer(scene, HeroRows.ByKey(tables.CharactorHero, SaveManager.DefaultSkin)!);
            (players.curPlayer, players.curPlayerHeroAbillity, players.curPlayerSC) =
                (Player, Player.GetComponent<HeroAbillity>(), Player.GetComponent<HeroStateControl>());
            scene.CreateObject("Save").AddComponent<SaveManager>();
        });
        // Gives the intro scene's name a builder too, with a single bare object, so a load of that
        // name does not bring in the real intro.
        _host.Loop.Scenes.Register(SaveManager.IntroScene, scene => scene.CreateObject("Boot"));
        _host.Loop.Scenes.LoadScene("Bench");
        _host.RunFrames(1);
    }

    /// <summary>
    /// Assigned inside the scene builder, so it is set only once the "Bench" scene has been built.
    /// </summary>
    public SceneObject Player { get; private set; } = null!;

    public HeroAbillity Sheet => Player.GetComponent<HeroAbillity>()!;

    /// <summary>Owns every item of the table at star grade 2, level 5, and wears the strongest of each of the 15 slots.</summary>
    public void WearBestItems()
    {
        var manager = ItemManager.instance!;
        // The copy made by ToList keeps the loop valid while SetItem writes to the table.
        foreach (var item in manager.dicItem.Values.ToList())
            manager.SetItem(item with { grade = 2, lv = 5 });
        // No strength is compared: Last takes the slot's final item in dicItem's order, and throws
        // if a slot has none.
        var worn = Enum.GetValues<ItemSlotType>().Select(slot => manager.dicItem.Values.Last(i => i.itemSlotType == slot).itemKey).ToList();
        foreach (var key in worn)
            manager.SetItem(manager.GetItem(key) with { isEquiped = true });
        SaveManager.instance!.equippedInfo.equipedItemList = worn;
    }

    public void Dispose()
    {
        // The host goes first, since the folder is its data directory.
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static SceneObject MakePlayer(Scene scene, CharactorHeroData row)
    {
        var hero = scene.CreateObject("Player");
        hero.AddComponent<HeroStateControl>().isPlayer = true;
        hero.AddComponent<HeroInfo>().unitStringKey = row.KEY;
        var sheet = hero.AddComponent<HeroAbillity>();
        hero.AddComponent<HeroCard>();
        hero.AddComponent<HeroItem>();
        hero.AddComponent<HeroBuffAbillity>();
        hero.AddComponent<ClassAttack>();
        LegionManager.InitUnitData(sheet, row);
        return hero;
    }
}
