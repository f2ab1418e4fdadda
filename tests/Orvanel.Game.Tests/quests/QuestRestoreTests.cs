using Orvanel.Game.data;
using Orvanel.Game.quests;
using static Orvanel.Game.Tests.quests.QuestScene;

namespace Orvanel.Game.Tests.quests;

// The chains come back after a restart where they were, and a save that names rows the tables no longer have goes on gracefully.
public sealed class QuestRestoreTests : IDisposable
{
    private static readonly QuestData[] Main =
    [
        Event<QuestData>("First", QuestKeys.KillEnemy, 1, gold: 1f),
        Event<QuestData>("Second", QuestKeys.GetSkill, 5, gold: 1f),
        Event<QuestData>("Loop", QuestKeys.BossSpawn, 3, gold: 1f, repeat: 1),
    ];

    private static readonly GuideQuestData[] Guide =
    [
        Event<GuideQuestData>("Guide1", QuestKeys.AutoBtn, 1, dia: 1f),
        Event<GuideQuestData>("Guide2", QuestKeys.ShopBtn, 4, dia: 1f),
    ];

    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-quest-restore-").FullName;
    private QuestScene _scene;

    public QuestRestoreTests() => _scene = new QuestScene(Main, Guide, _folder);

    public void Dispose()
    {
        _scene.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void BothChainsComeBackWithTheirRowsAndCounts()
    {
        QuestManager.Send(QuestKeys.KillEnemy);
        _scene.Quests.OnClaim(0);
        QuestManager.Send(QuestKeys.GetSkill);
        QuestManager.Send(QuestKeys.GetSkill);
        QuestManager.Send(QuestKeys.AutoBtn);
        _scene.Guide.OnClaim(0);
        QuestManager.Send(QuestKeys.ShopBtn);

        Restart();

        Assert.Equal(("Second", 2), (_scene.Quests.curQuest!.Questname, _scene.Player.questClearCount));
        Assert.Equal(("Guide2", 1), (_scene.Guide.curQuest!.Questname, _scene.Player.guideQuestClearCount));
        Assert.Equal("2 / 5", _scene.Quests.sliderText!.Text);
    }

    [Fact]
    public void ALoopQuestComesBackAsTheLoopQuest()
    {
        (_scene.Player.questClearNumber, _scene.Player.curQuestNumber, _scene.Player.isQuestLoop) = (Main.Length, 2, true);

        Restart();

        Assert.Equal(("Loop", 2, true), (_scene.Quests.curQuest!.Questname, _scene.Quests.curQuestIdx, _scene.Quests.isLoopQuest));
    }

    // Columns: the saved chain number, the saved loop index, the main quest after the load, the guide number after it.
    public static TheoryData<int, int, string, int> Broken => new()
    {
        // Past both tables: the main chain goes on with a loop quest, the guide chain has ended.
        { 40, 2, "Loop", 2 },
        // A loop index that names no repeatable row: a loop row is drawn again.
        { 3, 1, "Loop", 2 },
        { -5, 0, "First", 0 },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void ASavedNumberPastTheTableIsClampedAndThePopupGoesOn(int saved, int loopIndex, string current, int guideNumber)
    {
        (_scene.Player.questClearNumber, _scene.Player.curQuestNumber) = (saved, loopIndex);
        _scene.Player.guideQuestClearNumber = saved;

        Restart();
        QuestManager.Send(QuestKeys.BossSpawn);

        Assert.Equal(current, _scene.Quests.curQuest!.Questname);
        Assert.Equal(Math.Clamp(saved, 0, Main.Length), _scene.Player.questClearNumber);
        Assert.Equal(guideNumber, _scene.Player.guideQuestClearNumber);
        Assert.Equal(guideNumber < Guide.Length, _scene.Guide.popUpPanel!.ActiveSelf);
    }

    private void Restart()
    {
        _scene.SavePlayer();
        _scene.Dispose();
        _scene = new QuestScene(Main, Guide, _folder);
        // The home screen opens both popups as it starts.
        QuestManager.Open();
        GuideQuestManager.Open();
    }
}
