namespace Orvanel.Engine.Hosting;

/// <summary>How a host is set up: where files go, the seed, and the version it reports.</summary>
public sealed record HostOptions
{
    /// <summary>Folder of saves and preferences; created when missing.</summary>
    public required string DataDirectory { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public string Version { get; init; } = "0.0.0";

    public IClock? Clock { get; init; }

    /// <summary>False keeps preferences in memory only, for tests that never touch files.</summary>
    public bool PersistPreferences { get; init; } = true;
}
