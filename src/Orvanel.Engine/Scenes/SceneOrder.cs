namespace Orvanel.Engine.Scenes;

/// <summary>A process-wide creation counter: lists ordered by it keep creation order across scenes.</summary>
internal static class SceneOrder
{
    private static long _next;

    public static long Next() => Interlocked.Increment(ref _next);
}
