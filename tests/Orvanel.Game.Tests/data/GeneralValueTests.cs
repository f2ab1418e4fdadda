/*
 * Reads settings from a small General sheet through GetGeneralValue, where the type asked for
 * picks the column and the name picks the row. The sheet goes through the real loader, so the
 * tests cover parsing and reading together. They pin three rules: the first row of a name wins, a
 * returned list belongs to the caller, and a name must match exactly.
 */
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

[Collection(NoSharedState.Name)]
public sealed class GeneralValueTests
{
    /// <summary>
    /// Lists use semicolons because commas separate the cells. Both Twice rows fill every value
    /// column with different values, so a read from the wrong row would show, and Blank fills none.
    /// </summary>
    private const string General = """
        Name,Desc,Value_Float,Value_Int,Value_String,Value_Float_List,Value_Int_List
        MaxLevel,cap,,150,,,
        RandomHeroCost,price and currency,,300,Diamond,,
        CleardReward,share,0.3,,,,
        ChestCount,thresholds,,,,,10;40;90;160;260
        OfflineRewardLog,multipliers,,,,1;0.5;0.25,
        Twice,first,1.5,1,first,1,1
        Twice,second,2.5,2,second,2,2
        Blank,nothing filled,,,,,
        """;

    private readonly GoogleDataManager _holder = GoogleDataManager.FromTables(TableLoader.Load(new Dictionary<string, string> { ["General"] = General }).Tables);

    // Columns: what is read, how, and what comes back (lists as arrays).
    private static readonly int[] ChestCounts = [10, 40, 90, 160, 260];
    private static readonly float[] OfflineRewardSteps = [1f, 0.5f, 0.25f];

    public static TheoryData<string, Func<GoogleDataManager, object>, object> Reads => new()
    {
        { "an integer", m => m.GetGeneralValue<int>("MaxLevel"), 150 },
        { "a float", m => m.GetGeneralValue<float>("CleardReward"), 0.3f },
        { "a text", m => m.GetGeneralValue<string>("RandomHeroCost"), "Diamond" },
        { "the integer of a row that also has a text", m => m.GetGeneralValue<int>("RandomHeroCost"), 300 },
        { "an integer list", m => m.GetGeneralValue<List<int>>("ChestCount").ToArray(), ChestCounts },
        { "a float list", m => m.GetGeneralValue<List<float>>("OfflineRewardLog").ToArray(), OfflineRewardSteps },
        { "a type no column fits", m => m.GetGeneralValue<double>("CleardReward"), 0d },
        { "the first of two rows with one name", m => m.GetGeneralValue<string>("Twice"), "first" },
        { "a blank integer", m => m.GetGeneralValue<int>("Blank"), 0 },
        { "a blank text", m => m.GetGeneralValue<string>("Blank"), "" },
        { "a blank list", m => m.GetGeneralValue<List<int>>("Blank").ToArray(), Array.Empty<int>() },
    };

    /// <summary>
    /// A blank cell gives 0, an empty text or an empty list rather than an error. So does a type
    /// without a column: a double reads 0 although the row's float cell holds 0.3.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reads))]
    public void EachTypeReadsItsOwnColumnOfTheFirstRowWithTheName(string reads, Func<GoogleDataManager, object> read, object expected)
    {
        var value = read(_holder);

        // Comparing types first names a wrong type plainly, and it alone can tell an empty int
        // array from an empty float one.
        Assert.Equal(expected.GetType(), value.GetType());
        // Equals on arrays compares references, so lists are compared element by element instead.
        Assert.True(expected is Array want ? want.Cast<object>().SequenceEqual(((Array)value).Cast<object>()) : expected.Equals(value), reads);
    }

    [Fact]
    public void ChangingAReturnedListChangesNeitherTheTableNorTheNextRead()
    {
        // The edits below would show in the next read if the holder handed out its own list: it
        // would start with -1 and end with 999.
        var first = _holder.GetGeneralValue<List<int>>("ChestCount");
        first.Add(999);
        first[0] = -1;
        _holder.GetGeneralValue<List<float>>("OfflineRewardLog").Clear();

        Assert.Equal([10, 40, 90, 160, 260], _holder.GetGeneralValue<List<int>>("ChestCount"));
        Assert.Equal([1f, 0.5f, 0.25f], _holder.GetGeneralValue<List<float>>("OfflineRewardLog"));
        Assert.NotSame(_holder.GetGeneralValue<List<int>>("ChestCount"), _holder.GetGeneralValue<List<int>>("ChestCount"));
    }

    /// <summary>
    /// The second key differs in case and the third in a trailing space; neither is folded or
    /// trimmed. A missing row throws, unlike a row with a blank cell, which reads as a default.
    /// </summary>
    [Theory]
    [InlineData("NoSuchKey")]
    [InlineData("maxlevel")]
    [InlineData("MaxLevel ")]
    public void AKeyThatNoRowSpellsExactlyFailsWithTheGamesMessage(string key)
    {
        var error = Assert.Throws<KeyNotFoundException>(() => _holder.GetGeneralValue<int>(key));

        Assert.Equal("Key '" + key + "' not found in the list.", error.Message);
    }
}
