/*
 * Checks how skill cards are drawn and bought over a four-entry weight pattern small enough to
 * count by hand. Each test builds its own SkillScene, fixes the random answer or the diamond
 * balance, then calls GetRandomSkill directly or BuyRandomSkill, which adds the payment, the toast
 * and the save. The outcome is read back from the saved card list, the rewards, the mission
 * counter and the recorded quest events.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Game.cards;
using Orvanel.Game.quests;
using static Orvanel.Game.Tests.cards.SkillScene;

namespace Orvanel.Game.Tests.cards;

public sealed class CardManagerSkillDrawTests
{
    /// <summary>
    /// The row's grade is the index into this array: grade 0 reads 10, grade 1 reads 5 and grade 4
    /// reads 0.5, which is too little for one entry.
    /// </summary>
    private static readonly Dictionary<string, object> Weights = new() { ["RandomSkillPer"] = Floats(10f, 5f, 2f, 1f, 0.5f) };

    // D stands 10 times, C 5 times, S (half a copy) never.
    private static SkillScene Scene() => new(Skills(Skill("D", 0), Skill("C", 1), Skill("S", 4)), Weights);

    [Fact]
    public void TheDrawListHoldsAGradeZeroCardTenTimesAndAHalfCopyCardNever()
    {
        using var scene = Scene();

        Assert.Equal(10, scene.Cards.randomList.Count(n => n == "D"));
        Assert.Equal(5, scene.Cards.randomList.Count(n => n == "C"));
        Assert.DoesNotContain("S", scene.Cards.randomList);
    }

    [Fact]
    public void ACardDrawnAgainKeepsItsLevelGainsACopyAndMovesToTheEnd()
    {
        using var scene = Scene();
        scene.Own([Card("D", 3, 2), Card("C", 1)]);
        // Index 0 falls among the ten D entries.
        scene.Random.Answer(0);

        var rewards = scene.Cards.GetRandomSkill(1);

        // The drawn card leaves its place and is appended, so C comes first although D was owned
        // first.
        Assert.Equal([Card("C", 1), Card("D", 3, 3)], scene.Saved.skillCardList);
        Assert.Equal(("Skill", "D", 1), (rewards[0].rewardType, rewards[0].rewardName, rewards[0].count));
        // Ten entries of D and five of C give the upper bound of 15.
        Assert.Equal((0, 15), scene.Random.Asked[^1]);
    }

    [Fact]
    public void AFirstDrawOwnsTheCardAtLevelOneWithNoSpareCopyBeyondTheDrawnOne()
    {
        using var scene = Scene();
        // Index 12 lies past D's ten entries and within C's, which take 10 to 14.
        scene.Random.Answer(12);

        scene.Cards.GetRandomSkill(1);

        Assert.Equal([Card("C", 1, 1)], scene.Saved.skillCardList);
        Assert.Equal(new CardInfo(), scene.Cards.GetSkillCardInfo("D"));
    }

    [Fact]
    public void ATenDrawPaysOnceThenGivesTenRewardsTenMissionCountsTenQuestEventsAndOneSave()
    {
        using var scene = Scene();
        var save = scene.Game.Save;
        var saves = new List<(uint Mask, int Diamonds, int Cards)>();
        // The balance and the copies are captured at the moment of saving, so a save made before
        // the payment or before the last copy would show different numbers.
        save.backendSave = mask => saves.Add((mask, save.userDataPlayer.diamond, scene.Saved.skillCardList.Sum(c => c.count)));
        save.userDataPlayer.diamond = 2000;
        var missions = scene.MissionCount(MissionNumber.Skill);

        var rewards = scene.Cards.BuyRandomSkill(10, scene.Price(1800));

        Assert.Equal(10, rewards!.Count);
        Assert.All(rewards, r => Assert.Equal("Skill", r.rewardType));
        Assert.Equal(missions + 10, scene.MissionCount(MissionNumber.Skill));
        Assert.Equal(10, scene.Quests.Count(q => q == "Get Skill"));
        // One save, written after both the payment and the ten copies.
        Assert.Equal([(save.SAVEAFTERSKILL, 200, 10)], saves);
    }

    [Fact]
    public void AShortBalanceDrawsNothingSpendsNothingSavesNothingAndSaysSo()
    {
        using var scene = Scene();
        var saves = scene.Game.HoldBackendSaves();
        // One diamond below the price, the closest balance that must be refused.
        scene.Game.Save.userDataPlayer.diamond = 1799;

        Assert.Null(scene.Cards.BuyRandomSkill(10, scene.Price(1800)));

        Assert.Equal(1799, scene.Game.Save.userDataPlayer.diamond);
        Assert.Empty(scene.Saved.skillCardList);
        Assert.Empty(saves);
        Assert.Empty(scene.Quests);
        Assert.Contains(scene.Game.Toasts, t => t.Text == Application.Localization.GetText(CardManager.SkillDrawShortTerm));
    }

    [Fact]
    public void AnEmptyDrawListDrawsNothingAndChargesNothingInsteadOfFailingOnARange()
    {
        // The second row's grade would earn ten entries, but its own weight of 0 keeps it out.
        using var scene = new SkillScene(Skills(Skill("S", 4), Skill("Unweighted", 0, weight: 0)), Weights);
        // 500 covers the price of 200, so the refusal can only come from the empty list.
        scene.Game.Save.userDataPlayer.diamond = 500;

        Assert.Empty(scene.Cards.randomList);
        // A refused purchase answers null, while the direct draw below answers an empty list.
        Assert.Null(scene.Cards.BuyRandomSkill(1, scene.Price(200)));
        Assert.Empty(scene.Cards.GetRandomSkill(1));

        Assert.Equal(500, scene.Game.Save.userDataPlayer.diamond);
        Assert.Empty(scene.Saved.skillCardList);
        Assert.Contains(scene.Game.Toasts, t => t.Text == Application.Localization.GetText(CardManager.SkillDrawEmptyTerm));
    }
}
