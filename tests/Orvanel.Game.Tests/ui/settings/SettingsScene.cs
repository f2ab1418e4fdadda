/*
 * Builds a running settings panel for a test, on a save folder that can be shared between scenes.
 * The texts are loaded before the panel is built, and the panel exists once the SaveHost
 * constructor returns, so it can be opened at once.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.ui.settings;

namespace Orvanel.Game.Tests.ui.settings;

/// <summary>The save host's scene with the settings panel on a canvas, its texts loaded, opened and run one frame.</summary>
internal sealed class SettingsScene : IDisposable
{
    private readonly string _folder;
    private readonly bool _ownsFolder;

    public SettingsScene(string? folder = null)
    {
        (_folder, _ownsFolder) = folder is null ? (Directory.CreateTempSubdirectory("orvanel-settings-").FullName, true) : (folder, false);
        Game = new SaveHost(_folder, addToScene: scene =>
        {
            GameTexts.Load(Application.Localization);
            Panel = PanelSettings.Build(Canvas.Create(scene, "Ui").SceneObject.GetComponent<RectTransform>()!);
        });
        Panel.Open();
        Game.Host.RunFrames(1);
    }

    public SaveHost Game { get; }

    public PanelSettings Panel { get; private set; } = null!;

    public string Folder => _folder;

    public SliderBar Sound => Panel.sliderBarSoundFx!;

    public SliderBar Music => Panel.sliderBarMusic!;

    public void Dispose()
    {
        Game.Dispose();
        // A folder passed in belongs to the caller, which may still be using it, so just a folder
        // created here is deleted, after the host is disposed.
        if (_ownsFolder)
            Directory.Delete(_folder, recursive: true);
    }
}
