/*
 * Covers AddTimeBuff, which turns an owned card into a periodic entry in the player's buff
 * manager. Own writes the card's table row, puts the card among the owned ones at level 2 and
 * returns the manager, whose buffs the tests read after the call. They cover the cards that have
 * such a buff, a repeated registration and the cases where nothing may be added.
 */
using Orvanel.Game.skills;
using Orvanel.Game.Tests.battle;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.skills;

public sealed class HeroBuffAbillityTests
{
    // card, second value of its time buff: Value2 (3) for charge cards, the level value (Perlevel1 1.5 × level 2) for the others
    public static TheoryData<string, float> TimeCards => new()
    {
        { "ClassAxe1_4", 3f },
        { "ClassSword0_3", 3f },
        { "MSWM7", 3f },
        { "ClassBow0_3", 3f },
        { "SFWM7", 3f },
        { "MSWM5", 1.5f * 2 },
        { "SFWM4", 1.5f * 2 },
        { "PCE3", 1.5f * 2 },
        { "PCL3", 1.5f * 2 },
        { "MageFrost0", 1.5f * 2 },
        { "BowMulty3", 1.5f * 2 },
    };

    [Theory]
    [MemberData(nameof(TimeCards))]
    public void AnOwnedTimeCardRegistersItsPeriodicBuffUnderItsNameWithTime(string card, float second)
    {
        using var stats = new StatScene();
        var buffs = Own(stats, card, value2: 3f);

        // The answer is 0 even on success, so the registration has to be checked in the manager.
        Assert.Equal(0, stats.Player.buffAbillity!.AddTimeBuff(card));

        var entry = Assert.Single(buffs.buffs.Values);
        Assert.Equal((card + "_Time", card, Buff.BuffType.BuffTime), (entry.Name, entry.timeBuff, entry.buffType));
        // The duration is the row's Value1 of 6. Both sources of the second value come to 3 with
        // these figures, so a change to Value2 or Perlevel1 must be carried into TimeCards.
        Assert.Equal((6f, second, 0f), (entry.Duration, entry.value2, entry.value3));
    }

    [Fact]
    public void ASecondRegistrationKeepsOneEntryAndRestartsItsPeriod()
    {
        using var stats = new StatScene();
        var buffs = Own(stats, "PCE3", value2: 3f);
        var ability = stats.Player.buffAbillity!;
        ability.AddTimeBuff("PCE3");
        // Time has to pass between the two calls, or the old and the new StartTime would be equal.
        stats.Game.Host.RunFor(1.0);

        ability.AddTimeBuff("PCE3");

        Assert.Equal(Orvanel.Engine.Loop.Time.time, Assert.Single(buffs.buffs.Values).StartTime);
    }

    // why nothing is registered
    [Theory]
    [InlineData("unlisted")]
    [InlineData("not owned")]
    [InlineData("enemy")]
    [InlineData("no buff manager")]
    public void OtherCardsUnownedCardsAndOtherUnitsRegisterNothing(string why)
    {
        using var stats = new StatScene();
        // SFWM7 does register when nothing is wrong, so each of the other reasons is tested by
        // breaking a single condition.
        var card = why == "unlisted" ? "PCE4" : "SFWM7";
        var buffs = Own(stats, card, value2: 3f);
        if (why == "not owned")
            stats.Cards.curCardDic.Remove(card);
        if (why == "enemy")
            stats.Player.heroStateControl!.isPlayer = false;
        // Own fetched the manager before it is taken off the hero, so its buffs can still be
        // inspected below.
        if (why == "no buff manager")
            stats.Player.heroStateControl!.buffManager = null;

        stats.Player.buffAbillity!.AddTimeBuff(card);

        Assert.Empty(buffs.buffs);
    }

    private static BuffManager Own(StatScene stats, string card, float value2)
    {
        var row = StatScene.CardRow(card, "WeaponCard", "TimeBuff");
        row.Value1 = 6f;
        row.Value2 = value2;
        row.Perlevel1 = 1.5f;
        stats.AddCards(row);
        // This level is the factor 2 in the expected 1.5 × 2 of TimeCards.
        stats.Cards.curCardDic[card] = StatScene.Card(card, "WeaponCard", 2);
        return UnitScene.Buffs(stats.Player);
    }
}
