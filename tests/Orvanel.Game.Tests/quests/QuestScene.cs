using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.online;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.ui;
using Orvanel.Game.ui.questpopups;

namespace Orvanel.Game.Tests.quests;

/// <summary>The save host's scene with both quest chains over small tables, each with its popup, and what they do recorded.</summary>
/// <remarks>A stage's full reward is 100 gold and 10 gems here, so a factor of 2 pays 200 gold or 20 gems.</remarks>
internal sealed class QuestScene : IDisposable
{
    public const int StageGold = 100;
    public const int StageRuby = 10;

    private readonly string _folder;
    private readonly bool _ownsFolder;

    public QuestScene(QuestData[] main, GuideQuestData[] guide, string? folder = null)
    {
        (_folder, _ownsFolder) = folder is null ? (Directory.CreateTempSubdirectory("orvanel-quests-").FullName, true) : (folder, false);
        Game = new SaveHost(_folder, addToScene: scene =>
        {
            scene.CreateObject("Audio").AddComponent<AudioManager>().shopBuy = new AudioClip("Coin", new float[441]);
            scene.CreateObject("Analytics").AddComponent<AnalyticsManager>();
            var quests = scene.CreateObject("Quests").AddComponent<QuestManager>();
            quests.quest = new Quest { dataArray = main };
            var guides = scene.CreateObject("Guide").AddComponent<GuideQuestManager>();
            guides.quest = new GuideQuest { dataArray = guide };
            (quests.stageGold, quests.stageRuby) = (_ => StageGold, _ => StageRuby);
            (guides.stageGold, guides.stageRuby) = (_ => StageGold, _ => StageRuby);
            var canvas = Canvas.Create(scene, "Ui", 10).SceneObject.GetComponent<RectTransform>()!;
            QuestPopup.Build(canvas, quests, "QuestPopup", QuestPopups.QuestTitleTerm, UiTheme.Accent, Vector2.Zero);
            QuestPopup.Build(canvas, guides, "GuidePopup", QuestPopups.GuideTitleTerm, UiTheme.Accent, Vector2.Zero);
        });
        if (!Application.Localization.HasTerm("MissionReward"))
            GameTexts.Load(Application.Localization);
        AnalyticsManager.instance!.InitAnalytics();
        Quests.questEvent += Events.Add;
        Save.currencyChanged += c => Grants.Add(c);
    }

    public SaveHost Game { get; }

    public SaveManager Save => Game.Save;

    public SaveManager.UserDataPlayer Player => Save.userDataPlayer;

    public QuestManager Quests => QuestManager.instance!;

    public GuideQuestManager Guide => GuideQuestManager.instance!;

    /// <summary>The keys the main chain heard.</summary>
    public List<string> Events { get; } = [];

    /// <summary>Every currency the save changed, in order.</summary>
    public List<Currency> Grants { get; } = [];

    public IReadOnlyCollection<string> Analytics => AnalyticsManager.instance!.SentEvents;

    /// <summary>One physics step, so the polled quests are tested.</summary>
    public void Step() => Game.Host.RunFrames(1);

    /// <summary>Writes the player record, as the next save would.</summary>
    public void SavePlayer() => Save.SaveData(1u << (int)SaveManager.SaveFlag.UserData);

    public void Dispose()
    {
        Game.Dispose();
        if (_ownsFolder)
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>An event quest waiting for <paramref name="count"/> of <paramref name="key"/>.</summary>
    public static T Event<T>(string name, string key, int count, float gold = 0f, float ruby = 0f, float dia = 0f, int repeat = 0,
        string pre = "None", int preAmount = 0) where T : QuestRow, new() =>
        new()
        {
            Questname = name, Questdesc = key, Questtype = "Event", Count = count, Rewardgold = gold, Rewardruby = ruby, Rewarddia = dia,
            Repeat = repeat, Prerewardtype = pre, Prereward = preAmount,
        };

    /// <summary>A polled quest of <paramref name="kind"/> reaching <paramref name="value"/>.</summary>
    public static T Polled<T>(string name, string kind, int value, float gold = 0f, float ruby = 0f, float dia = 0f) where T : QuestRow, new() =>
        new() { Questname = name, Questdesc = kind, Questtype = QuestKeys.PolledType, Value = value, Rewardgold = gold, Rewardruby = ruby, Rewarddia = dia, Prerewardtype = "None" };
}
