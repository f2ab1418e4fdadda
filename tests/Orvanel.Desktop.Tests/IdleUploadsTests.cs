/*
 * Checks that IdleUploads hands back items that have gone undrawn for a set number of frames. A
 * frame is any number of Drawn calls followed by one EndFrame, which returns what to let go.
 */
using Orvanel.Engine.Raylib;

namespace Orvanel.Desktop.Tests;

public sealed class IdleUploadsTests
{
    // A backdrop left behind must give its texture back, or a long session keeps every land it ever showed.
    [Fact]
    public void OnlyWhatIsNoLongerDrawnIsLetGoAndEachOnlyOnce()
    {
        var uploads = new IdleUploads<string>(idleFrames: 10);
        var (shown, left) = ("shown", "left");
        var letGo = new List<string>();

        for (var frame = 0; frame < 100; frame++)
        {
            uploads.Drawn(shown);
            // Drawn in frames 0 to 4 only, so its ten idle frames run out long before frame 100.
            if (frame < 5)
                uploads.Drawn(left);
            letGo.AddRange(uploads.EndFrame());
        }

        Assert.Equal([left], letGo);
        Assert.Equal(1, uploads.Count);
    }

    [Fact]
    public void AnItemDrawnAgainAfterBeingLetGoIsTrackedAfresh()
    {
        var uploads = new IdleUploads<string>(idleFrames: 4);
        var letGo = new List<string>();
        uploads.Drawn("sky");
        for (var frame = 0; frame < 8; frame++)
            letGo.AddRange(uploads.EndFrame());
        uploads.Drawn("sky");
        // Three frames stay below the limit of four, so the second "sky" must still be tracked.
        for (var frame = 0; frame < 3; frame++)
            letGo.AddRange(uploads.EndFrame());

        Assert.Equal(["sky"], letGo);
        Assert.Equal(1, uploads.Count);
    }
}
