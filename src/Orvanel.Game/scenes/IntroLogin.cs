/*
 * Builds the boot screen's two interface pieces and wires them to the code that drives them.
 * BuildLoginPanel makes a full-size area holding the button row and the report line, connects the
 * buttons to BackendLogin and to the caller's guest action, and gives BackendLogin the objects it
 * needs to show a failure. BuildLoadingEmblem makes the emblem and returns it inactive. Positions
 * are offsets from an anchor with y growing upwards, unlike the scene's sprites.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.online;
using Orvanel.Game.ui;

namespace Orvanel.Game.scenes;

/// <summary>The boot screen's interface: the login area with its buttons and report line, and the pulsing loading emblem.</summary>
public static class IntroLogin
{
    public const string Google = "Google";
    public const string Admin = "Admin";
    public const string Guest = "Guest";
    public const string GuestTerm = "HudGuest";
    public const string Loading = "HudLoading";

    /// <summary>The developer setting (preferences, 1 = on) that shows the administrator's login button.</summary>
    public const string AdminLoginSetting = "DeveloperAdminLogin";

    /// <summary>
    /// The login buttons borrow the colours of two tribes' emblems, so a palette change shows in
    /// both places.
    /// </summary>
    private static readonly Color GoogleFill = Palette.Human;
    private static readonly Color GuestFill = Palette.Orc;

    /// <summary>The login area; <paramref name="buttons"/> is the row the boot shows only when no login is remembered.</summary>
    public static SceneObject BuildLoginPanel(RectTransform canvas, Action onGuest, BackendLogin backend, out SceneObject buttons)
    {
        var area = RectTransform.Create("LoginPanel", canvas.SceneObject).Stretch();
        // The row is a child of the area, so hiding it leaves the report line alone, while hiding
        // the area takes both away.
        var row = RectTransform.Create("ButtonPanel", area.SceneObject);
        row.Place(new Vector2(0.5f, 0f), new Vector2(1000f, 260f), new Vector2(0f, 90f), new Vector2(0.5f, 0f));
        var plate = UiKit.Card(row, "Plate", UiTheme.Surface.WithAlpha(0.82f));
        plate.RectTransform.Stretch();
        var google = UiKit.Button(row, Google, Google, GoogleFill, backend.OnSignInButtonClicked);
        // The two main buttons are 420 wide and centred 230 either side of the middle, which
        // leaves a gap of 40 between them.
        google.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(420f, 104f), new Vector2(-230f, -36f), new Vector2(0.5f, 1f));
        Caption(google.SceneObject, UiTheme.Heading);
        // The caption starts empty because its words come from the localisation term.
        var guest = UiKit.Button(row, Guest, "", GuestFill, onGuest).WithTerm(GuestTerm);
        guest.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(420f, 104f), new Vector2(230f, -36f), new Vector2(0.5f, 1f));
        Caption(guest.SceneObject, UiTheme.Heading);
        var hint = UiKit.TermText(row, "Hint", "HudGuestHint", UiTheme.Small, UiTheme.TextMuted, TextAlignment.Center);
        // The buttons end 36 + 104 = 140 below the row's top, so the hint starts 6 beneath them
        // and ends at 182.
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(900f, 36f), new Vector2(0f, -146f), new Vector2(0.5f, 1f));
        // Read once, while the panel is built, so a changed preference shows at the next boot
        // scene.
        if (ShowsAdminLogin())
            BuildAdminButton(row, backend);
        var report = UiKit.Text(area, "Report", "", UiTheme.Body, Palette.Legendary, TextAlignment.Center, bold: true);
        // The row reaches from 90 to 350 above the bottom edge, so the report sits 6 above it. A
        // taller row needs this offset raised.
        report.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1400f, 36f), new Vector2(0f, 356f), new Vector2(0.5f, 0f));
        // BackendLogin hides the area when a login starts; on failure it shows the area and the
        // row again and writes the reason into the label. It skips whichever of these is null, so
        // without them the player would be left with no login area or no reason.
        backend.loginPanel = area.SceneObject;
        backend.buttonPanel = row.SceneObject;
        backend.text = report;
        buttons = row.SceneObject;
        return area.SceneObject;
    }

    /// <summary>A gold medallion with a gem and the word "Loading…", hidden until a login or guest start.</summary>
    public static SceneObject BuildLoadingEmblem(RectTransform canvas)
    {
        var emblem = RectTransform.Create("CirclePanel", canvas.SceneObject);
        emblem.Place(new Vector2(0.5f, 0.5f), new Vector2(200f, 200f), new Vector2(0f, -280f));
        Disc(emblem, "Ring", Vector2.Zero, 200f, Palette.Legendary, Palette.OutlineOf(Palette.Legendary));
        // Smaller than the ring by 44, so a gold band 22 wide shows around it.
        Disc(emblem, "Face", Vector2.Zero, 156f, Palette.HillNear, Palette.OutlineOf(Palette.Legendary));
        var gem = UiKit.Panel(emblem, "Gem", Palette.Myth, 8f);
        gem.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(64f, 64f));
        gem.Outline = Palette.Glow;
        gem.OutlineWidth = 3f;
        // The emblem's parts are decoration and do not take pointer input.
        gem.RaycastTarget = false;
        gem.Transform.LocalAngle = 45f;
        var word = UiKit.TermText(emblem, "Word", Loading, UiTheme.Heading, UiTheme.Text, TextAlignment.Center, bold: true);
        // Hung by its top edge 40 below the emblem's bottom, so it grows downwards and not into
        // the ring.
        word.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(400f, 56f), new Vector2(0f, -40f), new Vector2(0.5f, 1f));
        ui.motion.LoadingAnimation.Build(emblem, new Vector2(0f, -150f));
        // Switched off last, once its children and animation are in place; the boot's Intro
        // component receives it as its circlePanel.
        emblem.SceneObject.SetActive(false);
        return emblem.SceneObject;
    }

    /// <summary>Whether the developer setting <see cref="AdminLoginSetting"/> puts the administrator's button on the boot screen.</summary>
    public static bool ShowsAdminLogin() => Application.Preferences.GetInt(AdminLoginSetting) == 1;

    // Small and quiet, and only on a developer's machine: players use the two buttons above.
    private static void BuildAdminButton(RectTransform row, BackendLogin backend)
    {
        var admin = UiKit.Button(row, Admin, Admin, UiTheme.SurfaceRaised, backend.OnAdminLogin);
        // Its top edge is 18 + 52 = 70 above the row's bottom, or 190 below the top, just clear of
        // the hint, which ends at 182.
        admin.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(180f, 52f), new Vector2(0f, 18f), new Vector2(0.5f, 0f));
        Caption(admin.SceneObject, UiTheme.Small);
    }

    /// <summary>
    /// Draws a circle as a panel switched to an ellipse of equal width and height, placed from the
    /// parent's centre.
    /// </summary>
    private static void Disc(RectTransform parent, string name, Vector2 position, float size, Color fill, Color outline)
    {
        var disc = UiKit.Panel(parent, name, fill, 0f);
        disc.Shape = ShapeKind.Ellipse;
        disc.Outline = outline;
        disc.OutlineWidth = 4f;
        disc.ShadowColor = UiTheme.Shadow;
        disc.ShadowSoftness = 18f;
        disc.RaycastTarget = false;
        disc.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(size, size), position);
    }

    /// <summary>
    /// Finds the label by the child name "Caption"; a button without one is left as it is, with no
    /// error.
    /// </summary>
    private static void Caption(SceneObject button, float size)
    {
        if (button.FindChild("Caption")?.GetComponent<Label>() is { } caption)
            caption.FontSize = size;
    }
}
