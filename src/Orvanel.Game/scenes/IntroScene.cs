/*
 * Puts the boot scene together and connects its parts: backdrop, title, curtains, login and
 * sounds. Broken tables that are already loaded end Build early with the error screen over the
 * backdrop. Tables still loading let the whole scene be built, and a BootDataCheck then waits for
 * them. Intro and BackendLogin refer to each other, so both are created before the interface that
 * is wired to them.
 */
using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.art.sounds;
using Orvanel.Game.core;
using Orvanel.Game.online;
using Orvanel.Game.ui;

namespace Orvanel.Game.scenes;

/// <summary>The boot scene: the night backdrop, the game's name and version behind two curtains, and the login.</summary>
public static class IntroScene
{
    /// <summary>
    /// Sorting orders, higher in front. The backdrop uses up to 2 above its base and the curtains
    /// up to 4 above theirs, so keep gaps between them. The curtains come above the text, so they
    /// hide the title while closed.
    /// </summary>
    public const int BackdropLayer = -100;
    public const int DecorLayer = 0;
    public const int VignetteLayer = 50;
    public const int TextLayer = 100;
    public const int CurtainLayer = 200;

    public const string Title = "Orvanel";
    public const string StartSound = "Reward";

    public static void Build(Scene scene)
    {
        // Set before the data check, so the error screen has the same background.
        GameLoop.Require().Renderers.Background = Palette.SkyTop;
        IntroBackdrop.Build(scene.CreateObject("Backdrop"));
        // Tables still loading do not hold up the first frame: they are checked as they arrive.
        var pending = GameStartup.IsDataPending;
        if (!pending && DataErrorScreen.ShowWhenBroken(scene))
            return;
        var title = scene.CreateObject("Title");
        BuildTitle(title);
        var version = VersionLabel.Create(scene);
        var curtains = scene.CreateObject("Curtains");
        var (left, right) = IntroCurtains.Build(curtains);

        var backend = scene.CreateObject("BackendLogin").AddComponent<BackendLogin>();
        // Read once here; if it is blank, the administrator's login reports that no identifier is
        // set.
        backend.customId = Application.Preferences.GetString(BackendLogin.AdminIdKey);
        var boot = scene.CreateObject("Intro");
        var intro = boot.AddComponent<Intro>();
        // A successful login carries on through this reference; without it the boot would stay on
        // the login.
        backend.intro = intro;

        var canvas = Canvas.Create(scene, "BootUi", sortingOrder: 10).SceneObject.GetComponent<RectTransform>()!;
        intro.loginPanel = IntroLogin.BuildLoginPanel(canvas, intro.OnGuestLogin, backend, out var buttons);
        intro.buttonPanel = buttons;
        intro.circlePanel = IntroLogin.BuildLoadingEmblem(canvas);
        NoticeStrip.Build(canvas);
        intro.ver = version;
        intro.backendLogin = backend;
        intro.sound = boot.AddComponent<AudioSource>();
        intro.startSound = GameSounds.Find(StartSound);
        intro.doorOpenSound = GameSounds.Find("DoorOpen");
        intro.doorCloseSound = GameSounds.Find("DoorClose");
        intro.curtainRight = right;
        intro.curtainLeft = left;
        // Uses the answer taken at the start, so tables that arrive while the scene is being built
        // are still checked. The backdrop is left out of the list and stays behind the error
        // screen.
        if (pending)
            scene.CreateObject("DataCheck").AddComponent<BootDataCheck>().boot = [title, version.SceneObject, curtains, backend.SceneObject, boot, canvas.SceneObject];
    }

    private static void BuildTitle(SceneObject title)
    {
        // Centred at y 410, inside the area IntroBackdrop keeps free of stars.
        title.Transform.LocalPosition = new Vector3(960f, 410f, 0f);
        // The shadow first, so the letters draw over it.
        Text(title, "Shadow", new Vector2(6f, 9f), Palette.Shadow.WithAlpha(0.55f));
        Text(title, "Name", Vector2.Zero, Palette.Parchment);
    }

    /// <summary>
    /// Shadow and name differ in offset and colour alone, so their letters match exactly.
    /// </summary>
    private static void Text(SceneObject title, string name, Vector2 offset, Color colour)
    {
        var line = title.CreateChild(name);
        line.Transform.LocalPosition = new Vector3(offset, 0f);
        var text = line.AddComponent<TextRenderer>();
        text.Text = Title;
        text.FontSize = 200f;
        text.Bold = true;
        text.Color = colour;
        text.SortingOrder = TextLayer;
    }
}
