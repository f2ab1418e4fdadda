/*
 * Checks which lines PanelCharacterStats.Lines gives for a hero and how it writes their values.
 * Each test sets the hero's stats directly and reads the returned lines, so no panel is opened.
 */
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;
using Orvanel.Game.ui.stats;

namespace Orvanel.Game.Tests.ui.stats;

/// <summary>The lines of the player hero's stat list.</summary>
public sealed class PanelCharacterStatsTests : IDisposable
{
    private readonly StatScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheListShowsTheAttributesTheThreeCoreStatsAndOnlyTheOtherStatsAboveZero()
    {
        var hero = _scene.Player;
        var stats = hero.stateCalulated;
        // Everything is zeroed first, so that only the stats set below can earn a line.
        foreach (var name in stats.statsDic.Keys.ToList())
            stats.statsDic[name] = 0f;
        stats.statsBuffDic.Clear();
        (stats.statsDic["CriticalPer"], stats.statsDic["Armor"], stats.statsDic["Dodge"]) = (12.5f, 7.4f, -3f);
        (stats.damage, stats.maxHP, stats.maginDmg) = (120, 0, 35);
        hero.stateBase = new UnitStateBase { STR = 13.4f, DEX = 5f, CON = 12f, INT = 0f, WIS = 6f };
        hero.stateCalulated = stats;

        var lines = PanelCharacterStats.Lines(hero);

        // Fractions are dropped from plain numbers, 13.4 to 13 and 7.4 to 7, but kept in the
        // percentage 12.5%. Health stays at 0 because it is a core stat, while Dodge at -3 gets no
        // line.
        Assert.Equal(
            [("STR", "13", true), ("DEX", "5", true), ("CON", "12", true), ("INT", "0", true), ("WIS", "6", true),
                ("Stats0", "120", false), ("Stats1", "0", false), ("Stats3", "35", false), ("Stats5", "12.5%", false), ("Stats9", "7", false)],
            lines.Select(l => (l.Term, l.Value, l.IsAttribute)));
    }

    [Fact]
    public void ABuffCountsTowardsWhetherAStatShows()
    {
        var stats = _scene.Player.stateCalulated;
        stats.statsDic["BossDmg"] = 0f;
        stats.StatsBuff("BossDmg", 4f, isAdd: false);

        Assert.Contains(PanelCharacterStats.Lines(_scene.Player, withAttributes: false), l => l is { Term: "Stats32", Value: "4%" });
    }
}
