using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;

namespace Orvanel.Game.ui;

/// <summary>The stage's name across the battle as it begins: a band that slides in over a darkened field, holds, and fades.</summary>
/// <remarks>The band's slide is its <see cref="motion.UIMove"/>; the hold and the fade are timed in real time, so the banner reads the same at every game speed.</remarks>
public sealed class StageBanner : Component
{
    public const float SlideSeconds = 0.35f;
    public const float HoldSeconds = 1.8f;
    public const float FadeSeconds = 0.45f;

    private const float BandHeight = 150f;
    // Narrow enough to end before the reward toasts' column on the right, however many toasts stack up.
    private const float BandWidth = 960f;
    private const float TextWidth = BandWidth - 80f;
    private const float SlideFrom = -1400f;

    public RectTransform? band;

    /// <summary>The band's slide in from the left each time the banner shows.</summary>
    public motion.UIMove? slide;
    public Label? title;
    public Label? caption;

    private CanvasGroup? _group;
    // Counted frame by frame, with long frames cut short: the banner shown as the scene loads must not be over before it is seen.
    private const float LongestStep = 1f / 15f;

    private float _age;
    private (string Over, string Text) _next = ("", "");
    private bool _waiting;

    /// <summary>Whether the banner is on screen.</summary>
    public bool Showing => SceneObject.ActiveSelf;

    public static StageBanner Build(RectTransform canvas)
    {
        var root = RectTransform.Create("StageBanner", canvas.SceneObject).Stretch();
        var banner = root.SceneObject.AddComponent<StageBanner>();
        banner._group = root.SceneObject.AddComponent<CanvasGroup>();
        banner._group.BlocksRaycasts = false;
        banner._group.Interactable = false;
        // The field darkens behind the band exactly while the banner shows.
        var shade = UiKit.Panel(root, "CutBackground", Palette.SkyTop.WithAlpha(0.35f), 0f);
        shade.RectTransform.Stretch();
        shade.RaycastTarget = false;
        var strip = UiKit.Panel(root, "Band", UiTheme.Surface.WithAlpha(0.94f), 0f);
        strip.RaycastTarget = false;
        strip.Outline = UiTheme.Accent;
        strip.OutlineWidth = 3f;
        banner.band = strip.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(BandWidth, BandHeight), new Vector2(0f, BannerSpot.Y));
        banner.slide = strip.SceneObject.AddComponent<motion.UIMove>();
        (banner.slide.time, banner.slide.movePos) = (SlideSeconds, new Vector2(SlideFrom, 0f));
        var glow = UiKit.Panel(banner.band, "Glow", UiTheme.Accent, 0f);
        glow.RaycastTarget = false;
        glow.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(BandWidth, 6f), Vector2.Zero, new Vector2(0.5f, 1f));
        banner.caption = UiKit.Text(banner.band, "Caption", "", UiTheme.Body, Palette.Glow, TextAlignment.Center, bold: true);
        banner.caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(TextWidth, 44f), new Vector2(0f, -16f), new Vector2(0.5f, 1f));
        banner.title = UiKit.Text(banner.band, "Title", "", UiTheme.Title, UiTheme.Text, TextAlignment.Center, bold: true);
        banner.title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(TextWidth, 84f), new Vector2(0f, 14f), new Vector2(0.5f, 0f));
        root.SceneObject.SetActive(false);
        return banner;
    }

    /// <summary>Slides the band in with <paramref name="text"/> under <paramref name="over"/> when its turn on the banner spot comes.</summary>
    /// <remarks>
    /// The stage is named once however often it is named before the band has gone: a band on screen starts again with
    /// the new name, and one still waiting its turn takes the newest name. The scene's load names the stage twice.
    /// </remarks>
    public void Show(string over, string text)
    {
        _next = (over, text);
        if (Showing)
        {
            ShowNow(over, text);
            return;
        }
        if (_waiting)
            return;
        _waiting = true;
        BannerSpot.Post(new BannerQueue.Banner("Stage", ShowWaited, () => Showing, Hide));
    }

    /// <summary>Slides the band in at once; a banner already showing starts again.</summary>
    public void ShowNow(string over, string text)
    {
        if (caption is not null)
            caption.Text = over;
        if (title is not null)
            title.Text = text;
        _age = 0f;
        var again = Showing;
        SceneObject.SetActive(true);
        // Showing the banner slides the band in; a banner already showing slides it in again.
        if (again)
            slide?.Action();
        Step();
    }

    public void Hide() => SceneObject.SetActive(false);

    private void ShowWaited()
    {
        _waiting = false;
        ShowNow(_next.Over, _next.Text);
    }

    protected override void Update()
    {
        _age += MathF.Min(Time.unscaledDeltaTime, LongestStep);
        Step();
    }

    private void Step()
    {
        var age = _age;
        if (age >= SlideSeconds + HoldSeconds + FadeSeconds)
        {
            Hide();
            return;
        }
        var fade = age <= SlideSeconds + HoldSeconds ? 1f : 1f - (age - SlideSeconds - HoldSeconds) / FadeSeconds;
        if (_group is not null)
            _group.Alpha = fade;
    }
}
