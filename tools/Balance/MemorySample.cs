namespace Orvanel.Tools.Balance;

/// <summary>What the run holds at one moment: managed bytes, objects (all, and those switched on) and components in the scene, the kinds most of them are, and the shot pool's objects.</summary>
/// <remarks>
/// Pooled effects stay in the scene switched off, so a pool warming to a bigger wave shows in the objects and components;
/// the objects switched on are those in play, which a leak would make grow.
/// </remarks>
internal readonly record struct MemorySample(long Bytes, int Objects, int ActiveObjects, int Components, string TopKinds, int Pooled, int PooledFree);
