using System.Diagnostics.CodeAnalysis;
using Orvanel.Engine.Animation;

namespace Orvanel.Engine.Tests.Animation;

/// <summary>Receives a unit's clip events, of every argument shape, and writes each as "Handler(argument)".</summary>
public class EventLog : EventLogBase
{
    public List<string> Calls { get; } = [];

    /// <summary>The state a "PlayOther" event switches to.</summary>
    public string Other { get; set; } = "B";

    internal override void Note(string call) => Calls.Add(call);

    private void Hit() => Note("Hit");

    // An overload with the argument's own type wins over the one without.
    private void Step() => Note("Step()");

    private void Step(int index) => Note($"Step({index})");

    private void Power(float amount) => Note($"Power({amount})");

    private void SkillFinish(string card) => Note($"SkillFinish({card})");

    private void Detail(AnimationEvent e) => Note($"Detail({e.IntArgument} at {e.Time})");

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Clip events reach instance methods only.")]
    private void Boom() => throw new InvalidOperationException("boom");

    private void PlayOther() => SceneObject.GetComponent<Animator>()!.Play(Other);
}
