namespace Orvanel.Game.skills;

public sealed partial class BuffManager
{
    /// <summary>The "HealBan" debuff's duration and value (the percent of every heal it takes away); (0, 0) without one.</summary>
    public (float duration, float value) IsHealBan() =>
        buffs.TryGetValue("HealBan", out var ban) ? (GetBuffTime("HealBan"), ban.value2) : (0f, 0f);
}
