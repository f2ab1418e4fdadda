/*
 * Boots a scene with chosen managers left out and checks how the save manager reports them and
 * whether it still loads. The constructor first stores a complete save with known gold, so a load
 * can be told from a skipped one, and an overwrite from an untouched file. Boot then creates the
 * managers in order with the save manager last, and the tests read its state, the host's error log
 * and the file.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.core.save;

/// <summary>The save manager checks on creation that the managers its load reaches were created before it.</summary>
public sealed class SaveManagerRequirementTests : IDisposable
{
    /// <summary>
    /// Differs from the 0 an unloaded manager shows and from the 1 that the overwrite test sets, so
    /// each outcome can be told apart.
    /// </summary>
    private const int StoredGold = 4321;
    /// <summary>
    /// Carries the object name that Boot gives the save manager; renaming that object there would
    /// leave the filter matching nothing.
    /// </summary>
    private const string ErrorStart = "SaveManager on 'Save' requires managers";

    private static readonly string[] Required = ["UIMessage", "RewardManager", "GoogleDataManager", "LegionManager"];

    private readonly SaveFolder _folder = new();

    public SaveManagerRequirementTests() => _folder.SaveGold(StoredGold);

    public void Dispose() => _folder.Dispose();

    // managers left out of the scene, whether the save still loads
    public static TheoryData<string[], bool> Scenes => new()
    {
        { [], true },
        { ["UIMessage"], true },
        { ["RewardManager"], true },
        { ["GoogleDataManager"], false },
        { ["LegionManager"], false },
        { ["UIMessage", "LegionManager", "GoogleDataManager"], false },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheSaveManagerNamesEveryMissingManagerInOneErrorAndLoadsOnlyWhenTheRosterIsThere(string[] missing, bool loads)
    {
        using var host = Boot(missing);
        var save = SaveManager.instance!;

        var errors = host.Logged.Errors.Where(e => e.StartsWith(ErrorStart, StringComparison.Ordinal)).ToList();
        if (missing.Length == 0)
        {
            Assert.Empty(errors);
        }
        else
        {
            var error = Assert.Single(errors);
            // Checks both directions over the four names: a missing manager must be named and a
            // present one must not. The " (" ties the match to an entry in the list rather than a
            // mention elsewhere in the message.
            Assert.All(Required, name => Assert.Equal(missing.Contains(name), error.Contains(name + " (", StringComparison.Ordinal)));
            Assert.Contains(loads ? "; the load goes on without" : "the save is not loaded, and nothing is saved over it.", error);
        }
        Assert.Equal(loads, save.isLoaded);
        // Without a load the gold stays 0 instead of taking the stored 4321.
        Assert.Equal(loads ? StoredGold : 0, (int)save.userDataPlayer.gold);
    }

    [Theory]
    [InlineData("GoogleDataManager")]
    [InlineData("LegionManager")]
    public void ASaveThatWasNotLoadedWritesNothingOverTheFile(string missing)
    {
        // StoredEntries returns a finished list, so this is a snapshot from before the boot and
        // not a query that reads the file later.
        var before = StoredEntries();
        // The block ends the host before the file is compared, so anything written during quit or
        // disposal is covered too.
        using (var host = Boot([missing]))
        {
            var save = SaveManager.instance!;
            // The value 1 would replace 4321 if either the full save or the quit wrote the player
            // record.
            save.userDataPlayer.gold = 1;
            save.SaveServer(save.SAVEALL);
            Assert.True(host.RequestQuit());
        }

        // The quit still writes the volume, which goes straight to the file on its own.
        Assert.Equal(before, StoredEntries().Where(e => e.Key != "AudioVolume"));
        Assert.Equal(StoredGold, (int)_folder.Load().Records.userDataPlayer.gold);
    }

    /// <summary>
    /// Sorted by key, so a file rewritten with its keys in another order still compares equal.
    /// </summary>
    private List<KeyValuePair<string, string?>> StoredEntries() =>
        [.. _folder.StoredKeys().Order().Select(key => KeyValuePair.Create(key, _folder.StoredValue(key)))];

    // The main scene's order, less the managers named missing.
    private HeadlessHost Boot(string[] missing)
    {
        // The data directory is the folder holding the prepared save, so the manager finds that
        // file. The caller owns the returned host and must dispose it.
        var host = new HeadlessHost(new HostOptions { DataDirectory = Path.GetDirectoryName(_folder.SavePath)!, Seed = 1, Version = "0.1.0" });
        host.Loop.Scenes.Register("Main", scene =>
        {
            if (!missing.Contains("UIMessage"))
                scene.CreateObject("Messages").AddComponent<UIMessage>();
            if (!missing.Contains("RewardManager"))
                scene.CreateObject("Rewards").AddComponent<RewardManager>();
            if (!missing.Contains("GoogleDataManager"))
                scene.CreateObject("Data").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
            if (!missing.Contains("LegionManager"))
                scene.CreateObject("Legion").AddComponent<LegionManager>();
            scene.CreateObject("Save").AddComponent<SaveManager>();
        });
        host.Loop.Scenes.LoadScene("Main");
        host.RunFrames(1);
        return host;
    }
}
