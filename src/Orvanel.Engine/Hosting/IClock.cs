namespace Orvanel.Engine.Hosting;

/// <summary>The one "now" of the game, so that tests can fix it.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
}
