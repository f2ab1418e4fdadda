using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.skills;

namespace Orvanel.Bench.Game;

/// <summary>The skill menu opening on a tab, over the running battle, for a player who holds every card of the table.</summary>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
public class CardListBenchmark
{
    private MainSceneBench _main = null!;
    private HeadlessHost _host = null!;

    /// <summary>0 the skills with their groups and slots, 3 the class cards' list (seven kinds, 107 cards), 4 the skill cards' list.</summary>
    [Params(0, 3, 4)]
    public int Tab { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _main = new MainSceneBench("orvanel-bench-cardlist-");
        _host = _main.Host;
        var cards = CardManager.instance!;
        cards.UpgradeAllSkill();
        // Every card of the table as a card the player picked, each under its own group, so each list tab is full.
        var picked = SaveManager.instance!.equippedInfo.playerCardListPlayer;
        picked.Clear();
        picked.AddRange(cards.cardDB.dataArray.Select((row, i) => new CardInfo(row.Cardname, row.Cardgroup, 1, i)));
        cards.SetCurCardDataPlayer(picked);
        OpenTabFrames();
        _host.RunFor(10.0);
    }

    [GlobalCleanup]
    public void Cleanup() => _main.Dispose();

    /// <summary>The menu opens on the tab and its first frame runs; the way home and its frame follow.</summary>
    [Benchmark]
    public void OpenTabFrames()
    {
        var panels = PlayController.CurrentPanels!;
        panels.OpenSkillPanel();
        ((PanelSkillMenu)panels.panelBase[(int)PanelEnum.PanelSkill]!).OnClickMenu(Tab);
        _host.RunFrames(1);
        panels.SetGame();
        _host.RunFrames(1);
    }
}
