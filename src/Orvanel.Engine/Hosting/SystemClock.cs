/*
 * Reads the machine's UTC time anew on each access.
 */
namespace Orvanel.Engine.Hosting;

public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}
