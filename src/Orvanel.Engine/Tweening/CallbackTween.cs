namespace Orvanel.Engine.Tweening;

/// <summary>A moment on a sequence's timeline: it takes no time and calls back when the playhead passes it going forward.</summary>
internal sealed class CallbackTween : Tween
{
    internal CallbackTween(Action callback) : base(0f) => onComplete = callback;

    private protected override void Begin() { }

    private protected override void Apply(float progress, bool backwards) { }
}
