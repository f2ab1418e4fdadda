using BenchmarkDotNet.Attributes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.modes;

namespace Orvanel.Bench.Game;

/// <summary>A dungeon pick in the main scene, a run under way: a skill card taken from the offers.</summary>
/// <remarks>
/// Taking the card ends the pick phase, so it measures the whole hand-over: the card lists, the skill bar and the weapon.
/// Showing the offers is the pick panel's drawing, shared with every other pick, and not measured here.
/// </remarks>
[MemoryDiagnoser]
[MedianColumn]
public class DungeonPickBenchmark
{
    private static readonly PlayerCardTypeData SkillPick = new() { Cardtype = "PlayerCard" };

    private MainSceneBench _main = null!;
    private DungeonModeManager _run = null!;
    private CardManager _cards = null!;
    private CardInfo _taken;
    private CardInfo _held;

    [GlobalSetup]
    public void Setup()
    {
        _main = new MainSceneBench("orvanel-bench-dungeon-pick-");
        SaveManager.instance!.userDataPlayer.addMastery = 0;
        _run = DungeonModeManager.instance!;
        _cards = CardManager.instance!;
        if (!_run.StartDungeon(0) || !_cards.OpenCardSelectDungeon(1, SkillPick))
            throw new InvalidOperationException("The dungeon offers no skill pick to measure.");
        var offer = _cards.OfferSlots[0];
        _taken = new CardInfo(offer.stringKey, "PlayerCard", offer.lv, offer.userLv);
        _main.Host.RunFrames(2);
        _run.SelectCard(_taken);
        _held = _run.cardListSkill[0];
    }

    [GlobalCleanup]
    public void Cleanup() => _main.Dispose();

    // The same card each time, its skill put back to its first level after each pick: a skill raised a thousand times
    // over would measure its own stats, not the pick.
    [Benchmark]
    public void TakePick()
    {
        _run.SelectCard(_taken);
        _run.cardListSkill[0] = _held;
    }
}
