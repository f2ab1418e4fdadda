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

/// <summary>A full stat recomputation of the player hero in the ladder with 60 owned cards and a shipped item in each of the 15 slots folded in.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class StatRecomputeBenchmark
{
    private static readonly string[] FoldedGroups =
        ["Stats", "GeneralStats", "WeaponCard", "WeaponBasic", "WeaponMastery", "ClassCard", "Mastery2", "PlayerCard", "Race"];

    private string _folder = "";
    private HeadlessHost _host = null!;
    private HeroAbillity _hero = null!;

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
            player = new SceneObject("Player");
            player.AddComponent<HeroStateControl>().isPlayer = true;
            player.AddComponent<HeroInfo>();
            player.AddComponent<HeroAbillity>();
            player.AddComponent<HeroCard>();
            player.AddComponent<HeroItem>();
            player.AddComponent<HeroBuffAbillity>();
            new SceneObject("Save").AddComponent<SaveManager>();
        });
        _host.Loop.Scenes.Register(SaveManager.IntroScene, _ => new SceneObject("Boot"));
        _host.Loop.Scenes.LoadScene("Bench");
        _host.RunFrames(1);
        _hero = player!.GetComponent<HeroAbillity>()!;
        _hero.heroCard ??= player.GetComponent<HeroCard>();
        _hero.heroStateControl ??= player.GetComponent<HeroStateControl>();
        var players = PlayerManager.instance!;
        (players.curPlayer, players.curPlayerHeroAbillity, players.curPlayerSC) = (player, _hero, _hero.heroStateControl);
        WearItems(player);
        OwnCards(GameStartup.Data.Tables.Card);
        LegionManager.instance!.CalculateHaveOpt();
        _hero.unitKeyString = "NormalHuman1";
        _hero.stateBaseCharactor = new UnitStateBase { STR = 11.5f, DEX = 5f, CON = 10.1f, INT = 4.3f, WIS = 5f, moveSpeed = 3.5f, attackRange = 1.6f, detectRange = 12f };
        _hero.UpdateStats();
        if (_hero.stateCalulated.damage.IsZero || _hero.heroCard!.curCardDic.Count != 61)
            throw new InvalidOperationException("The benchmark hero did not fold its cards.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void UpdateStats() => _hero.UpdateStats();

    // 60 cards taken in turn from each group the folding reads, at level 3, and one job card.
    private static void OwnCards(Card table)
    {
        var owned = CardManager.instance!.curCardDic;
        owned.Clear();
        owned["Warrior"] = new CardInfo { cardName = "Warrior", cardType = "JobCard", cardLv = 1 };
        var groups = FoldedGroups.Select(g => new Queue<CardData>(table.dataArray.Where(r => r.Cardgroup == g && r.Valueway != "TimeBuff"))).ToList();
        while (owned.Count < 61 && groups.Any(q => q.Count > 0))
        {
            foreach (var group in groups)
            {
                if (owned.Count < 61 && group.TryDequeue(out var row))
                    owned.TryAdd(row.Cardname, new CardInfo { cardName = row.Cardname, cardType = row.Cardgroup, cardLv = 3 });
            }
        }
        if (owned.Count != 61)
            throw new InvalidOperationException("The card table has too few cards for the benchmark: " + owned.Count);
    }

    // The strongest shipped item of each of the 15 slots, every item of the table owned, folded as the game folds them.
    private void WearItems(SceneObject player)
    {
        var manager = ItemManager.instance!;
        manager.InitItem();
        foreach (var item in manager.dicItem.Values.ToList())
            manager.SetItem(item with { grade = 2, lv = 5 });
        var worn = Enum.GetValues<ItemSlotType>().Select(slot => manager.dicItem.Values.Last(i => i.itemSlotType == slot).itemKey).ToList();
        foreach (var key in worn)
            manager.SetItem(manager.GetItem(key) with { isEquiped = true });
        SaveManager.instance!.equippedInfo.equipedItemList = worn;
        player.GetComponent<HeroItem>()!.CalculateWeaponStat();
        if (_hero.stateBaseItems.CON <= 0f || _hero.itemStatsDictionary!["DamageMul"] <= 0f)
            throw new InvalidOperationException("The benchmark hero did not fold its items.");
    }
}
