/*
 * Saves values to a KeyValueFile, stores it and opens the path again with a second instance, so
 * what is compared has been through the disk and not just through memory. EveryKind supplies the
 * cases as pairs of save and load delegates built by Case, which lets one theory cover many value
 * types. Times and broken text have tests of their own, because they come back changed on purpose.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Tests.Storage;

public sealed class KeyValueFileRoundTripTests : StorageTest
{
    // label, write the value under "value", read it back with a different default, the value written
    public static IEnumerable<object[]> EveryKind()
    {
        yield return Case("int", int.MinValue, 0);
        yield return Case("bool", true, false);
        yield return Case("float", 0.1f, 0f);
        // The smallest positive float turns into 0, the fallback, if any digits or range are lost
        // on the way.
        yield return Case("float smallest", float.Epsilon, 0f);
        // JSON numbers cannot express NaN or the infinities, so these cases need a form of their
        // own in the file.
        yield return Case("float NaN", float.NaN, 0f);
        yield return Case("float -infinity", float.NegativeInfinity, 0f);
        yield return Case("double", Math.PI, 0d);
        yield return Case("double max", double.MaxValue, 0d);
        yield return Case("double +infinity", double.PositiveInfinity, 0d);
        yield return Case("string", "Ærøn \"the\" 🐉\n\\ <b>", "");
        yield return Case("empty string", "", "x");
        // The extra 1234567 ticks are 0.1234567 seconds, so a format that stops at milliseconds
        // would fail.
        yield return Case("utc time", new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Utc).AddTicks(1234567), DateTime.MinValue);
        // Ninety digits go far beyond a long or the precision of a double, so the number must
        // never pass through either.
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

        // JsonNode has no equality by value, so a reopened tree needs DeepEquals. Assert.Equal
        // suits the rest, NaN included, since Equals treats NaN as equal to itself.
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
        // Only a local time is converted. An unspecified one keeps its clock reading and is
        // labelled UTC, so 12:00 stays 12:00; a local 12:00 at two hours ahead of UTC reads back
        // as 10:00.
        Assert.Equal(kind == DateTimeKind.Local ? saved.ToUniversalTime().Ticks : saved.Ticks, read.Ticks);
    }

    [Fact]
    public void TextCutInsideASurrogatePairStillStoresWithAReplacementCharacter()
    {
        // A character limit can cut an emoji in half; the save must still go through.
        var file = new KeyValueFile(PathOf("save.json"));
        // U+D83D is the first half of a pair with no second half, which UTF-8 cannot encode; it
        // comes back as U+FFFD.
        file.Save("name", "Ayla\uD83D");
        file.Store();

        Assert.Equal("Ayla\uFFFD", new KeyValueFile(PathOf("save.json")).Load("name", ""));
    }

    /// <summary>
    /// The fallback must differ from the value, or an entry that was lost would load as the
    /// fallback and still pass. Capturing both in delegates keeps their type T, which an object
    /// array alone would hide.
    /// </summary>
    private static object[] Case<T>(string label, T value, T fallback)
        where T : notnull =>
        [
            label,
            (Action<KeyValueFile>)(f => f.Save("value", value)),
            (Func<KeyValueFile, object>)(f => f.Load("value", fallback)),
            value,
        ];
}
