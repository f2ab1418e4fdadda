/*
 * Checks what ends a sound early: Stop, a second Play, muting and deactivating the object. The
 * device's Stopped list shows which sounds were cut off, while its Played list shows what was
 * started at all.
 */
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Tests.Audio;

public sealed class AudioSourceStopTests : AudioSourceTest
{
    [Fact]
    public void StopSilencesTheClipAndTheOneShotsStillSounding()
    {
        var source = SourceWith(Long);
        source.Play();
        source.PlayOneShot(Tick);
        source.PlayOneShot(Half);
        // By 0.2 s the 0.1 s Tick has run out, so Stop cuts off Long and Half, and a second Stop
        // finds nothing left.
        Host.RunFor(0.2);
        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.Equal(["Long", "Half"], Device.Stopped);
        source.Stop();
        Assert.Equal(2, Device.Stopped.Count);
    }

    [Fact]
    public void PlayingAgainCutsOffThePreviousPlayButNotOneShots()
    {
        var source = SourceWith(Long);
        source.PlayOneShot(Half);
        source.Play();
        source.Play();

        Assert.Equal(["Half", "Long", "Long"], Device.Played.Select(p => p.Clip));
        Assert.Equal(["Long"], Device.Stopped);
    }

    [Fact]
    public void MutingSilencesAtOnceAndTheClipGoesOnCountingAsPlaying()
    {
        var source = SourceWith(Long);
        source.Play();
        source.Mute = true;
        // While muted, the source does not hand the one-shot to the device, so Long remains the
        // single play.
        source.PlayOneShot(Tick);
        // Half of Long's 1 s, so the muted clip has not yet reached its end.
        Host.RunFor(0.5);

        Assert.True(source.IsPlaying);
        Assert.Equal(["Long"], Device.Stopped);
        Assert.Single(Device.Played);
    }

    [Fact]
    public void DeactivatingTheObjectStopsItsSoundAndAnInactiveSourcePlaysNothing()
    {
        var source = SourceWith(Long);
        source.Play();
        source.SceneObject.SetActive(false);

        Assert.Equal(["Long"], Device.Stopped);
        source.Play();
        Assert.Single(Device.Played);
        Assert.Contains(Warnings, w => w.Contains("inactive", StringComparison.Ordinal));
    }

    [Fact]
    public void ACloneOfAPlayingSourceStartsSilent()
    {
        var source = SourceWith(Long);
        source.Play();
        var clone = SceneObjects.Instantiate(source, Scene);
        // If the clone had taken over the original's playing sound, this Stop would cut it off.
        clone.Stop();

        Assert.False(clone.IsPlaying);
        Assert.True(source.IsPlaying);
        Assert.Empty(Device.Stopped);
    }
}
