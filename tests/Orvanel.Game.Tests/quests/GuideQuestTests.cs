/*
 * Builds a quest scene with a looping main chain and a guide chain of the test's own choosing,
 * then plays the guide by sending events and claiming. An event fills the current guide quest, and
 * OnClaim pays it and moves to the next one. The tests watch the popup and the saved progress for
 * a finished, a closed and an empty chain.
 */
using Orvanel.Game.data;
using Orvanel.Game.quests;
using static Orvanel.Game.Tests.quests.QuestScene;

namespace Orvanel.Game.Tests.quests;

// The guide chain is finite: after its last claim the popup goes for good and events change nothing.
public sealed class GuideQuestTests : IDisposable
{
    /// <summary>
    /// Created inside each test because the guide table differs; Dispose allows for a test that
    /// failed before building it.
    /// </summary>
    private QuestScene? _scene;

    public void Dispose() => _scene?.Dispose();

    [Fact]
    public void AfterTheLastGuideClaimThePopupStaysHiddenAndEventsAreIgnored()
    {
        _scene = new QuestScene([Loop()], [Event<GuideQuestData>("Guide1", QuestKeys.AutoBtn, 1, dia: 20f), Event<GuideQuestData>("Guide2", QuestKeys.ShopBtn, 1, gold: 2f)]);
        var diamonds = _scene.Player.diamond;
        Assert.True(_scene.Guide.popUpPanel!.ActiveSelf);

        QuestManager.Send(QuestKeys.AutoBtn);
        _scene.Guide.OnClaim(0);
        QuestManager.Send(QuestKeys.ShopBtn);
        _scene.Guide.OnClaim(0);

        Assert.Equal((2, diamonds + 20), (_scene.Player.guideQuestClearNumber, _scene.Player.diamond));
        // A finished chain is marked by no current quest and index -1.
        Assert.Equal((null, -1), (_scene.Guide.curQuest, _scene.Guide.curQuestIdx));
        // Opening, a matching event and a step are each tried, as any of them might bring the
        // popup back. The clear count of 0 shows the event was not counted either.
        GuideQuestManager.Open();
        QuestManager.Send(QuestKeys.ShopBtn);
        _scene.Step();
        Assert.False(_scene.Guide.popUpPanel.ActiveSelf);
        Assert.Equal(0, _scene.Player.guideQuestClearCount);
        // Both chains log their claims under the same names, each with its own numbering.
        Assert.Contains("Tutorial_2", _scene.Analytics);
    }

    [Fact]
    public void AClosedGuidePopupComesBackOnTheNextStep()
    {
        _scene = new QuestScene([Loop()], [Event<GuideQuestData>("Guide1", QuestKeys.AutoBtn, 1, dia: 20f)]);

        // Closing only hides the popup; while a guide quest is still current, the next step shows
        // it again.
        _scene.Guide.ClosePanel();
        Assert.False(_scene.Guide.popUpPanel!.ActiveSelf);
        _scene.Step();

        Assert.True(_scene.Guide.popUpPanel.ActiveSelf);
    }

    [Fact]
    public void AnEmptyGuideTableNeverShowsThePopup()
    {
        _scene = new QuestScene([Loop()], []);

        GuideQuestManager.Open();
        _scene.Step();

        Assert.False(_scene.Guide.popUpPanel!.ActiveSelf);
    }

    private static QuestData Loop() => Event<QuestData>("Loop", QuestKeys.BossSpawn, 1, gold: 1f, repeat: 1);
}
