/*
 * Builds a small scene for tests of the player level display, the game speed and the rebirth
 * popup. The constructor hands SaveHost a callback that creates the objects and fills in by code
 * the references the components need. Tests then reach the components through their static
 * instances and the save through Game. Dispose ends the game and removes its temporary folder.
 */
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
        // The objects are added through the callback so that they join the save host's own scene;
        // Rebirth is assigned in there too.
        Game = new SaveHost(_folder, addToScene: scene =>
        {
            scene.CreateObject("Data").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
            var info = scene.CreateObject("PlayerInfo").AddComponent<PlayerInfoUpdater>();
            info.userLevel = scene.CreateObject("Level").AddComponent<Label>();
            info.levelUpPanel = scene.CreateObject("LevelUp");
            // The level-up panel starts hidden, so a test that finds it active knows that the game
            // opened it.
            info.levelUpPanel.SetActive(false);
            info.lvText = info.levelUpPanel.CreateChild("Caption");
            // The label sits on a child of the caption, not on the caption object that lvText
            // refers to.
            info.lvText.CreateChild("Text").AddComponent<Label>();
            var speed = scene.CreateObject("Speed").AddComponent<SpeedManager>();
            speed.speedBuffPanel = scene.CreateObject("SpeedBuff");
            // Holds child index 0, which puts the countdown label at index 1, where the Countdown
            // property reads it. Removing or reordering these children breaks that property.
            _ = speed.speedBuffPanel.CreateChild("Icon");
            speed.speedBuffPanel.CreateChild("Countdown").AddComponent<Label>();
            speed.speedBuffPanel.SetActive(false);
            speed.speedBtn1 = SpeedButton(scene, "Speed1");
            speed.speedBtn2 = SpeedButton(scene, "Speed2");
            speed.speedBtn3 = SpeedButton(scene, "Speed3");
            Rebirth = scene.CreateObject("Rebirth").AddComponent<ResetManager>();
            Rebirth.btn = scene.CreateObject("RebirthBtn").AddComponent<Button>();
        });
    }

    public SaveHost Game { get; }

    public SaveManager.UserDataPlayer Player => Game.Save.userDataPlayer;

    public PlayerInfoUpdater Info => PlayerInfoUpdater.instance!;

    public SpeedManager Speed => SpeedManager.instance!;

    /// <summary>
    /// Set by the scene callback and not from a static instance, hence the null-forgiving start
    /// value.
    /// </summary>
    public ResetManager Rebirth { get; private set; } = null!;

    public string Countdown => Speed.speedBuffPanel!.Children[1].GetComponent<Label>()!.Text;

    public void Dispose()
    {
        // The game is shut down before its folder is deleted, so that nothing still uses the
        // files.
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static Button SpeedButton(Scene scene, string name)
    {
        var button = scene.CreateObject(name).AddComponent<Button>();
        // The image goes on the button's own object, so code holding just the Button can find it
        // there.
        button.SceneObject.AddComponent<Image>();
        return button;
    }
}
