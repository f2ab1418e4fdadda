using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Tests.Audio;

namespace Orvanel.Engine.Tests.Hosting;

public sealed class HeadlessRecordsTests : AudioSourceTest
{
    // An hours-long headless run plays a sound at every hit: the records must be emptied, or memory climbs with them.
    [Fact]
    public void ForgettingTheRecordsEmptiesEveryOneAndRecordingGoesOn()
    {
        var source = SourceWith(Tick);
        for (var i = 0; i < 500; i++)
        {
            source.PlayOneShot(Tick);
            Log.Info($"hit {i}");
        }
        source.Play();
        source.Stop();

        Host.ForgetRecords();

        Assert.Equal((0, 0, 0), (Device.Played.Count, Device.Stopped.Count, Host.Logged.Entries.Count));
        source.Play();
        Assert.Equal([("Tick", 1f)], Device.Played);
    }
}
