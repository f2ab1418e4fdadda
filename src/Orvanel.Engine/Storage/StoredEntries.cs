namespace Orvanel.Engine.Storage;

/// <summary>The values read from one file, and the keys whose entries could not be read.</summary>
internal sealed record StoredEntries(Dictionary<string, object> Values, IReadOnlyList<string> DamagedKeys);
