/*
 * Writes values straight into the save, steps the scene once and reads whether the quest popup
 * lets the player claim. Kinds pairs each polled key with an action that makes the save hold a
 * given amount, so one theory covers them with the same two amounts, one below the target and one
 * at it. The other tests cover the guide chain, an unknown kind and the special text of a stage
 * quest. The rows come from QuestScene's builders.
 */
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.stats;
using static Orvanel.Game.Tests.quests.QuestScene;

namespace Orvanel.Game.Tests.quests;

// Each polled kind completes exactly when its saved value reaches the row's target, tested on the next physics step.
public sealed class PolledQuestTests : IDisposable
{
    /// <summary>
    /// Each kind is tried with 3 and then 4. StateUpgrade, for instance, is given 5 granted and 2
    /// left, which is 3 spent, then 6 and 2, which is 4.
    /// </summary>
    private const int Target = 4;
    private QuestScene? _scene;

    public void Dispose() => _scene?.Dispose();

    // Columns: the polled kind, and how the save is made to hold an amount of it.
    public static TheoryData<string, Action<SaveManager, int>> Kinds => new()
    {
        { QuestKeys.StageClear, (s, n) => s.userDataPlayer.maxStage = n },
        { QuestKeys.PlayerLevel, (s, n) => s.userDataPlayer.userLv = n },
        { QuestKeys.UseChest, (s, n) => s.userDataPlayer.useChest = n },
        { QuestKeys.SelectCard, (s, n) => s.equippedInfo.playerCardListPlayer = Cards(n, 1) },
        { QuestKeys.SetPassiveSkill, (s, n) => s.equippedInfo.equipedPassiveList = [.. Enumerable.Repeat("PCE3", n)] },
        { QuestKeys.SetActiveSkill, (s, n) => s.equippedInfo.equipedActiveList = [.. Enumerable.Repeat("PCE11", n)] },
        // Mastery counts card levels, not cards: one card at level n.
        { QuestKeys.SelectMastery, (s, n) => s.equippedInfo.masteryCardList = Cards(1, n) },
        { QuestKeys.SelectMastery2, (s, n) => s.equippedInfo.masteryCardList2 = Cards(1, n) },
        { QuestKeys.DamageUpgradeUntil, (s, n) => s.upgradeValue.upgradeList[(int)UnitStatsType.Damage] = n },
        { QuestKeys.HpUpgradeUntil, (s, n) => s.upgradeValue.upgradeList[(int)UnitStatsType.HP] = n },
        { QuestKeys.MagicDamageUpgradeUntil, (s, n) => s.upgradeValue.upgradeList[(int)UnitStatsType.MagicDamage] = n },
        // Stat points spent: granted less still to spend.
        { QuestKeys.StateUpgrade, (s, n) => (s.userDataPlayer.curScroll, s.userDataPlayer.remainScroll) = (n + 2, 2) },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AKindCompletesAtItsTargetAndNotBelow(string kind, Action<SaveManager, int> hold)
    {
        // The repeatable second row gives the chain somewhere to go after the first; it waits for
        // an event that this test never sends.
        _scene = new QuestScene([Polled<QuestData>("Polled", kind, Target, gold: 1f), Event<QuestData>("Loop", QuestKeys.BossSpawn, 1, repeat: 1)], []);

        hold(_scene.Save, Target - 1);
        // The step is what makes the popup look at the save again; checking straight after the
        // write would read the old state.
        _scene.Step();
        Assert.False(_scene.Quests.panelBtn!.Interactable);
        // Calling the claim directly, past the shut button, shows that OnClaim tests the target
        // itself.
        _scene.Quests.OnClaim(0);
        Assert.Equal(0, _scene.Player.questClearNumber);

        hold(_scene.Save, Target);
        _scene.Step();
        Assert.True(_scene.Quests.panelBtn!.Interactable);
        Assert.True(_scene.Quests.rewardText!.ActiveSelf);
        // The bar holds a fraction, so a full bar times the target gives the target back, 1 × 4 =
        // 4, to three decimals.
        Assert.Equal(0.0f + Target, _scene.Quests.sliderPro!.Value * Target, 3);
    }

    [Fact]
    public void TheGuideChainTestsTheSameKindsAndAnUnknownKindNeverCompletes()
    {
        _scene = new QuestScene(
            [Polled<QuestData>("Unknown", "Open Chest", 1, gold: 1f), Event<QuestData>("Loop", QuestKeys.BossSpawn, 1, repeat: 1)],
            [Polled<GuideQuestData>("Chests", QuestKeys.UseChest, 2, dia: 5f)]);

        // One value far past the target: the guide row reads it and completes, while the main
        // row's "Open Chest" is no known kind and stays shut.
        _scene.Player.useChest = 99;
        _scene.Step();

        Assert.False(_scene.Quests.panelBtn!.Interactable);
        Assert.True(_scene.Guide.panelBtn!.Interactable);
        // The progress is not capped at the target.
        Assert.Equal("99 / 2", _scene.Guide.sliderText!.Text);
    }

    [Fact]
    public void StageClearNamesTheTargetStageAndShowsNoCount()
    {
        _scene = new QuestScene([Polled<QuestData>("Stage", QuestKeys.StageClear, 3, ruby: 1f), Event<QuestData>("Loop", QuestKeys.BossSpawn, 1, repeat: 1)], []);

        _scene.Step();

        Assert.Equal("", _scene.Quests.sliderText!.Text);
        Assert.Contains("3", _scene.Quests.questDesc!.Text);
        // Other quests end their description with the count in brackets; a stage quest has none.
        Assert.DoesNotContain("(", _scene.Quests.questDesc.Text);
    }

    /// <summary>
    /// Distinct names keep the cards apart. Cards(4, 1) is four cards at level 1, Cards(1, 4) a
    /// single card at level 4.
    /// </summary>
    private static List<CardInfo> Cards(int count, int level) =>
        [.. Enumerable.Range(0, count).Select(i => new CardInfo { cardName = "Card" + i, cardLv = level })];
}
