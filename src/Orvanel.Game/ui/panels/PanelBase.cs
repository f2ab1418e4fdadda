using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.panels;

/// <summary>A full panel of the home screen: slides in as it opens and joins the back-key stack.</summary>
/// <remarks>
/// The slide moves <see cref="card"/> when one is set, so a panel's dim shade stays in place while its card moves;
/// without a card the panel's own rect slides. The slide runs in real time, so the battle's speed never drags it.
/// </remarks>
public class PanelBase : Component
{
    /// <summary>Seconds of the slide and the fade.</summary>
    public const float OpenSeconds = 0.3f;

    /// <summary>Where the slide starts, as an offset from the panel's place; only X slides back, and zero opens in place.</summary>
    public Vector2 movePos;

    /// <summary>Whether opening pushes the panel onto the back-key stack.</summary>
    public bool isBackBtn = true;

    /// <summary>The part that slides, if not the whole panel.</summary>
    public RectTransform? card;

    /// <summary>Fades the whole panel in, shade included, when set.</summary>
    public CanvasGroup? fade;

    /// <summary>The popups that open over this panel; they close with it, so none is left over another screen.</summary>
    public List<SceneObject> popups = [];

    private Vector2 _home;
    private bool _homeKnown;

    /// <summary>Shows the panel with its slide; a panel already open neither slides again nor registers twice.</summary>
    public virtual void Open()
    {
        if (SceneObject.ActiveInHierarchy)
            return;
        SceneObject.SetActive(true);
        // Over any panel left open beside it.
        SceneObject.SetAsLastSibling();
        Slide();
        if (isBackBtn && BackBtnManager.instance.IsAlive())
            BackBtnManager.instance!.AddPanel(SceneObject, Close);
    }

    /// <summary>Hides the panel and returns home to the game view.</summary>
    public virtual void Close()
    {
        SceneObject.SetActive(false);
        if (PlayController.CurrentPanels is { } panels)
            panels.SetGame();
        tooltips.Tooltips.Synergy?.Hide();
        tooltips.Tooltips.Skill?.Hide();
    }

    protected override void OnDisable()
    {
        foreach (var popup in popups)
        {
            if (popup.IsAlive())
                popup.SetActive(false);
        }
    }

    /// <summary>Hides the panel and nothing else.</summary>
    public virtual void ClosePopup() => SceneObject.SetActive(false);

    private void Slide()
    {
        if (fade is not null)
        {
            Tween.Kill(fade);
            fade.Alpha = 0f;
            fade.DoFade(1f, OpenSeconds).SetUpdate(true).SetTarget(fade);
        }
        var rect = card ?? SceneObject.GetComponent<RectTransform>();
        if (rect is null || movePos.LengthSquared() < 1e-10f)
            return;
        if (!_homeKnown)
            (_home, _homeKnown) = (rect.AnchoredPosition, true);
        Tween.Kill(rect);
        rect.AnchoredPosition = _home + movePos;
        Tween.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y), _home.X, OpenSeconds)
            .SetUpdate(true).SetTarget(rect);
    }
}
