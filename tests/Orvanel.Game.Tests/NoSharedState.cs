// The managers' instances, the engine's Application and the game loop are one per process: every test class that runs
// a host or reaches them shares the assembly's one collection and runs alone, as a class that does not say otherwise.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Orvanel.Game.Tests;

/// <summary>The test classes that reach no host, no manager, no game loop and no log: they run beside the scene tests.</summary>
/// <remarks>A class belongs here only when nothing it calls, however deep, reaches those; one that does stays with the rest.</remarks>
[CollectionDefinition(Name)]
public sealed class NoSharedState
{
    public const string Name = "No shared state";
}
