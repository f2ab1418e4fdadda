using System.Numerics;
using System.Text.Json.Nodes;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Tests.Storage;

public sealed class KeyValueFileTests : StorageTest
{
    // label, write the value under "value", read it back with a different default, the value written
    public static IEnumerable<object[]> EveryKind()
    {
        yield return Case("int", int.MinValue, 0);
        yield return Case("bool", true, false);
        yield return Case("float", 0.1f, 0f);
        yield return Case("float smallest", float.Epsilon, 0f);
        yield return Case("float NaN", float.NaN, 0f);
        yield return Case("float -infinity", float.NegativeInfinity, 0f);
        yield return Case("double", Math.PI, 0d);
        yield return Case("double max", double.MaxValue, 0d);
        yield return Case("double +infinity", double.PositiveInfinity, 0d);
        yield return Case("string", "Ærøn \"the\" 🐉\n\\ <b>", "");
        yield return Case("empty string", "", "x");
        yield return Case("utc time", new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Utc).AddTicks(1234567), DateTime.MinValue);
        yield return Case("90 digits", BigInteger.Parse(new string('9', 90)), BigInteger.One);
        yield return Case("negative big", -BigInteger.Pow(7, 101), BigInteger.One);
        yield return Case("json", JsonNode.Parse("""{"heroes":[1,2,{"lvl":3}],"name":null}""")!, new JsonObject());
    }

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void EveryKindOfValueSurvivesStoreAndReopening(
        string label, Action<KeyValueFile> save, Func<KeyValueFile, object> load, object expected)
    {
        var path = PathOf("save.json");
        var file = new KeyValueFile(path);
        save(file);
        file.Store();

        var actual = load(new KeyValueFile(path));

        if (expected is JsonNode node)
            Assert.True(JsonNode.DeepEquals(node, (JsonNode)actual), label);
        else
            Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Unspecified)]
    public void TimesReadBackInUtc(DateTimeKind kind)
    {
        var saved = new DateTime(2030, 6, 1, 12, 0, 0, kind);
        var file = new KeyValueFile(PathOf("save.json"));
        file.Save("when", saved);
        file.Store();

        var read = new KeyValueFile(PathOf("save.json")).Load("when", DateTime.MinValue);

        Assert.Equal(DateTimeKind.Utc, read.Kind);
        Assert.Equal(kind == DateTimeKind.Local ? saved.ToUniversalTime().Ticks : saved.Ticks, read.Ticks);
    }

    [Fact]
    public void TextCutInsideASurrogatePairStillStoresWithAReplacementCharacter()
    {
        // A character limit can cut an emoji in half; the save must still go through.
        var file = new KeyValueFile(PathOf("save.json"));
        file.Save("name", "Ayla\uD83D");
        file.Store();

        Assert.Equal("Ayla\uFFFD", new KeyValueFile(PathOf("save.json")).Load("name", ""));
    }

    [Fact]
    public void SaveStaysInTheCacheUntilStore()
    {
        var path = PathOf("save.json");
        var file = new KeyValueFile(path);
        file.Save("gold", 500);

        Assert.Equal(500, file.Load("gold", 0));
        Assert.True(file.HasPendingWrites);
        Assert.False(new KeyValueFile(path).KeyExists("gold"));

        file.Store();

        Assert.False(file.HasPendingWrites);
        Assert.Equal(500, new KeyValueFile(path).Load("gold", 0));
    }

    [Fact]
    public void DirectWriteLeavesOtherCachedWritesPendingAndIsNotUndoneByStore()
    {
        var path = PathOf("save.json");
        var file = new KeyValueFile(path);
        file.Save("gems", 10);
        file.Save("stage", 1);

        file.SaveDirect("stage", 2);

        var onDisk = new KeyValueFile(path);
        Assert.False(onDisk.KeyExists("gems"));
        Assert.Equal(2, onDisk.Load("stage", 0));
        Assert.True(file.HasPendingWrites);

        file.Store();

        var stored = new KeyValueFile(path);
        Assert.Equal((10, 2), (stored.Load("gems", 0), stored.Load("stage", 0)));
    }

    [Fact]
    public void DeletedKeyDisappearsAtOnceButLeavesTheFileOnlyAtStore()
    {
        var path = PathOf("save.json");
        var file = new KeyValueFile(path);
        file.SaveDirect("hero", "Ayla");

        file.DeleteKey("hero");

        Assert.Equal(("", true), (file.Load("hero", ""), new KeyValueFile(path).KeyExists("hero")));
        file.Store();
        Assert.False(new KeyValueFile(path).KeyExists("hero"));
    }

    [Fact]
    public void KeysNeverWrittenReadTheDefaultsCallersGiveWithoutCreatingAFile()
    {
        var file = new KeyValueFile(PathOf("save.json"));

        Assert.Equal(7, file.Load("a", 7));
        Assert.Equal("none", file.Load("b", "none"));
        Assert.Equal(new BigInteger(42), file.Load("c", new BigInteger(42)));
        Assert.Equal(LoadStatus.Fresh, file.LoadStatus);
        Assert.Empty(FilesInFolder());
    }

    [Fact]
    public void ValueReadAsAnotherKindWarnsAndReadsTheDefault()
    {
        var file = new KeyValueFile(PathOf("save.json"));
        file.Save("name", "Ayla");
        file.Save("level", 3);
        file.Store();
        var reopened = new KeyValueFile(PathOf("save.json"));

        Assert.Equal(-1, reopened.Load("name", -1));
        Assert.Equal(0.5f, reopened.Load("level", 0.5f));
        var warnings = LogSink.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Contains(warnings, m => m.Contains("'name'"));
        Assert.Contains(warnings, m => m.Contains("'level'"));
    }

    [Fact]
    public void CrashBetweenTempWriteAndRenameKeepsLastStoredDataAndTheTempFile()
    {
        var path = PathOf("save.json");
        var file = new KeyValueFile(path);
        file.Save("gold", 100);
        file.Store();
        file.Save("gold", 200);
        CrashBeforeRename();

        Assert.Throws<IOException>(file.Store);

        Assert.Equal(100, new KeyValueFile(path).Load("gold", 0));
        Assert.True(File.Exists(AtomicFile.TempPath(path)));
        Assert.True(file.HasPendingWrites);

        AtomicFile.BeforeRename = null;
        file.Store();
        Assert.Equal(200, new KeyValueFile(path).Load("gold", 0));
        Assert.False(File.Exists(AtomicFile.TempPath(path)));
    }

    private static object[] Case<T>(string label, T value, T fallback)
        where T : notnull =>
        [label, (Action<KeyValueFile>)(f => f.Save("value", value)), (Func<KeyValueFile, object>)(f => f.Load("value", fallback)), value];
}
