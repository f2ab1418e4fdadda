namespace Orvanel.Engine.Animation;

/// <summary>One test on an animator parameter that a transition needs to pass.</summary>
public readonly record struct AnimatorCondition(ConditionMode Mode, string Parameter, float Threshold = 0f, bool Expected = true)
{
    /// <summary>Holds while the trigger is set.</summary>
    public static AnimatorCondition Trigger(string name) => new(ConditionMode.Trigger, name);

    /// <summary>Holds while the bool equals <paramref name="expected"/>.</summary>
    public static AnimatorCondition Bool(string name, bool expected) => new(ConditionMode.BoolEquals, name, Expected: expected);

    /// <summary>Holds while the float is above <paramref name="threshold"/>.</summary>
    public static AnimatorCondition Greater(string name, float threshold) => new(ConditionMode.Greater, name, threshold);

    /// <summary>Holds while the float is below <paramref name="threshold"/>.</summary>
    public static AnimatorCondition Less(string name, float threshold) => new(ConditionMode.Less, name, threshold);

    public override string ToString() => Mode switch
    {
        ConditionMode.Trigger => $"trigger {Parameter}",
        ConditionMode.BoolEquals => $"{Parameter} == {Expected}",
        ConditionMode.Greater => $"{Parameter} > {Threshold}",
        _ => $"{Parameter} < {Threshold}",
    };
}
