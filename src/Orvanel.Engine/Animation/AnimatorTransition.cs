namespace Orvanel.Engine.Animation;

/// <summary>An immutable rule of an animator: leave a state (or any state) for another when every condition holds.</summary>
/// <remarks>
/// A transition needs at least one condition or an exit time, else it would be taken every frame. One from any
/// state is never taken into the state already playing unless <see cref="CanTransitionToSelf"/> is set.
/// </remarks>
public sealed class AnimatorTransition
{
    /// <summary>The state it leaves, or null for any state.</summary>
    public string? From { get; init; }

    /// <summary>The state it enters.</summary>
    public required string To { get; init; }

    /// <summary>Every one must hold for the transition to be taken.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions { get; init; } = [];

    /// <summary>The normalised time of the state it leaves that must be reached first, or null for none.</summary>
    public float? ExitTime { get; init; }

    /// <summary>Seconds of the cross-fade into the target; 0 cuts.</summary>
    public float FadeSeconds { get; init; }

    /// <summary>Lets an any-state transition restart the state it would enter while that state plays.</summary>
    public bool CanTransitionToSelf { get; init; }

    /// <summary>True when the transition may leave any state.</summary>
    public bool IsFromAnyState => From is null;

    /// <summary>Throws naming the fault when this transition could never make sense.</summary>
    public void Validate()
    {
        var name = ToString();
        if (string.IsNullOrWhiteSpace(To))
            throw new ArgumentException($"Transition {name} has no target state.");
        if (Conditions.Count == 0 && ExitTime is null)
            throw new ArgumentException($"Transition {name} has neither a condition nor an exit time, so it would be taken every frame.");
        if (ExitTime is { } exit && (!float.IsFinite(exit) || exit < 0f))
            throw new ArgumentException($"Transition {name} has exit time {exit}; it must be a normalised time of 0 or more.");
        if (!float.IsFinite(FadeSeconds) || FadeSeconds < 0f)
            throw new ArgumentException($"Transition {name} fades for {FadeSeconds} s; a fade lasts 0 s or more.");
        foreach (var condition in Conditions)
        {
            if (string.IsNullOrWhiteSpace(condition.Parameter))
                throw new ArgumentException($"Transition {name} has a condition without a parameter name.");
        }
    }

    public override string ToString() => $"{From ?? "any state"} → {To}";
}
