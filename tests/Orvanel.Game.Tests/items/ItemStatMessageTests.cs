/*
 * Drives the message component by hand: set the hero's three figures, take the snapshot, set new
 * figures, then ask for the lines. Every line raised through statChanged lands in a list that the
 * test inspects. The snapshot has to come between the two settings, because each line compares it
 * with the hero's figures at display time.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.items;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.items;

/// <summary>The stat-change lines shown after an item, card or upgrade action, against the snapshot taken before it.</summary>
public sealed class ItemStatMessageTests
{
    // damage, ability power, maximum HP before and after; expected lines as (slot, old, new, rising)
    public static TheoryData<int[], int[], (int, int, int, bool)[]> LineCases => new()
    {
        { [10, 20, 300], [10, 20, 350], [(2, 300, 350, true)] },
        { [10, 20, 300], [7, 20, 300], [(0, 10, 7, false)] },
        { [10, 20, 300], [12, 25, 290], [(0, 10, 12, true), (1, 20, 25, true), (2, 300, 290, false)] },
        { [10, 20, 300], [10, 20, 300], [] },
    };

    [Theory]
    [MemberData(nameof(LineCases))]
    public void EveryValueThatMovedShowsOneLineInItsOwnSlot(int[] before, int[] after, (int, int, int, bool)[] expected)
    {
        using var scene = new StatScene();
        var (messages, lines) = Messages(scene.Game.Loaded);
        Set(scene.Player, before);
        messages.CasheOriginStats();
        Set(scene.Player, after);

        messages.DisplayStatMessage();

        // Slots 0, 1 and 2 stand for damage, ability power and maximum HP. The sequence is
        // compared in order, so lines must also arrive by slot: the third case gives slots 0, 1, 2
        // with only the last falling.
        Assert.Equal(expected, lines.Select(l => (l.Slot, (int)l.Old, (int)l.New, l.Rising)));
        Assert.All(lines, l => Assert.Equal(l.New - l.Old, l.Difference));
    }

    [Fact]
    public void AFallingHpLineCarriesTheHpTermAndANegativeDifferenceAndRepeatsAgainstTheSameSnapshot()
    {
        using var scene = new StatScene();
        var (messages, lines) = Messages(scene.Game.Loaded);
        messages.hpIcon = "icons/hp";
        Set(scene.Player, [10, 20, 300]);
        messages.CasheOriginStats();
        Set(scene.Player, [10, 20, 250]);

        messages.DisplayStatMessage();
        // No new snapshot is taken between the two calls, so both compare 300 with 250. Had the
        // first call refreshed the snapshot, the second would find no change and show no line.
        messages.DisplayStatMessage();

        Assert.Equal(2, lines.Count);
        Assert.Equal(lines[0], lines[1]);
        Assert.Equal(("Stats1", new BigInteger(-50)), (lines[0].NameTerm, lines[0].Difference));
        Assert.Equal("icons/hp", messages.IconOf(lines[0].Stat));
        Assert.Equal(UnitStatsType.HP, lines[0].Stat);
    }

    /// <summary>
    /// The returned list is live: it starts empty and grows whenever the component raises
    /// statChanged.
    /// </summary>
    private static (StatsMassegeManager, List<StatChange>) Messages(Scene scene)
    {
        var messages = scene.CreateObject("StatMessages").AddComponent<StatsMassegeManager>();
        var lines = new List<StatChange>();
        messages.statChanged += lines.Add;
        return (messages, lines);
    }

    private static void Set(HeroAbillity sheet, int[] values)
    {
        sheet.stateCalulated.damage = values[0];
        sheet.stateCalulated.maginDmg = values[1];
        sheet.maxHP = values[2];
    }
}
