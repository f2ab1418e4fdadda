using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    private TrustedClock? _trustedClock;

    /// <summary>The clock of everything that rewards elapsed time; its session begins at the load, from the save's last-seen time.</summary>
    /// <remarks>Every save stamps the player record's <c>dateTime</c> from it, so that stamp is the next session's last-seen time.</remarks>
    public TrustedClock trustedClock => _trustedClock ??= RunningGameClock();

    // The loop's real seconds since start-up advance with the frames and never with the device's clock setting.
    private static TrustedClock RunningGameClock()
    {
        var frames = GameLoop.Require().Clock;
        return new TrustedClock(Application.Clock, () => frames.realtimeSinceStartup);
    }
}
