/*
 * Checks the typed preferences store: defaults, the dirty flag, deletion, and saving to a file
 * that a second instance then reopens. Setters change values in memory and mark the store dirty,
 * and Save writes them out and clears the flag. A null path gives a store that works the same way
 * but has no file behind it.
 */
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Tests.Storage;

public sealed class PreferencesTests : StorageTest
{
    [Fact]
    public void UnsetKeysReadZeroAndEmptyUnlessTheCallerGivesADefault()
    {
        var prefs = new Preferences(PathOf("prefs.json"));

        Assert.Equal((0, 0f, ""), (prefs.GetInt("music"), prefs.GetFloat("volume"), prefs.GetString("lang")));
        Assert.Equal((3, 0.5f, "en"), (prefs.GetInt("music", 3), prefs.GetFloat("volume", 0.5f), prefs.GetString("lang", "en")));
        Assert.False(prefs.HasKey("music"));
    }

    [Fact]
    public void ValuesSurviveSaveAndReopening()
    {
        var path = PathOf("prefs.json");
        var prefs = new Preferences(path);
        prefs.SetInt("music", 1);
        prefs.SetFloat("volume", 0.35f);
        prefs.SetString("lang", "fr");
        Assert.True(prefs.IsDirty);

        prefs.Save();

        Assert.False(prefs.IsDirty);
        var reopened = new Preferences(path);
        Assert.Equal((1, 0.35f, "fr"), (reopened.GetInt("music"), reopened.GetFloat("volume"), reopened.GetString("lang")));
    }

    [Fact]
    public void ValueOfAnotherTypeReadsTheDefault()
    {
        var prefs = new Preferences(null);
        prefs.SetInt("music", 1);

        // An int is converted neither to a float nor to a string; both getters fall back to the
        // caller's default.
        Assert.Equal((2.5f, "none"), (prefs.GetFloat("music", 2.5f), prefs.GetString("music", "none")));
    }

    [Fact]
    public void DeleteAllClearsEveryKeyAndTheFileAfterSave()
    {
        var path = PathOf("prefs.json");
        var prefs = new Preferences(path);
        prefs.SetInt("music", 1);
        prefs.SetString("lang", "fr");
        prefs.Save();

        prefs.DeleteAll();
        // DeleteAll is followed by Save because the reopened instance reads the file, which would
        // otherwise still hold both keys.
        prefs.Save();

        Assert.False(prefs.HasKey("music"));
        var reopened = new Preferences(path);
        Assert.False(reopened.HasKey("music") || reopened.HasKey("lang"));
    }

    [Fact]
    public void SettingAnUnchangedValueDoesNotMakeItDirty()
    {
        var prefs = new Preferences(PathOf("prefs.json"));
        prefs.SetFloat("volume", 0.5f);
        prefs.Save();

        prefs.SetFloat("volume", 0.5f);
        // Deleting a key that was never set changes nothing, so like the repeated 0.5 it must
        // leave the flag down.
        prefs.DeleteKey("never set");

        Assert.False(prefs.IsDirty);
    }

    [Fact]
    public void MemoryOnlyPreferencesKeepValuesAndWriteNoFile()
    {
        var prefs = new Preferences(null);
        prefs.SetString("lang", "de");

        // Save on a store without a path still clears the dirty flag, so callers need no special
        // case for it.
        prefs.Save();

        Assert.Equal(("de", false), (prefs.GetString("lang"), prefs.IsDirty));
        Assert.Empty(FilesInFolder());
    }

    [Fact]
    public void DamagedFileIsReportedAndKeptAsideBeforeTheNextSave()
    {
        var path = PathOf("prefs.json");
        // JSON cut off in the middle of a property name, as an interrupted write would leave it.
        File.WriteAllText(path, "{\"music\": {\"type\": \"int\", \"va");

        var prefs = new Preferences(path);

        Assert.Equal((LoadStatus.Damaged, 0), (prefs.LoadStatus, prefs.GetInt("music", 0)));
        Assert.Contains(LogSink.Errors, e => e.Contains(path));

        prefs.SetInt("music", 1);
        prefs.Save();
        // The unreadable text is kept byte for byte beside the file, so saving music = 1 over the
        // damaged path does not destroy what was there.
        Assert.Equal("{\"music\": {\"type\": \"int\", \"va", File.ReadAllText(path + ".damaged"));
        Assert.Equal(1, new Preferences(path).GetInt("music"));
    }
}
