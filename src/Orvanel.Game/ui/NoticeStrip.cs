using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>A strip across the top of the screen that shows the waiting notices one after another, each long enough to read.</summary>
/// <remarks>It runs on real time, so a paused or sped-up game shows a notice just as long.</remarks>
public sealed class NoticeStrip : Component
{
    public const float FadeSeconds = 0.35f;

    public CanvasGroup group = null!;
    public Label label = null!;

    // The host's queue, found once rather than looked up by path every frame.
    private NoticeQueue _queue = null!;
    private float _shownFor;
    private float _showSeconds;

    /// <summary>The notice on screen now, or null.</summary>
    public string? Showing { get; private set; }

    /// <summary>Builds the hidden strip at the top of <paramref name="canvas"/>.</summary>
    public static NoticeStrip Build(RectTransform canvas)
    {
        var card = UiKit.Card(canvas, "NoticeStrip", UiTheme.SurfaceRaised.WithAlpha(0.97f));
        // On the banner spot, which it takes in turn with the other banners; as wide as the small notice there, so it
        // ends short of the toast column at the right.
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(980f, 116f), new Vector2(0f, BannerSpot.Y));
        card.Outline = UiTheme.Accent;
        card.OutlineWidth = 3f;
        card.RaycastTarget = false;
        var badge = UiKit.Panel(card.RectTransform, "Badge", UiTheme.Accent, radius: 30f);
        badge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(60f, 60f), new Vector2(28f, 0f));
        badge.RaycastTarget = false;
        UiKit.Text(badge.RectTransform, "Mark", "!", UiTheme.Heading, UiTheme.Backdrop, TextAlignment.Center, bold: true).RectTransform.Stretch();
        var text = UiKit.Text(card.RectTransform, "Text", "", UiTheme.Body, UiTheme.Text);
        text.RectTransform.Stretch(left: 108f, bottom: 10f, right: 28f, top: 10f);
        text.Wrap = true;
        text.AutoSize = true;
        text.MinFontSize = UiTheme.Small;
        var strip = card.SceneObject.AddComponent<NoticeStrip>();
        strip.group = card.SceneObject.AddComponent<CanvasGroup>();
        strip.group.BlocksRaycasts = false;
        strip.group.Alpha = 0f;
        strip.label = text;
        return strip;
    }

    protected override void Awake() => _queue = NoticeQueue.Current;

    // A scene that ends while a notice is up, such as the boot screen a saved login passes through in a moment,
    // must not take the notice with it: the next scene's strip shows it whole.
    protected override void OnDestroy()
    {
        if (Showing is { } text && _shownFor < _showSeconds - FadeSeconds)
            _queue.PutBack(text);
    }

    protected override void Update()
    {
        if (Showing is null && !ShowNext())
            return;
        _shownFor += Time.unscaledDeltaTime;
        var fadeIn = _shownFor / FadeSeconds;
        var fadeOut = (_showSeconds - _shownFor) / FadeSeconds;
        group.Alpha = Math.Clamp(Math.Min(fadeIn, fadeOut), 0f, 1f);
        if (_shownFor >= _showSeconds)
            Showing = null;
    }

    private bool ShowNext()
    {
        if (BannerSpot.instance.IsAlive() && !BannerSpot.instance!.Queue.Free)
            return false;
        if (!_queue.TryTake(out var text))
            return false;
        BannerSpot.Post(new BannerQueue.Banner("Notice", () => { }, () => Showing is not null, () =>
        {
            Showing = null;
            group.Alpha = 0f;
        }));
        Showing = text;
        // Notices come from the game, but may quote a player's name or a file path: shown as they are, never as markup.
        label.SetPlainText(text);
        _shownFor = 0f;
        _showSeconds = NoticeQueue.SecondsFor(text);
        return true;
    }
}
