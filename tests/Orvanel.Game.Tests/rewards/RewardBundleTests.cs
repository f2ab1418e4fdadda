/*
 * Checks how RewardManager pays a pending bundle into the player's save data, on a real scene
 * built by CoreScene. Two bundles wait side by side, curRewardInfo and curRewardInfoOffLine, and
 * the flag given to GetReward picks the one to pay and empty. Most tests fill a bundle, call
 * GetReward and compare a Snapshot from before with one from after; the rest look at how
 * AddRewardInfo and SetLevelUpReward fill a bundle. Field names cross over on payment: a bundle's
 * gem lands in Player.diamond and its ruby in Player.gem.
 */
using Orvanel.Game.core;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.core;
using Orvanel.Game.Tests.rewards;

namespace Orvanel.Game.Tests.rewards;

// The shipped level table needs 100 and 133 to pass levels 1 and 2; level-ups pay 20 + 5 per level gems and 10 + 1 diamonds.
public sealed class RewardBundleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test, so saved counters and pending
    /// bundles do not carry over.
    /// </summary>
    private readonly CoreScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private RewardManager Rewards => _scene.Game.Rewards;

    private SaveManager.UserDataPlayer Player => _scene.Player;

    /// <summary>
    /// The amounts all differ, so a field paid into the wrong counter shows up in the comparison.
    /// </summary>
    private static RewardManager.RewardInfo EveryField() => new()
    {
        gold = 1_000,
        gem = 2,
        ruby = 3,
        heroExp = 4,
        scroll = 5,
        steel = 6,
        mastery = 7,
        mastery2 = 8,
        addMastery = 9,
        cardpoint = 10,
        contact = 11,
        exp = 12,
        chest = [1, 0, 2, 0, 3],
    };

    [Fact]
    public void GettingTheRewardGrantsEveryFieldOnceAndClearsTheBundle()
    {
        // At level 1 the 12 experience stays below the 100 needed, so no level-up reward mixes
        // into the counters.
        Player.userLv = 1;
        var before = Snapshot();
        Rewards.curRewardInfo = EveryField();

        Rewards.GetReward(false);
        // The second call finds the bundle already emptied; if it were not, every amount below
        // would be doubled.
        Rewards.GetReward(false);

        // addMastery counts twice, in its own total and in the spendable points: 7 + 9 = 16 go to
        // Mastery and 9 to AddMastery. Level is not listed, so it must stay as it was.
        Assert.Equal(before with
        {
            Gold = before.Gold + 1_000,
            Diamond = before.Diamond + 2,
            Gem = before.Gem + 3,
            HeroExp = before.HeroExp + 4,
            Scroll = before.Scroll + 5,
            Stone = before.Stone + 6,
            Mastery = before.Mastery + 7 + 9,
            Mastery2 = before.Mastery2 + 8,
            AddMastery = before.AddMastery + 9,
            CardPoint = before.CardPoint + 10,
            Contact = before.Contact + 11,
            Exp = before.Exp + 12,
            Chests = Chests(before.Chests.Split(';').Select(int.Parse).Zip([1, 0, 2, 0, 3], (a, b) => a + b)),
        }, Snapshot());
        AssertEmpty(Rewards.curRewardInfo);
    }

    [Fact]
    public void AnEmptyBundleChangesNothingAndAnnouncesNothing()
    {
        var before = Snapshot();
        var toasts = _scene.Game.Toasts.Count;

        Rewards.GetReward(false);
        Rewards.GetReward(true);
        // default runs no constructor, so there is no chest array here, and GetReward has to get
        // through that as well.
        Rewards.curRewardInfo = default;
        Rewards.GetReward(false);

        Assert.Equal(before, Snapshot());
        Assert.Equal(toasts, _scene.Game.Toasts.Count);
    }

    [Fact]
    public void TheOfflineRewardLeavesThePendingCurrentBundleAlone()
    {
        var before = Snapshot();
        Rewards.curRewardInfo = EveryField();
        Rewards.curRewardInfoOffLine.gold = 500;
        Rewards.curRewardInfoOffLine.ruby = 7;

        Rewards.GetReward(true);

        // The current bundle holds 1,000 gold and 3 ruby, so paying the wrong one, or both, would
        // miss these sums.
        Assert.Equal((before.Gold + 500, before.Gem + 7), (Snapshot().Gold, Snapshot().Gem));
        AssertEmpty(Rewards.curRewardInfoOffLine);
        Assert.Equal(1_000, (int)Rewards.curRewardInfo.gold);
        Assert.Equal([1, 0, 2, 0, 3], Rewards.curRewardInfo.chest);
    }

    [Fact]
    public void ExperienceThatRaisesTwoLevelsPaysBothLevelRewardsOnTopOfTheBundle()
    {
        (Player.userLv, Player.userExp) = (1, 0);
        var before = Snapshot();
        Rewards.curRewardInfo.ruby = 1_000;
        // Level 1 takes 100 and level 2 takes 133, which leaves 5 towards level 4 at level 3.
        Rewards.curRewardInfo.exp = 100 + 133 + 5;

        Rewards.GetReward(false);

        Assert.Equal((3, 5), (Player.userLv, (int)Player.userExp));
        // 25 is 20 + 5·1 for passing level 1 and 30 is 20 + 5·2 for passing level 2; the 1,000
        // shows that the bundle's own ruby survives the level rewards.
        Assert.Equal(before.Gem + 1_000 + 25 + 30, Player.gem);
        Assert.Equal(before.Diamond + 11 + 12, Player.diamond);
        AssertEmpty(Rewards.curRewardInfo);
    }

    [Fact]
    public void ClearingPointsDropsBothPendingBundles()
    {
        var before = Snapshot();
        Rewards.curRewardInfo = EveryField();
        Rewards.curRewardInfoOffLine = EveryField();

        // ClearPoint discards without paying, so the two payments after it find nothing.
        Rewards.ClearPoint();
        Rewards.GetReward(false);
        Rewards.GetReward(true);

        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void RewardKeysAddTheirCountsToTheirFieldsTwiceWhenListedTwiceAndUnknownKeysAddNothing()
    {
        var bundle = new RewardManager.RewardInfo();

        // Gem is listed twice and sums to 1 + 100 = 101, while "Stats" fills scroll. "Chest"
        // without a number, "Potion" and the lower-case "gold" match no field, and the 19th count,
        // 77, has no key and is ignored.
        Rewards.AddRewardInfo(
            ["Gem", "Ruby", "HeroExp", "Exp", "Contact", "Steel", "Stats", "Mastery", "Mastery2", "AddMastery", "CardPoint", "Chest3", "Chest5", "Gem", "Chest", "Potion", "gold", "Gold"],
            [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 2, 1, 100, 500, 9, 9, 50, 77],
            ref bundle);

        Assert.Equal((101, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 50),
            (bundle.gem, bundle.ruby, bundle.heroExp, (int)bundle.exp, bundle.contact, bundle.steel, bundle.scroll, bundle.mastery,
                bundle.mastery2, bundle.addMastery, bundle.cardpoint, (int)bundle.gold));
        Assert.Equal([0, 0, 2, 0, 1], bundle.chest);
    }

    [Fact]
    public void ALevelUpRewardIsBuiltFromItsFormulaAndItsLevelRow()
    {
        // Starting from a full bundle proves that the level reward replaces what was pending
        // instead of adding to it.
        Rewards.curRewardInfo = EveryField();

        Rewards.SetLevelUpReward(2);

        // Level 2's row lists 40 hero experience.
        var b = Rewards.curRewardInfo;
        // The argument is the level reached while the formula counts the level left: 20 + 5·1 = 25
        // ruby and 10 + 1 = 11 gem.
        Assert.Equal((25, 11, 40, 0, 0), (b.ruby, b.gem, b.heroExp, (int)b.gold, (int)b.exp));
        Assert.Equal([0, 0, 0, 0, 0], b.chest);
    }

    private static void AssertEmpty(RewardManager.RewardInfo bundle)
    {
        // Arrays compare by reference, so the expected bundle borrows the actual chest array to
        // let the other fields decide; the tiers are checked by content on the next line.
        Assert.Equal(new RewardManager.RewardInfo() with { chest = bundle.chest }, bundle);
        Assert.Equal([0, 0, 0, 0, 0], bundle.chest);
    }

    private Counters Snapshot() => new(
        (long)Player.gold, Player.diamond, Player.gem, Player.heroExp, Player.remainScroll, Player.stone, Player.curMastery, Player.curMastery2,
        Player.addMastery, Player.curCardPoint.rewardCount, Player.contact, (long)Player.userExp, Player.userLv,
        Chests(_scene.Game.Save.equippedInfo.chestReward.Select(c => c.rewardCount)));

    /// <summary>
    /// Joined into text because record equality would compare two arrays by reference, not by their
    /// tiers.
    /// </summary>
    private static string Chests(IEnumerable<int> tiers) => string.Join(";", tiers);

    private sealed record Counters(
        long Gold, int Diamond, int Gem, int HeroExp, int Scroll, int Stone, int Mastery, int Mastery2, int AddMastery, int CardPoint, int Contact, long Exp, int Level,
        string Chests);
}
