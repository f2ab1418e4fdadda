namespace Orvanel.Tools.Balance;

/// <summary>What the run holds at one moment: managed bytes, objects and components in the scene, the kinds most of them are, and the shot pool's objects.</summary>
/// <remarks>Pooled effects stay in the scene switched off, so a pool warming to a bigger wave shows as components too.</remarks>
internal readonly record struct MemorySample(long Bytes, int Objects, int Components, string TopKinds, int Pooled, int PooledFree);
