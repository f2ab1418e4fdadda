using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.shell;

/// <summary>Clicks its button again and again while it is held down, after a short wait.</summary>
/// <remarks>
/// Both the wait and the pace are real time: at a faster battle speed a held purchase must not run faster, and
/// the pace is a fixed rate rather than one click per physics step.
/// </remarks>
public sealed class ButtonHold : Component
{
    /// <summary>Real seconds of holding before the first repeat.</summary>
    public const float HoldDelay = 0.5f;

    /// <summary>Real seconds between repeats: eight a second.</summary>
    public const float RepeatInterval = 0.125f;

    public bool isCanHold = true;
    public Button? btn;

    /// <summary>Real time at which the current hold began; negative while not held.</summary>
    public double startTime = -HoldDelay;

    private double _nextClick;

    protected override void Start() => btn ??= GetComponent<Button>();

    protected override void Update()
    {
        if (!isCanHold || btn is null)
            return;
        var now = Time.realtimeSinceStartup;
        if (!btn.IsPressed || !btn.IsHovered)
        {
            startTime = -HoldDelay;
            return;
        }
        if (startTime < 0)
            (startTime, _nextClick) = (now, now + HoldDelay);
        if (now < _nextClick || !btn.IsInteractable)
            return;
        btn.onClick.Invoke();
        // A slow frame costs a click rather than bunching several into one frame.
        _nextClick = Math.Max(_nextClick + RepeatInterval, now);
    }
}
