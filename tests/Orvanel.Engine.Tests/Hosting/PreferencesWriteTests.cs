/*
 * Drives a headless host through simulated time while a file stands where its data folder should
 * be, so that saving preferences fails. The constructor sets up the failure and an unsaved change;
 * each test then runs the host, restores the folder and checks when the file appears and what was
 * logged.
 */
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Tests.Hosting;

/// <summary>A host whose data folder stops taking writes tells of the failing preferences once and backs off.</summary>
/// <remarks>The folder is made a file rather than read-only, which a test running as root could still write into.</remarks>
public sealed class PreferencesWriteTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "orvanel-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public PreferencesWriteTests()
    {
        _host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = 1, Version = "0.1.0", PersistPreferences = true });
        // The host must exist first: deleting the folder throws if it is not there yet.
        MakeTheFolderAFile();
        _host.Preferences.SetInt("music", 3);
    }

    private string PreferencesPath => Path.Combine(_folder, GameHost.PreferencesFileName);

    private IEnumerable<string> Failures => _host.Logged.Errors.Where(e => e.StartsWith("saving preferences", StringComparison.Ordinal));

    private IEnumerable<string> Recoveries =>
        _host.Logged.Entries.Where(e => e.Level == LogLevel.Info && e.Message.StartsWith("Preferences: saved again", StringComparison.Ordinal)).Select(e => e.Message);

    /// <summary>
    /// Depending on how far a test got, the path holds a file or a folder.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        if (File.Exists(_folder))
            File.Delete(_folder);
        else if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AFailingWriteIsLoggedOnceRetriedAfterGrowingPausesAndItsRecoveryIsLogged()
    {
        // Tries at about 0, 1, 3 and 7 s fail; the next waits until about 15 s.
        _host.RunFor(10);
        Assert.Single(Failures);

        MakeTheFolderAFolderAgain();
        // This reaches about 11 s, still inside the pause that ends at 15 s, so a restored folder
        // alone does not bring on a save.
        _host.RunFor(1);
        Assert.False(File.Exists(PreferencesPath));

        // Passes 15 s, when the fifth try succeeds after the four failures.
        _host.RunFor(5);
        Assert.True(File.Exists(PreferencesPath));
        Assert.Equal(3, new Preferences(PreferencesPath).GetInt("music"));
        Assert.Equal(["Preferences: saved again after 4 failed tries."], Recoveries);
        Assert.Single(Failures);
    }

    [Fact]
    public void ThePauseBetweenTriesStopsGrowingAtAMinute()
    {
        // Pauses that kept doubling would put tries at 255 and 511 s, with none in the minute
        // after 300 s. With the cap, one longest pause from any moment must contain a try.
        _host.RunFor(300);
        MakeTheFolderAFolderAgain();

        _host.RunFor(PreferencesWriter.LongestPauseSeconds);

        Assert.True(File.Exists(PreferencesPath));
        Assert.Single(Failures);
    }

    [Fact]
    public void AQuitWritesAtOnceWithoutWaitingForThePause()
    {
        // The tries at 0 and 1 s have failed and the next is due at about 3 s, so the quit falls
        // within a pause.
        _host.RunFor(2);
        MakeTheFolderAFolderAgain();
        _host.Preferences.SetInt("music", 4);

        Assert.True(_host.RequestQuit());

        Assert.Equal(4, new Preferences(PreferencesPath).GetInt("music"));
        Assert.Single(Recoveries);
    }

    private void MakeTheFolderAFile()
    {
        Directory.Delete(_folder, recursive: true);
        File.WriteAllText(_folder, "");
    }

    private void MakeTheFolderAFolderAgain()
    {
        File.Delete(_folder);
        Directory.CreateDirectory(_folder);
    }
}
