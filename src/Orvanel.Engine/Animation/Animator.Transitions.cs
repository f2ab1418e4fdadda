namespace Orvanel.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Adds a rule checked every frame after playback moves; its states must already exist.</summary>
    /// <remarks>Transitions from any state are checked first, then those from the current state, each in the order added; one is taken per frame.</remarks>
    public void AddTransition(AnimatorTransition transition)
    {
        ArgumentNullException.ThrowIfNull(transition);
        transition.Validate();
        var from = transition.From is null ? Playback.NoState : RequireState(transition.From);
        _transitions.Add(new TransitionEntry(transition, from, RequireState(transition.To)));
    }

    /// <summary>How many transitions the animator checks.</summary>
    public int TransitionCount => _transitions.Count;

    private void EvaluateTransitions()
    {
        if (_transitions.Count == 0)
            return;
        var state = _current.State;
        var normalized = Normalized(_current);
        for (var pass = 0; pass < 2; pass++)
        {
            var anyState = pass == 0;
            foreach (var entry in _transitions)
            {
                if ((entry.From == Playback.NoState) != anyState || !Applies(entry, state, normalized))
                    continue;
                Take(entry);
                return;
            }
        }
    }

    private bool Applies(in TransitionEntry entry, int state, float normalized)
    {
        var definition = entry.Definition;
        if (entry.From == Playback.NoState ? entry.To == state && !definition.CanTransitionToSelf : entry.From != state)
            return false;
        if (definition.ExitTime is { } exit && normalized < exit)
            return false;
        var conditions = definition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!Holds(conditions[i]))
                return false;
        }
        return true;
    }

    private void Take(in TransitionEntry entry)
    {
        var conditions = entry.Definition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (conditions[i].Mode == ConditionMode.Trigger)
                ResetTrigger(conditions[i].Parameter);
        }
        BeginFade(entry.To, entry.Definition.FadeSeconds);
    }
}
