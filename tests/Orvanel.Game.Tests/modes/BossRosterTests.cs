using Orvanel.Game.core;
using Orvanel.Game.modes;

namespace Orvanel.Game.Tests.modes;

/// <summary>The roster's draws and level lifts, with the dice answering from a list.</summary>
public sealed class BossRosterTests
{
    private static readonly string[] Bosses = [.. Enumerable.Range(1, 10).Select(n => "BossMode" + n)];

    private static SaveManager.UserDataPlayer Player(params string[] roster) =>
        new() { curBossModeList = [.. roster], curBossModeListLv = [.. new int[SaveManager.UserDataPlayer.BossModeBosses]] };

    // Each call answers the next index; a draw past the list is a fault of the test.
    private static Func<int, int> Dice(params int[] answers)
    {
        var queue = new Queue<int>(answers);
        return _ => queue.Dequeue();
    }

    [Fact]
    public void AFreshPlayerGetsTwoDifferentBossesAtLevelZeroAndTheModeLevelStays()
    {
        var player = Player();

        // The second draw repeats the first boss and is drawn again.
        Assert.True(BossRoster.Refill(player, "", Bosses, Dice(4, 4, 1)));

        Assert.Equal(["BossMode5", "BossMode2"], player.curBossModeList);
        Assert.All(player.curBossModeListLv, lv => Assert.Equal(0, lv));
        Assert.Equal(0, player.curBossModeLv);
    }

    // Columns: the draws after boss 3 is beaten, the boss that takes its slot.
    [Theory]
    [InlineData(new[] { 6, 2 }, "BossMode3")]
    [InlineData(new[] { 6, 6, 8 }, "BossMode9")]
    public void ABeatenBossSlotIsDrawnAgainNeverWithTheOtherSlotsBoss(int[] draws, string drawn)
    {
        var player = Player("BossMode3", "BossMode7");
        player.curBossModeListLv[2] = 1;

        BossRoster.Refill(player, "BossMode3", Bosses, Dice(draws));

        Assert.Equal([drawn, "BossMode7"], player.curBossModeList);
        Assert.Equal(1, player.curBossModeListLv[BossRoster.BossNumber(drawn)!.Value - 1]);
        Assert.Equal(2, player.curBossModeLv);
    }

    [Fact]
    public void ARefillNeverLowersTheDrawnBossesLevel()
    {
        var player = Player("BossMode3", "BossMode7");
        player.curBossModeListLv[2] = 2;
        player.curBossModeListLv[8] = 5;

        BossRoster.Refill(player, "BossMode3", Bosses, Dice(8));

        Assert.Equal(5, player.curBossModeListLv[8]);
        Assert.Equal(6, player.curBossModeLv);
    }

    // Columns: the boss units, the roster saved, the key beaten.
    [Theory]
    [InlineData(new[] { "BossMode1" }, new string[0], "")]
    [InlineData(new string[0], new[] { "BossMode1", "BossMode2" }, "BossMode1")]
    [InlineData(new[] { "BossMode1", "BossMode2", "BossMode3" }, new[] { "BossMode1", "BossMode2" }, "BossMode9")]
    public void TooFewBossUnitsOrAKeyOutsideTheRosterChangeNothingAndDrawNothing(string[] units, string[] roster, string beaten)
    {
        var player = Player(roster);

        var made = BossRoster.Refill(player, beaten, units, Dice());

        Assert.Equal(units.Length >= BossRoster.Size, made);
        Assert.Equal(roster, player.curBossModeList);
        Assert.Equal(0, player.curBossModeLv);
    }

    // Columns: raid level, the raid unit fought, of four.
    [Theory]
    [InlineData(0, "BossMode1")]
    [InlineData(1, "BossMode2")]
    [InlineData(3, "BossMode4")]
    [InlineData(4, "BossMode1")]
    [InlineData(9, "BossMode2")]
    public void TheRaidUnitsTakeTurnsByRaidLevel(int level, string raid) =>
        Assert.Equal(raid, BossRoster.RaidBoss(["BossMode1", "BossMode2", "BossMode3", "BossMode4"], level));

    [Fact]
    public void WithoutRaidUnitsThereIsNoRaidBoss() => Assert.Null(BossRoster.RaidBoss([], 3));
}
