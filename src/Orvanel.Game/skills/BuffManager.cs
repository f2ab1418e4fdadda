using Orvanel.Engine.Scenes;

namespace Orvanel.Game.skills;

/// <summary>A unit's running buffs and debuffs, by name, with their values and charges.</summary>
public sealed class BuffManager : Component
{
    /// <summary>Takes <paramref name="count"/> charges of the named buff: its remaining count and its value, or (0, 0) without it.</summary>
    public (int count, float value) GetValueBuffAndUse(string name, int count) => throw new NotImplementedException();

    /// <summary>Removes the named buff at once, without its end effect.</summary>
    public void ForceRemoveBuff(string name) => throw new NotImplementedException();

    /// <summary>The "Slow" debuff's duration and value; (0, 0) without one.</summary>
    public (float duration, float value) IsSlow() => throw new NotImplementedException();
}
