/*
 * Checks what an audio source hands to the recording device on Play and PlayOneShot, and when it
 * counts as playing. Time passes by running the headless host, so the clip lengths set in the base
 * class decide the expected results.
 */
using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Tests.Audio;

public sealed class AudioSourcePlayTests : AudioSourceTest
{
    // time scale, real seconds run after Play, whether the half-second clip still plays
    public static TheoryData<float, double, bool> PlayingOverRealTime => new()
    {
        { 1f, 0.4, true },
        { 1f, 0.6, false },
        { 0f, 0.4, true },
        { 0f, 0.6, false },
        { 4f, 0.4, true },
    };

    /// <summary>
    /// At scale 0 the 0.5 s clip has still ended by 0.6 s, and at scale 4 it still plays at 0.4 s,
    /// where scaled time would have ended it after 0.125 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayingOverRealTime))]
    public void AClipPlaysForItsLengthInRealTimeWhateverTheTimeScale(float scale, double seconds, bool playing)
    {
        var source = SourceWith(Half);
        Time.timeScale = scale;
        source.Play();
        Host.RunFor(seconds);

        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal([("Half", 1f)], Device.Played);
    }

    [Fact]
    public void ALoopingSourceStaysPlayingAndStartsItsClipAgainAtEachEnd()
    {
        var source = SourceWith(Silence("Beat", 0.25f));
        source.Loop = true;
        source.Play();
        // The 0.25 s clip starts at 0, 0.25, 0.5 and 0.75 s, hence four plays.
        Host.RunFor(0.9);

        Assert.True(source.IsPlaying);
        Assert.Equal(4, Device.Played.Count);
        source.Stop();
        Assert.False(source.IsPlaying);
        // Rounds that reached their end are not reported as stopped; the one cut short is.
        Assert.Equal(["Beat"], Device.Stopped);
    }

    // source volume, one-shot scale, volume the device is given
    public static TheoryData<float, float, float> OneShotVolumes => new()
    {
        { 1f, 1f, 1f },
        { 0.5f, 0.6f, 0.3f },
        { 0.8f, 2f, 1f },
        { 0.4f, 0f, 0f },
    };

    /// <summary>
    /// 0.5 times 0.6 gives 0.3, while 0.8 times 2 is 1.6 and is capped at 1. A scale of 0 still
    /// reaches the device, at volume 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneShotVolumes))]
    public void AOneShotPlaysAtTheSourceVolumeTimesItsScale(float volume, float scale, float played)
    {
        // A one-shot brings its own clip, so the source needs none.
        var source = SourceWith(null);
        source.Volume = volume;
        source.PlayOneShot(Tick, scale);

        var (clip, level) = Assert.Single(Device.Played);
        Assert.Equal("Tick", clip);
        Assert.Equal(played, level, 0.0001f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void WithoutASoundDeviceNothingPlaysAndNothingIsSaid()
    {
        Device.IsAvailable = false;
        // Leaves entries logged before this point out of the comparison.
        var said = Host.Logged.Entries.Count;
        var source = SourceWith(Half);
        source.Play();
        source.PlayOneShot(Tick);

        Assert.False(source.IsPlaying);
        Assert.Empty(Device.Played);
        Assert.Equal(said, Host.Logged.Entries.Count);
    }

    [Fact]
    public void AVolumeOutOfRangeIsClampedWithAWarning()
    {
        var source = SourceWith(Half);
        source.Volume = 1.5f;
        source.Play();

        Assert.Equal(1f, source.Volume);
        Assert.Equal([("Half", 1f)], Device.Played);
        // One warning quotes the value that was refused; playing at the clamped volume adds no
        // second one.
        Assert.Single(Warnings, w => w.Contains("1.5", StringComparison.Ordinal));
    }

}
