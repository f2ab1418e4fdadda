using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Hosting;

/// <summary>Writes the preferences for the host; a write that keeps failing is logged once and tried again after growing pauses.</summary>
/// <remarks>
/// The preferences change while the disk may be full or read-only; trying every frame would fill the log and spend
/// a disk write per frame. The pause starts at <see cref="FirstPauseSeconds"/> and doubles up to
/// <see cref="LongestPauseSeconds"/>, counted on real time; the success that ends a run of failures is logged too.
/// </remarks>
internal sealed class PreferencesWriter(Preferences preferences)
{
    public const double FirstPauseSeconds = 1;
    public const double LongestPauseSeconds = 60;

    private double _pause;
    private double _nextTry;
    private int _failures;

    /// <summary>Writes changed preferences unless a pause after a failure is still running.</summary>
    public void WriteWhenDue(double realNow)
    {
        if (preferences.IsDirty && realNow >= _nextTry)
            Write(realNow);
    }

    /// <summary>Writes changed preferences now, pause or not, as a quit or a pause of the application must.</summary>
    public void Write(double realNow)
    {
        try
        {
            preferences.Save();
        }
        catch (Exception e)
        {
            if (_failures++ == 0)
                Log.Exception(e, $"saving preferences (tried again after {FirstPauseSeconds:0} s, "
                                 + $"then after pauses that double up to {LongestPauseSeconds:0} s)");
            _pause = _pause == 0 ? FirstPauseSeconds : Math.Min(_pause * 2, LongestPauseSeconds);
            _nextTry = realNow + _pause;
            return;
        }
        if (_failures > 0)
            Log.Info($"Preferences: saved again after {_failures} failed {(_failures == 1 ? "try" : "tries")}.");
        (_failures, _pause, _nextTry) = (0, 0, 0);
    }
}
