/*
 * Gives TableLoader.Load the text of one table with a single bad cell and checks the table, row,
 * column and message of the error that comes back. The first theory puts the bad text in the
 * second row of a Daily sheet, so row and line numbers are tested too. The second uses one-row
 * Stats and Effect sheets to cover booleans, decimals, enum numbers and lists. Assert.Single in
 * both also proves that one bad cell is not reported twice.
 */
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>Cells that do not parse: each is a fault of its table, row and column that quotes the text.</summary>
[Collection(NoSharedState.Name)]
public sealed class CellParsingTests
{
    // Columns: the cell's column in the Daily fixture below, its text, and words its message must hold.
    public static TheoryData<string, string, string> BadCells => new()
    {
        { "Daycount", "three", "'three' is not a whole number" },
        { "Daycount", "1.5", "'1.5' is not a whole number" },
        { "Rewardcount", "99999999999", "'99999999999' is not a whole number" },
    };

    [Theory]
    [MemberData(nameof(BadCells))]
    public void ACellThatDoesNotParseIsAFaultOfItsTableRowAndColumnQuotingTheText(string column, string text, string message)
    {
        // The values are joined below in the order they were added, so the keys must follow the
        // header's order; overwriting one keeps its place.
        var cells = new Dictionary<string, string> { ["Daycount"] = "2", ["Dailyrewardtype"] = "Myth", ["Rewardcount"] = "1" };
        cells[column] = text;
        var csv = "Daycount,Dailyrewardtype,Rewardcount\n1,Legiondary,1\n" + string.Join(",", cells.Values) + "\n";

        var error = Assert.Single(TableLoader.Load(new Dictionary<string, string> { ["Daily"] = csv }).Errors);

        Assert.Equal(("Daily", 1, column), (error.Table, error.Row, error.Column));
        Assert.Contains(message, error.Message);
        Assert.Equal(3, error.Line);
    }

    // Columns: table, header, one row, the faulty column, words its message must hold.
    public static TheoryData<string, string, string, string, string> BadTypedCells => new()
    {
        { "Stats", StatsHeader, "5,maybe,0,0,FALSE,0,0,0,0,0", "Ispercent", "'maybe' is not TRUE or FALSE" },
        { "Stats", StatsHeader, "5,TRUE,1,0,FALSE,ten,0,0,0,0", "Maxvalue", "'ten' is not a number" },
        { "Stats", StatsHeader, "CriticalPer,TRUE,1,0,FALSE,0,0,0,0,0", "UNITSTATSTYPE", "'CriticalPer' is not the number of a UnitStatsType value (0 to 206)" },
        { "Stats", StatsHeader, "207,TRUE,1,0,FALSE,0,0,0,0,0", "UNITSTATSTYPE", "'207' is not the number of a UnitStatsType value" },
        { "Effect", EffectHeader, "Hit,,Effect/Hit,6,,0,1,0;x;0,,", "Offeset", "'0;x;0': entry 2: 'x' is not a number" },
        { "Effect", EffectHeader, "Hit,,Effect/Hit,6,,0,1,0;;0,,", "Offeset", "'0;;0': entry 2 is empty" },
        { "Effect", EffectHeader, "Hit,,Effect/Hit,11,,0,1,0;0;0,,", "GENSHOOTEFFECTTYPE", "'11' is not the number of a GenShootEffectType value (0 to 10)" },
    };

    /// <summary>
    /// Both headers name ten columns, and each row above has ten cells; a shorter row would bring a
    /// fault of its own and break Assert.Single.
    /// </summary>
    private const string StatsHeader = "UNITSTATSTYPE,Ispercent,Iteminitvalue,Itemupgradevalue,Ismax,Maxvalue,Haveinitvalue,Haveupgradevalue,Cardinitvalue,Cardupgradevalue";
    private const string EffectHeader = "Name,Desc,Effectstring,GENSHOOTEFFECTTYPE,Camerashakestring,Delay,Destroytime,Offeset,Rotate,Audiosource";

    /// <summary>
    /// Enum cells hold numbers, so even the member name CriticalPer is refused. List entries are
    /// counted from 1: in "0;x;0" the bad one is entry 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadTypedCells))]
    public void EveryKindOfColumnNamesItsBadCell(string table, string header, string row, string column, string message)
    {
        var error = Assert.Single(TableLoader.Load(new Dictionary<string, string> { [table] = header + "\n" + row + "\n" }).Errors);

        Assert.Equal((table, 0, column), (error.Table, error.Row, error.Column));
        Assert.Contains(message, error.Message);
    }
}
