namespace Orvanel.Engine.Animation;

/// <summary>What a transition condition tests.</summary>
public enum ConditionMode
{
    /// <summary>The trigger is set; taking the transition consumes it.</summary>
    Trigger,

    /// <summary>The bool equals the expected value.</summary>
    BoolEquals,

    /// <summary>The float is strictly greater than the threshold.</summary>
    Greater,

    /// <summary>The float is strictly less than the threshold.</summary>
    Less,
}
