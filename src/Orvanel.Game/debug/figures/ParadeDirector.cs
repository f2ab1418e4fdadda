using Orvanel.Engine.Animation;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.debug.figures;

/// <summary>Keeps a parade figure playing its clip: a one-shot clip starts again after a breath at rest; clip events are heard and let go.</summary>
internal sealed class ParadeDirector : Component
{
    private const float Pause = 0.6f;

    public string clip = "Idle";

    /// <summary>Clip events heard so far.</summary>
    public int heard;
    private Animator? _animator;
    private float _restingFor;

    protected override void Update()
    {
        _animator ??= GetComponent<Animator>();
        if (_animator is not { CurrentClip: { Loop: false } } animator || animator.NormalizedTime < 1f)
            return;
        _restingFor += Engine.Loop.Time.deltaTime;
        if (_restingFor < Pause)
            return;
        _restingFor = 0f;
        animator.Play(clip);
    }

    private void Hit() => heard++;

    private void FinishHit() => heard++;

    private void Shoot() => heard++;

    private void Left() => heard++;

    private void Right() => heard++;
}
