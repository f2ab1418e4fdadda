namespace Orvanel.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken or it is reset.</summary>
    public void SetTrigger(string name) => Write(name, ParameterKind.Trigger, 1f);

    /// <summary>Clears a trigger, so no transition takes it.</summary>
    public void ResetTrigger(string name) => Write(name, ParameterKind.Trigger, 0f);

    /// <summary>True while the trigger is set and not yet consumed.</summary>
    public bool IsTriggerSet(string name) => Read(name, ParameterKind.Trigger) != 0f;

    /// <summary>Sets a bool tested by transitions.</summary>
    public void SetBool(string name, bool value) => Write(name, ParameterKind.Bool, value ? 1f : 0f);

    /// <summary>The bool's value; false when it was never set.</summary>
    public bool GetBool(string name) => Read(name, ParameterKind.Bool) != 0f;

    /// <summary>Sets a float tested by transitions.</summary>
    public void SetFloat(string name, float value) => Write(name, ParameterKind.Float, value);

    /// <summary>The float's value; 0 when it was never set.</summary>
    public float GetFloat(string name) => Read(name, ParameterKind.Float);

    private bool Holds(in AnimatorCondition condition) => condition.Mode switch
    {
        ConditionMode.Trigger => IsTriggerSet(condition.Parameter),
        ConditionMode.BoolEquals => GetBool(condition.Parameter) == condition.Expected,
        ConditionMode.Greater => GetFloat(condition.Parameter) > condition.Threshold,
        ConditionMode.Less => GetFloat(condition.Parameter) < condition.Threshold,
        _ => false,
    };

    private float Read(string name, ParameterKind kind)
    {
        var index = ParameterIndex(name, kind);
        return index < 0 ? 0f : _parameters[index].Value;
    }

    private void Write(string name, ParameterKind kind, float value)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        var index = ParameterIndex(name, kind);
        if (index < 0)
            _parameters.Add(new Parameter(name, kind, value));
        else
            _parameters[index] = _parameters[index] with { Value = value };
    }

    private int ParameterIndex(string name, ParameterKind kind)
    {
        for (var i = 0; i < _parameters.Count; i++)
        {
            var parameter = _parameters[i];
            if (parameter.Kind == kind && string.Equals(parameter.Name, name, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }
}
