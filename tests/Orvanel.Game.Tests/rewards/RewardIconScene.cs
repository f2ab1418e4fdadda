using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.items;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.ui;
using Orvanel.Game.ui.popups;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.rewards;

/// <summary>A save host's scene with a canvas, the card and item managers over the shipped tables, the back key and the reward popup; the popup sound is recorded.</summary>
internal sealed class RewardIconScene : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-reward-icons-").FullName;

    public RewardIconScene()
    {
        Game = new SaveHost(_folder, addToScene: scene =>
        {
            scene.CreateObject("Cards").AddComponent<CardManager>().cardDB = GameStartup.Data.Tables.Card;
            scene.CreateObject("Items").AddComponent<ItemManager>();
            scene.CreateObject("Back").AddComponent<BackBtnManager>();
            scene.CreateObject("Audio").AddComponent<AudioManager>().popupPanel = new AudioClip("Popup", new float[441]);
        });
        Canvas = Engine.UI.Canvas.Create(Game.Loaded, "Ui", 0).SceneObject.GetComponent<RectTransform>()!;
        Popup = RewardPopup.Build(Canvas, Rewards);
        Game.Host.RunFrames(1);
    }

    public SaveHost Game { get; }

    public RectTransform Canvas { get; }

    public SceneObject Popup { get; }

    public RewardManager Rewards => Game.Rewards;

    public Transform PopupRow => Rewards.popupRewardTrans!;

    /// <summary>How many times the popup sound has played.</summary>
    public int PopupSounds => Game.Host.Headless.RecordedAudio.Played.Count(p => p.Clip == "Popup");

    /// <summary>A fresh, empty interface object to build a row under.</summary>
    public Transform Row(string name) => RectTransform.Create(name, Canvas.SceneObject).SceneObject.Transform;

    /// <summary>Which of the row's slots show now.</summary>
    public static bool[] Shown(Transform root) => [.. root.SceneObject.Children.Where(c => c.IsAlive()).Select(c => c.ActiveSelf)];

    public void Dispose()
    {
        Engine.Loop.Time.timeScale = 1f;
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
