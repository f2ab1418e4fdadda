/*
 * Sends keys through QuestManager.Send and reads the counts that the main and the guide chain keep
 * in the player's save, along with the list of announced events. Only the current row of a chain
 * can count a key, and only when the key matches exactly, though an unmatched key is still
 * announced. The rows are built per test, with a repeatable one closing the main table.
 */
using Orvanel.Game.data;
using Orvanel.Game.quests;
using static Orvanel.Game.Tests.quests.QuestScene;

namespace Orvanel.Game.Tests.quests;

// Every game event reaches the quest naming it, in both chains at once.
public sealed class QuestEventTests : IDisposable
{
    private QuestScene? _scene;

    public void Dispose() => _scene?.Dispose();

    /// <summary>
    /// Taken from the game's own key list, so a key added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Keys => [.. QuestKeys.Events];

    [Theory]
    [MemberData(nameof(Keys))]
    public void EachKeyCountsTowardsTheQuestNamingItInBothChains(string key)
    {
        // Different targets let one event show both outcomes: the main row stands at 1 of 2 and
        // stays shut, the guide row at 1 of 1 opens.
        _scene = new QuestScene([Event<QuestData>("Main", key, 2), Loop()], [Event<GuideQuestData>("Guide", key, 1)]);

        QuestManager.Send(key);

        Assert.Equal([key], _scene.Events);
        Assert.Equal((1, 1), (_scene.Player.questClearCount, _scene.Player.guideQuestClearCount));
        Assert.False(_scene.Quests.panelBtn!.Interactable);
        Assert.True(_scene.Guide.panelBtn!.Interactable);
    }

    [Fact]
    public void OtherKeysAndSlipsOfCaseCountNothingButAreStillAnnounced()
    {
        _scene = new QuestScene([Event<QuestData>("Main", QuestKeys.KillEnemy, 2), Loop()], [Event<GuideQuestData>("Guide", QuestKeys.UsePotion, 1)]);

        QuestManager.Send("kill enemy");
        QuestManager.Send("Use Potion");
        QuestManager.Send(QuestKeys.GetSkill);

        Assert.Equal(["kill enemy", "Use Potion", QuestKeys.GetSkill], _scene.Events);
        Assert.Equal((0, 0), (_scene.Player.questClearCount, _scene.Player.guideQuestClearCount));
    }

    [Fact]
    public void TheCountGoesOnPastTheTargetAndTheProgressShowsIt()
    {
        _scene = new QuestScene([Event<QuestData>("Main", QuestKeys.KillEnemy, 5, gold: 1f), Loop()], []);

        for (var i = 0; i < 7; i++)
            QuestManager.Send(QuestKeys.KillEnemy);
        // The button opens with the event itself; no step has run yet.
        Assert.True(_scene.Quests.panelBtn!.Interactable);
        // The step comes before the progress texts and the reward mark are read.
        _scene.Step();

        Assert.Equal(7, _scene.Player.questClearCount);
        Assert.Equal("7 / 5", _scene.Quests.sliderText!.Text);
        Assert.EndsWith("(7 / 5)", _scene.Quests.questDesc!.Text);
        Assert.True(_scene.Quests.rewardText!.ActiveSelf);
    }

    private static QuestData Loop() => Event<QuestData>("Loop", QuestKeys.BossSpawn, 1, gold: 1f, repeat: 1);
}
