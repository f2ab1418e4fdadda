/*
 * Sets up a save host on a temporary folder and adds an audio manager, the mission panel and a
 * quest manager to its scene, so tests can play missions without the full game. Tests act through
 * Missions and Save, then read back the results from Events, Sounds, Counter and Chests. Dispose
 * ends the host and removes the folder.
 */
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.ui;
using Orvanel.Game.ui.missions;

namespace Orvanel.Game.Tests.quests;

/// <summary>The save host's scene with the mission panel over a small table, sounds and quest events recorded.</summary>
/// <remarks>Every row asks for 10, then 5 more each level, up to 30.</remarks>
internal sealed class MissionScene : IDisposable
{
    /// <summary>Row i is mission number i; the last row's reward type is one no claim knows.</summary>
    public static readonly MissionData[] Rows =
    [
        Row("MissionKillEnemy", "Ruby", 2),
        Row("MissionEquip", "Diamond", 10),
        Row("MissionSkill", "Steel", 5),
        Row("MissionSkillLevelUp", "Chest3", 1),
        Row("MissionAdBuff", "Chest2", 1),
        Row("MissionEquipMerge", "Chest5", 2),
        Row("MissionKillEnemy2", "Gold", 7),
    ];

    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-missions-").FullName;

    public MissionScene()
    {
        Game = new SaveHost(_folder, addToScene: scene =>
        {
            // Both clips are silent; their names, "Coin" and "Reward", are what Sounds can tell
            // them apart by.
            var audio = scene.CreateObject("Audio").AddComponent<AudioManager>();
            audio.shopBuy = new AudioClip("Coin", new float[441]);
            var canvas = Canvas.Create(scene, "Ui", 10).SceneObject.GetComponent<RectTransform>()!;
            MissionPanel.Build(canvas, new Mission { dataArray = Rows }, new AudioClip("Reward", new float[441]));
            scene.CreateObject("Quests").AddComponent<QuestManager>();
        });
        // The localization is static and outlives one scene, so the texts are loaded only when an
        // earlier test has not done so.
        if (!Application.Localization.HasTerm("MissionReward"))
            GameTexts.Load(Application.Localization);
        // Subscribed once the host stands, so Events holds only what is sent after construction.
        QuestManager.instance!.questEvent += Events.Add;
        // The request list is static too; without clearing it, a test would see the advert
        // requests of the one before.
        Orvanel.Game.online.AdManager.rewardRequests.Clear();
    }

    public SaveHost Game { get; }

    public SaveManager Save => Game.Save;

    public MissionManager Missions => MissionManager.instance!;

    public List<string> Events { get; } = [];

    public List<string> Sounds => [.. Game.Host.Headless.RecordedAudio.Played.Select(p => p.Clip)];

    public SaveManager.QuestInfo Counter(MissionNumber number) => Save.equippedInfo.questList[(int)number];

    /// <summary>
    /// Tiers count from 1 and the list from 0, so "Chest3" is read at index 2.
    /// </summary>
    public int Chests(int tier) => Save.equippedInfo.chestReward[tier - 1].rewardCount;

    public void Dispose()
    {
        // The host works in the folder, so it has to end before the folder is deleted.
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static MissionData Row(string name, string type, int reward) =>
        new() { Name = name, Rewardtype = type, Reward = reward, Value1 = 10, Valuelevel = 5, Valuemax = 30 };
}
