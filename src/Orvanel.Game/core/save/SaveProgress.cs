namespace Orvanel.Game.core;

/// <summary>How far a save has come: the highest stage reached, then the player's level.</summary>
/// <remarks>
/// Neither falls in play except through a rebirth, so a save with less progress than its backup is a fault
/// (or a rebirth the player chose), and must not push that backup out.
/// </remarks>
internal readonly record struct SaveProgress(int MaxStage, int UserLv) : IComparable<SaveProgress>
{
    public const string MaxStageKey = "es_maxStage";
    public const string UserLvKey = "es_userLv";

    /// <summary>The progress of stored values, read through the store's own look-up; a missing value counts as none.</summary>
    public static SaveProgress Of(Func<string, int> valueOf) => new(valueOf(MaxStageKey), valueOf(UserLvKey));

    /// <summary>The progress of a stored copy's values.</summary>
    public static SaveProgress Of(IReadOnlyDictionary<string, object> values) =>
        Of(key => values.TryGetValue(key, out var value) && value is int number ? number : 0);

    /// <summary>Why a copy that reads whole cannot stand as the save, or null when it can.</summary>
    /// <remarks>
    /// A copy that holds nothing is never a save. One without the player record is damage when the backup has one; without
    /// such a backup it may be a new player's first save of another record, and it stands.
    /// </remarks>
    /// <param name="values">The copy's values.</param>
    /// <param name="backup">The backup's values, or null when it is missing or damaged.</param>
    public static string? Refusal(IReadOnlyDictionary<string, object> values, IReadOnlyDictionary<string, object>? backup) =>
        values.Count == 0 ? "it holds no values"
        : !values.ContainsKey(UserLvKey) && backup?.ContainsKey(UserLvKey) == true ? "it holds no player record, and its backup does"
        : null;

    public int CompareTo(SaveProgress other) =>
        MaxStage != other.MaxStage ? MaxStage.CompareTo(other.MaxStage) : UserLv.CompareTo(other.UserLv);

    public static bool operator <(SaveProgress a, SaveProgress b) => a.CompareTo(b) < 0;

    public static bool operator >(SaveProgress a, SaveProgress b) => a.CompareTo(b) > 0;

    public static bool operator <=(SaveProgress a, SaveProgress b) => a.CompareTo(b) <= 0;

    public static bool operator >=(SaveProgress a, SaveProgress b) => a.CompareTo(b) >= 0;

    public override string ToString() => $"stage {MaxStage}, level {UserLv}";
}
