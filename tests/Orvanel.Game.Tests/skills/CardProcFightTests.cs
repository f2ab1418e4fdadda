using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;

namespace Orvanel.Game.Tests.skills;

/// <summary>Ladder stages fought headless by the main scene with a fresh hero, with and without a proc card owned.</summary>
/// <remarks>Fights on the same seed are compared by the game time at which the stage is cleared.</remarks>
public sealed class CardProcFightTests
{
    // A stage 6 fight takes about a minute of game time; the rest is headroom.
    private const double StageSeconds = 300;

    // The first stages fall as fast as their waves come; by stage 6 the hero's damage sets the pace.
    private const int PacedStage = 6;

    [Fact]
    public void ACurseCardClearsTheStageSooner()
    {
        var plain = ClearTime(own: null);
        // The mastery stat gives each blow its chance to curse; a curse ticks half the hero's attack for 3 s.
        var cursed = ClearTime(own: new CardInfo("SKY5_2", "Mastery2", 60));

        Assert.True(cursed < plain * 0.9, $"the stage fell after {cursed:F1} s with the curse, {plain:F1} s without");
    }

    [Fact]
    public void AnOwnedBurnCardLeavesItsBurnOnTheEnemiesTheHeroStrikes()
    {
        using var main = new MainSceneHost("orvanel-burn-fight-");
        Own(new CardInfo("MSWM2", "WeaponMastery", 100));
        var burning = new HashSet<HeroStateControl>();

        main.Host.RunUntil(() => Burning(main.Host, burning) >= 3 || !Playing(), StageSeconds);

        Assert.True(burning.Count >= 3, $"{burning.Count} enemies burned");
    }

    private static double ClearTime(CardInfo? own)
    {
        using var main = new MainSceneHost("orvanel-proc-fight-");
        StartAt(main, PacedStage);
        if (own is { } card)
            Own(card);
        var started = Time.time;

        main.Host.RunUntil(() => !Playing(), StageSeconds);

        Assert.Contains($"Stage {PacedStage} cleared.", main.Host.Logged.Entries.Select(e => e.Message));
        return Time.time - started;
    }

    // A save already at the stage, loaded the way the game loads it.
    private static void StartAt(MainSceneHost main, int stage)
    {
        var player = SaveManager.instance!.userDataPlayer;
        (player.curStage, player.maxStage) = (stage - 1, stage - 1);
        SaveManager.instance.SaveServer(SaveManager.instance.SAVEALL);
        main.LoadMain();
        main.Host.Logged.Clear();
    }

    // A pick of the card as the player's own lists hold it, merged as the game merges them; the hero re-reads its cards.
    private static void Own(CardInfo card)
    {
        var cards = CardManager.instance!;
        var list = card.cardType == "Mastery2" ? cards.cardListMastery2 : cards.cardListMastery;
        list.Add(card);
        cards.UpdateTotalCardList();
    }

    private static bool Playing() => ZRGameManager.instance!.gameState == ZRGameManager.GAME_STATE.GAME_STATE_PLAY;

    private static int Burning(HeadlessHost host, HashSet<HeroStateControl> seen)
    {
        var units = new List<HeroStateControl>();
        host.Loop.Scenes.ActiveScene!.FindComponents(units);
        foreach (var unit in units)
        {
            // The strength a skill hit on the enemy reads: above 0 while the burn is on.
            if (!unit.isPlayer && unit.buffManager is { } buffs && buffs.buffs.ContainsKey("MSWM2") && buffs.IsBurn() > 0f)
                seen.Add(unit);
        }
        return seen.Count;
    }
}
