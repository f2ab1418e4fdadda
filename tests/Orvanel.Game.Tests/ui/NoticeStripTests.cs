/*
 * Runs whole headless games on a temporary data folder and reads what the notice strip shows.
 * Tests damage save or settings files before booting, or post messages directly, then let time
 * pass until a notice appears and ends. Boot replaces the running host while the folder stays, so
 * files written in one session are read by the next. Waits use the queue's own reading time for a
 * text, so they follow changes to it.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Game.core;
using Orvanel.Game.scenes;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui;

/// <summary>Notices of damaged saves and settings reach the screen, one at a time, each long enough to read.</summary>
public sealed class NoticeStripTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-notices-").FullName;
    private HeadlessHost? _host;

    public void Dispose()
    {
        // The time scale is static and would otherwise stay at zero for later tests.
        Time.timeScale = 1f;
        _host?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private NoticeStrip Strip => _host!.Loop.Scenes.ActiveScene!.FindComponent<NoticeStrip>()!;

    [Fact]
    public void ARestoredSaveIsToldOnScreenThenTheStripFadesAway()
    {
        PlayOnce();
        PlayOnce();
        var save = Path.Combine(_folder, LocalSaveFile.FileName);
        var bytes = File.ReadAllBytes(save);
        // Flipping one bit in the middle damages the content but keeps the file's length.
        bytes[bytes.Length / 2] ^= 0x10;
        File.WriteAllBytes(save, bytes);

        Boot(GameScenes.Orvanel);
        // Stopping game time shows that the strip appears and fades on real time, even while the
        // game is paused.
        Time.timeScale = 0f;
        // The notice waits for the stage's banner of the battle's start, which runs on real time.
        _host!.RunUntil(() => Strip.Showing is not null, timeoutSeconds: 10);
        _host.RunFor(1);

        Assert.Contains("restored", Strip.Showing);
        Assert.Equal(1f, Strip.group.Alpha);
        // One second has already passed, so a full reading time from here also covers the fade.
        _host.RunFor(NoticeQueue.SecondsFor(Strip.Showing!));
        Assert.Null(Strip.Showing);
        Assert.Equal(0f, Strip.group.Alpha);
    }

    [Fact]
    public void NoticesShowOneAfterAnotherAndTheSameOneWaitingIsNotRepeated()
    {
        Boot(GameScenes.Orvanel);
        UIMessage.instance!.DisplayMessageStack("First", null, true);
        UIMessage.instance.DisplayMessageStack("First", null, true);
        // This message must not reach the strip: Second follows First directly, and nothing is
        // left afterwards.
        UIMessage.instance.DisplayMessageStack("250", "Gold", false);
        UIMessage.instance.DisplayMessageStack("Second", null, true);

        _host!.RunUntil(() => Strip.Showing is not null, timeoutSeconds: 10);
        Assert.Equal("First", Strip.Showing);
        _host.RunFor(NoticeQueue.SecondsFor("First"));
        _host.RunUntil(() => Strip.Showing is not null, timeoutSeconds: 10);
        Assert.Equal("Second", Strip.Showing);
        _host.RunFor(NoticeQueue.SecondsFor("Second"));
        Assert.Null(Strip.Showing);
    }

    [Theory]
    [InlineData("{\"LoginType\": {\"type\": \"stri", PreferencesNotice.StartFresh)]
    [InlineData("{\"LoginType\": {\"type\": \"string\", \"value\": 5}}", PreferencesNotice.SomeReset)]
    public void DamagedSettingsAreToldOnTheBootScreen(string preferences, string notice)
    {
        File.WriteAllText(Path.Combine(_folder, GameHost.PreferencesFileName), preferences);

        Boot(GameScenes.Intro);

        Assert.Equal(_host!.Localization.GetText(notice), Strip.Showing);
    }

    [Fact]
    public void RestoredSettingsAreToldWholeOnceEvenWhenTheirSavedLoginPassesTheBootScreenAtOnce()
    {
        var settings = Path.Combine(_folder, GameHost.PreferencesFileName);
        // The backup is intact and holds a login, which lets the boot screen move on by itself;
        // the main file is cut short.
        File.WriteAllText(settings + ".bak", "{\"LoginType\": {\"type\": \"string\", \"value\": \"Guest\"}}");
        File.WriteAllText(settings, "{\"LoginType\": {\"type\": \"stri");

        Boot(GameScenes.Intro);
        var restored = _host!.Localization.GetText(PreferencesNotice.Restored);
        _host.RunUntil(() => _host.Loop.Scenes.ActiveScene!.Name == GameScenes.Orvanel, timeoutSeconds: 20);
        _host.RunUntil(() => Strip.Showing is not null, timeoutSeconds: 20);

        Assert.Equal(restored, Strip.Showing);
        _host.RunFor(NoticeQueue.SecondsFor(restored));
        Assert.Null(Strip.Showing);
        // The extra ten seconds would reveal a second telling of the same notice.
        _host.RunFor(10);
        Assert.Null(Strip.Showing);
        Assert.Equal(0, NoticeQueue.Current.Count);
    }

    /// <summary>
    /// The order matters: startup preparation and scene registration come before loading by name,
    /// and the two frames let the scene start.
    /// </summary>
    private void Boot(string scene)
    {
        _host?.Dispose();
        _host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = 1, Version = "0.1.0", PersistPreferences = true });
        GameStartup.Prepare(_host);
        GameScenes.RegisterAll(_host.Loop.Scenes);
        _host.Loop.Scenes.LoadScene(scene);
        _host.RunFrames(2);
    }

    // A session that ends with the window closed, as a player's does.
    private void PlayOnce()
    {
        Boot(GameScenes.Orvanel);
        // The host is left undisposed here; the next Boot or Dispose takes care of it.
        _host!.Headless.PressCloseButton();
        _host.RunFrames(2);
    }
}
