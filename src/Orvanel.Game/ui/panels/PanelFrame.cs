using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.panels;

/// <summary>The frame every home panel shares: a dim shade, a card with a title bar and a close button, and the body below.</summary>
/// <remarks>
/// The card is centred between the status bar and the menu bar, both of which stay in front of it; a card taller than
/// that room is scaled down to fit rather than running under them.
/// </remarks>
public static class PanelFrame
{
    public const float TitleHeight = 100f;

    /// <summary>Where a panel's card starts its slide in from.</summary>
    public static readonly Vector2 SlideFrom = new(-140f, 0f);

    /// <summary>The room between the bars, top and bottom, in canvas units.</summary>
    public const float RoomTop = StatusBar.Height + 24f;
    public const float RoomBottom = HomeMenuBar.Height + 12f;

    /// <summary>The centre of the room between the bars, from the screen's centre.</summary>
    public static readonly Vector2 RoomCentre = new(0f, (RoomBottom - RoomTop) / 2f);

    /// <summary>The parts of a built frame.</summary>
    public sealed record Parts<T>(T Panel, RectTransform Card, RectTransform TitleBar, RectTransform Body) where T : PanelBase;

    /// <summary>Builds a hidden panel of type <typeparamref name="T"/> on <paramref name="layer"/>, titled by <paramref name="titleTerm"/>.</summary>
    public static Parts<T> Build<T>(RectTransform layer, string name, string titleTerm, Vector2 size) where T : PanelBase, new()
    {
        var shade = Shade(layer, name);
        var panel = shade.SceneObject.AddComponent<T>();
        panel.fade = shade.SceneObject.AddComponent<CanvasGroup>();
        panel.movePos = SlideFrom;
        var card = RoomCard(shade, size);
        var scale = FitScale(size.Y);
        card.SceneObject.Transform.LocalScale = new Vector3(scale, scale, 1f);
        panel.card = card;

        var title = UiKit.Panel(card, "TitleBar", UiTheme.SurfaceRaised, UiTheme.Radius);
        title.RectTransform.Stretch(0f, 0f, 0f, 0f);
        (title.RectTransform.AnchorMin, title.RectTransform.SizeDelta) = (new Vector2(0f, 1f), new Vector2(0f, TitleHeight));
        title.RectTransform.Pivot = new Vector2(0.5f, 1f);
        title.RectTransform.AnchoredPosition = Vector2.Zero;
        var rule = UiKit.Panel(title.RectTransform, "Rule", UiTheme.Accent, 2f);
        rule.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(size.X - 2f * UiTheme.Radius, 4f), Vector2.Zero, new Vector2(0.5f, 0.5f));
        rule.RaycastTarget = false;
        var caption = UiKit.TermText(title.RectTransform, "Title", titleTerm, UiTheme.Heading + 6f, UiTheme.Text, bold: true);
        caption.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(size.X / 2f, TitleHeight), new Vector2(40f, 0f), new Vector2(0f, 0.5f));
        CloseButton(title.RectTransform, panel.Close);

        var inset = UiKit.Panel(card, "Body", UiTheme.SurfaceSunken.WithAlpha(0.6f), UiTheme.ControlRadius);
        inset.RectTransform.Stretch(28f, 28f, 28f, TitleHeight + 24f);
        (inset.Outline, inset.OutlineWidth) = (UiTheme.Edge.WithAlpha(0.35f), 2f);
        var body = inset.RectTransform;
        // Over the body, so what hangs from the title's buttons (a tutorial arrow under the cross) shows over the panel.
        title.SceneObject.SetAsLastSibling();
        shade.SceneObject.SetActive(false);
        return new Parts<T>(panel, card, title.RectTransform, body);
    }

    /// <summary>The dim shade a home panel or popup stands on; it takes every click behind the card.</summary>
    public static Image Shade(RectTransform layer, string name)
    {
        var shade = UiKit.Panel(layer, name, UiTheme.Backdrop.WithAlpha(0.72f), 0f);
        shade.RectTransform.Stretch();
        return shade;
    }

    /// <summary>A card of <paramref name="size"/> on the shade, centred in the room between the bars.</summary>
    public static RectTransform RoomCard(Image shade, Vector2 size)
    {
        var card = UiKit.Card(shade.RectTransform, "Card").RectTransform;
        card.Place(new Vector2(0.5f, 0.5f), size, RoomCentre);
        return card;
    }

    /// <summary>The scale that fits a card of <paramref name="height"/> into the room between the bars, never above 1.</summary>
    public static float FitScale(float height) => MathF.Min(1f, (Canvas.ReferenceHeight - RoomTop - RoomBottom) / height);

    /// <summary>A round cross at the right end of <paramref name="title"/>; a panel passes its own close, so an override runs.</summary>
    public static Engine.UI.Widgets.Button CloseButton(RectTransform title, Action onClose)
    {
        var close = UiKit.Button(title, "Close", "", UiTheme.Negative, onClose);
        close.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(72f, 72f), new Vector2(-18f, 0f), new Vector2(1f, 0.5f));
        foreach (var angle in new[] { 45f, -45f })
        {
            var bar = UiKit.Panel(close.RectTransform, "Cross", UiTheme.Text, 3f);
            bar.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(36f, 7f), Vector2.Zero, new Vector2(0.5f, 0.5f));
            bar.SceneObject.Transform.LocalAngle = angle;
            bar.RaycastTarget = false;
        }
        return close;
    }
}
