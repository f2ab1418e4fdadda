namespace Orvanel.Engine.Animation;

/// <summary>An animator's states and transitions as data, to be set up on many units alike.</summary>
public sealed class AnimatorController
{
    /// <summary>Makes a controller; throws when a state is doubled or a transition or the default names a missing state.</summary>
    public AnimatorController(string name, IReadOnlyList<ControllerState> states, IReadOnlyList<AnimatorTransition> transitions, string? defaultState = null)
    {
        if (string.IsNullOrWhiteSpace(name))
            throw new ArgumentException("A controller needs a name.");
        if (states.Count == 0)
            throw new ArgumentException("A controller needs at least one state.");
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var state in states)
        {
            if (!names.Add(state.Name))
                throw new ArgumentException($"State '{state.Name}' is defined twice.");
        }
        foreach (var transition in transitions)
        {
            transition.Validate();
            foreach (var end in new[] { transition.From, transition.To })
            {
                if (end is not null && !names.Contains(end))
                    throw new ArgumentException($"Transition {transition} names state '{end}', which the controller does not have.");
            }
        }
        if (defaultState is not null && !names.Contains(defaultState))
            throw new ArgumentException($"The default state '{defaultState}' is not one of the controller's states.");
        Name = name;
        States = states;
        Transitions = transitions;
        DefaultState = defaultState;
    }

    /// <summary>The name units ask for the controller by.</summary>
    public string Name { get; }

    /// <summary>The states, each naming the clip it plays.</summary>
    public IReadOnlyList<ControllerState> States { get; }

    /// <summary>The transitions, in the order they are checked.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions { get; }

    /// <summary>The state played once the controller is applied, or null to wait for a play.</summary>
    public string? DefaultState { get; }

    /// <summary>Adds the states, with their clips from <paramref name="clips"/>, and the transitions, then plays the default state.</summary>
    public void ApplyTo(Animator animator, IReadOnlyDictionary<string, AnimationClip> clips)
    {
        foreach (var state in States)
        {
            if (!clips.TryGetValue(state.Clip, out var clip))
                throw new ArgumentException($"Controller '{Name}': state '{state.Name}' plays clip '{state.Clip}', which is not loaded.");
            animator.AddState(state.Name, clip, state.Speed);
        }
        foreach (var transition in Transitions)
            animator.AddTransition(transition);
        if (DefaultState is not null)
            animator.Play(DefaultState);
    }
}
