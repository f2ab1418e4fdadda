/*
 * Tallies the figure's clip events into hit and step counts and writes them to a label, while
 * Update sends finished clips back to Idle.
 */
using Orvanel.Engine.Animation;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.debug.gallery;

/// <summary>Receives the figure's clip events and counts them on screen; a finished one-shot clip returns to Idle.</summary>
internal sealed class FigureEventLog : Component
{
    public Label? label;
    private int _hits;
    private int _steps;
    private string _last = "";

    protected override void Update()
    {
        var animator = GetComponent<Animator>();
        // The transition check keeps a running blend from being started again each frame. Die is
        // left out, so the figure stays down until another clip is chosen.
        if (animator is { CurrentClip: { Loop: false }, NormalizedTime: >= 1f, IsInTransition: false } && animator.CurrentStateName != "Die")
            animator.CrossFade("Idle", 0.15f);
    }

    private void Hit() => Note(ref _hits, "Hit");

    private void FinishHit() => Note(ref _hits, "FinishHit");

    private void Left() => Note(ref _steps, "Left");

    private void Right() => Note(ref _steps, "Right");

    /// <summary>
    /// Taking the counter by ref lets two events share one tally. Without a label the counts still
    /// go up.
    /// </summary>
    private void Note(ref int counter, string what)
    {
        counter++;
        _last = what;
        if (label is not null)
            label.Text = $"Last event: <b>{_last}</b>\nHits: {_hits}   Steps: {_steps}";
    }
}
