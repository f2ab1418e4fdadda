using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.panels;

/// <summary>A panel over the running battle: a dim shade that takes every click behind it, and a card that slides and fades in.</summary>
/// <remarks>
/// The component sits on the shade; <see cref="card"/> is the part that moves. Escape closes the panel opened last.
/// The home controller (returning to the game view on close) and the shared back-key stack of popups are still to come;
/// until then this keeps its own small stack of open panels.
/// </remarks>
public class PanelBase : Component
{
    /// <summary>Seconds of the slide and the fade.</summary>
    public const float OpenSeconds = 0.3f;

    private static readonly List<PanelBase> OpenPanels = [];
    private static int _backHandledFrame = -1;

    /// <summary>Where the card starts its slide, as an offset from its place; zero opens in place.</summary>
    public Vector2 movePos = new(0f, -60f);

    /// <summary>Whether Escape closes the panel.</summary>
    public bool isBackBtn = true;

    /// <summary>The sliding part of the panel.</summary>
    public RectTransform? card;

    /// <summary>Fades the whole panel, shade included.</summary>
    public CanvasGroup? fade;

    private Vector2 _home;
    private bool _homeKnown;

    /// <summary>The panel opened last that is still open, if any.</summary>
    public static PanelBase? TopPanel => OpenPanels.Count > 0 ? OpenPanels[^1] : null;

    /// <summary>Shows the panel with its slide and fade; a panel already open stays as it is.</summary>
    public virtual void Open()
    {
        if (SceneObject.ActiveInHierarchy)
            return;
        SceneObject.SetActive(true);
        // Over the battle's toasts, which would otherwise run across the panel's own figures.
        SceneObject.SetAsLastSibling();
        Slide();
        OpenPanels.Remove(this);
        if (isBackBtn)
            OpenPanels.Add(this);
    }

    /// <summary>Hides the panel at once.</summary>
    public virtual void Close() => ClosePopup();

    /// <summary>Hides the panel and nothing else.</summary>
    public virtual void ClosePopup()
    {
        OpenPanels.Remove(this);
        SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        // One press closes one panel, even when the next one down updates later in the same frame.
        if (TopPanel != this || _backHandledFrame == Time.frameCount || !Engine.Loop.GameLoop.Require().Input.BackPressed)
            return;
        _backHandledFrame = Time.frameCount;
        Close();
    }

    protected override void OnDestroy() => OpenPanels.Remove(this);

    private void Slide()
    {
        if (fade is not null)
        {
            Tween.Kill(fade);
            fade.Alpha = 0f;
            fade.DoFade(1f, OpenSeconds).SetUpdate(true).SetTarget(fade);
        }
        if (card is null || movePos.LengthSquared() < 1e-10f)
            return;
        if (!_homeKnown)
            (_home, _homeKnown) = (card.AnchoredPosition, true);
        var rect = card;
        Tween.Kill(rect);
        rect.AnchoredPosition = _home + movePos;
        Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, _home, OpenSeconds)
            .SetEase(Ease.OutCubic).SetUpdate(true).SetTarget(rect);
    }
}
