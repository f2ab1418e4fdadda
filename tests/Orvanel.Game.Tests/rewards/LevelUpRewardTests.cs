using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.rewards;

// Shipped General values: gems 20 + 5 per level up to 400, diamonds 10 + 1 per level up to 100.
public sealed class LevelUpRewardTests : IDisposable
{
    private readonly CoreScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private RewardManager Rewards => _scene.Game.Rewards;

    private SaveManager.UserDataPlayer Player => _scene.Player;

    // Each row pays something no other row does, so reading a neighbour's row shows. Every level needs 10 experience.
    private static void UseLevelRows() => GoogleDataManager.instance!.playerCardType = new PlayerCardType
    {
        dataArray =
        [
            Row(0, "Chest1", ["Gold"], [1_000]),
            Row(1, "CardPoint", ["HeroExp"], [10]),
            Row(2, "Mastery", ["Steel"], [2]),
            Row(3, "Mastery2", ["Contact"], [3]),
            Row(4, "Chest3", ["Chest3"], [2]),
            Row(5, "Stats", ["AddMastery"], [4]),
            Row(6, "", [], []),
            Row(7, "CardPoint", ["CardPoint", "Chest5"], [2, 1]),
        ],
    };

    private static PlayerCardTypeData Row(int lv, string cardtype, string[] keys, int[] counts) =>
        new() { Lv = lv, Cardtype = cardtype, Desc = "LevelUp", Valuestringlist = keys, Valueintlist = counts, Passvaluestringlist = [], Passvalueintlist = [], Exp = "10" };

    public static TheoryData<int, Func<RewardManager.RewardInfo, object>, object> RowsReached => new()
    {
        // level reached, what its row pays, the amount
        { 1, b => (b.cardpoint, b.heroExp, b.mastery, (int)b.gold), (1, 10, 0, 0) },
        { 2, b => (b.mastery, b.steel, b.cardpoint, b.heroExp), (1, 2, 0, 0) },
        { 3, b => (b.mastery2, b.contact, b.steel), (1, 3, 0) },
        { 4, b => string.Join(";", b.chest), "0;0;3;0;0" },
        // A kind that is no point of its own pays nothing extra: one stat point, as every level, and the listed mastery.
        { 5, b => (b.scroll, b.addMastery, b.mastery), (1, 4, 0) },
        { 6, b => (b.cardpoint, b.mastery, b.mastery2, string.Join(";", b.chest)), (0, 0, 0, "0;0;0;0;0") },
        { 7, b => (b.cardpoint, string.Join(";", b.chest)), (3, "0;0;0;0;1") },
    };

    [Theory]
    [MemberData(nameof(RowsReached))]
    public void ReachingALevelPaysThatLevelsRow(int level, Func<RewardManager.RewardInfo, object> paid, object expected)
    {
        UseLevelRows();
        Rewards.curRewardInfo.gold = 5;

        Rewards.SetLevelUpReward(level);

        Assert.Equal(expected, paid(Rewards.curRewardInfo));
        Assert.Equal((1, 0, 0), (Rewards.curRewardInfo.scroll, (int)Rewards.curRewardInfo.gold, (int)Rewards.curRewardInfo.exp));
    }

    // level reached → gems, diamonds
    [Theory]
    [InlineData(1, 20, 10)]
    [InlineData(2, 25, 11)]
    [InlineData(77, 400, 86)]
    [InlineData(79, 400, 88)]
    [InlineData(91, 400, 100)]
    [InlineData(150, 400, 100)]
    public void GemsAndDiamondsGrowByLevelUntilTheirCaps(int level, int gems, int diamonds)
    {
        Rewards.SetLevelUpReward(level);

        Assert.Equal((gems, diamonds), (Rewards.curRewardInfo.ruby, Rewards.curRewardInfo.gem));
    }

    [Fact]
    public void ExperienceForThreeLevelsPaysTheRowsOfTheThreeLevelsReachedOnceEach()
    {
        UseLevelRows();
        (Player.userLv, Player.userExp) = (1, 0);
        var (scroll, cards, mastery, mastery2, gems) = (Player.remainScroll, Player.curCardPoint.rewardCount, Player.curMastery, Player.curMastery2, Player.gem);

        _scene.Info.AddExp(30);

        Assert.Equal(4, Player.userLv);
        // Rows 2, 3 and 4: a mastery point, a conqueror point and three tier-3 chests; row 1 is not paid again.
        Assert.Equal((scroll + 3, cards, mastery + 1, mastery2 + 1), (Player.remainScroll, Player.curCardPoint.rewardCount, Player.curMastery, Player.curMastery2));
        Assert.Equal(gems + 25 + 30 + 35, Player.gem);
    }

    [Fact]
    public void TheLevelUpNoticeShowsTheIconsOfTheLevelReached()
    {
        LevelUpNotice.Build(RectTransform.Create("Canvas", _scene.Game.Loaded.CreateObject("Screen")), _scene.Info);
        (Player.userLv, Player.userExp) = (1, 0);

        _scene.Info.AddExp(100);

        // Level 2 on the shipped sheet: 11 diamonds, 25 gems, its row's 40 hero experience, the stat point and the row's card point.
        var slots = _scene.Info.levelUpRewardPanel!.SceneObject.Children;
        Assert.Equal(["11", "25", "40", "1", "1"], slots.Select(s => s.Children[2].GetComponent<Label>()!.Text));
    }
}
