using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.core;

/// <summary>The save host's scene with the data tables, the player level display, game speed and the rebirth popup.</summary>
internal sealed class CoreScene : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-core-").FullName;

    public CoreScene()
    {
        Game = new SaveHost(_folder, addToScene: () =>
        {
            new SceneObject("Data").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
            var info = new SceneObject("PlayerInfo").AddComponent<PlayerInfoUpdater>();
            info.userLevel = new SceneObject("Level").AddComponent<Label>();
            info.levelUpPanel = new SceneObject("LevelUp");
            info.levelUpPanel.SetActive(false);
            info.lvText = new SceneObject("Caption", info.levelUpPanel);
            new SceneObject("Text", info.lvText).AddComponent<Label>();
            var speed = new SceneObject("Speed").AddComponent<SpeedManager>();
            speed.speedBuffPanel = new SceneObject("SpeedBuff");
            _ = new SceneObject("Icon", speed.speedBuffPanel);
            new SceneObject("Countdown", speed.speedBuffPanel).AddComponent<Label>();
            speed.speedBuffPanel.SetActive(false);
            speed.speedBtn1 = SpeedButton("Speed1");
            speed.speedBtn2 = SpeedButton("Speed2");
            speed.speedBtn3 = SpeedButton("Speed3");
            Rebirth = new SceneObject("Rebirth").AddComponent<ResetManager>();
            Rebirth.btn = new SceneObject("RebirthBtn").AddComponent<Button>();
        });
    }

    public SaveHost Game { get; }

    public SaveManager.UserDataPlayer Player => Game.Save.userDataPlayer;

    public PlayerInfoUpdater Info => PlayerInfoUpdater.instance!;

    public SpeedManager Speed => SpeedManager.instance!;

    public ResetManager Rebirth { get; private set; } = null!;

    public string Countdown => Speed.speedBuffPanel!.Children[1].GetComponent<Label>()!.Text;

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static Button SpeedButton(string name)
    {
        var button = new SceneObject(name).AddComponent<Button>();
        button.SceneObject.AddComponent<Image>();
        return button;
    }
}
