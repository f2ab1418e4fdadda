/*
 * Loads Daily sheets whose header and rows disagree, and checks both the faults and the rows that
 * are still read. A fault of the whole sheet has no row, and one that no single column name fits
 * has no column. Faults that repeat down the sheet are folded into one. The second test covers the
 * opposite case, blank padding that must give no fault at all.
 */
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>A header that does not fit its rows: each fault once, where a designer finds it, and no fault for every row after.</summary>
[Collection(NoSharedState.Name)]
public sealed class HeaderFaultTests
{
    // Columns: the Daily sheet; every fault it gives as row, column and words of the message; and the Rewardcount of each row read.
    public static TheoryData<string, (int?, string?, string)[], int[]> Sheets => new()
    {
        {
            "Daycount,,Dailyrewardtype,Rewardcount\n1,x,Myth,2\n2,,Myth,3\n",
            [(null, null, "the header cell of column 2 (B) is empty")],
            [2, 3]
        },
        {
            "Daycount,,Rewardcount\n1,Myth,2\n2,Myth,3\n",
            [(null, null, "the header cell of column 2 (B) is empty"), (null, "Dailyrewardtype", "the column is missing from the header")],
            [2, 3]
        },
        {
            "Daycount,Dailyrewardtype,Rewardcount,,\n1,Myth,2,,\n2,Myth,3,,note\n3,Myth,1\n4,Myth,1,,more\n",
            [(1, null, "column 5 (E) has no name in the header, yet the row holds 'note' there (and 1 row below)")],
            [2, 0, 1, 0]
        },
        {
            "Daycount,Rewardcount\n1,Myth,2\n2,Myth,3\n",
            [(null, "Dailyrewardtype", "the column is missing from the header"), (0, null, "column 3 (C) has no name in the header, yet the row holds '2' there (and 1 row below)")],
            [0, 0]
        },
        {
            "Daycount,Dailyrewardtype,Rewardcount,Extra\n1,Myth,2\n2,Myth,3\n3,Myth,4\n",
            [(null, "Extra", "the header names a column that the table does not have"), (null, null, "every row has 3 cells, the header 4; no row has a cell in column 4 (D)")],
            [2, 3, 4]
        },
        {
            "Daycount,Dailyrewardtype,Rewardcount\n1,Myth\n2,Myth,3\n",
            [(0, "Rewardcount", "the row has 2 cells, the header 3")],
            [0, 3]
        },
        {
            "1,Myth,2\n2,Myth,3\n",
            [(null, null, "the first line names none of the table's columns (it begins '1,Myth,2'); it must be the header row")],
            []
        },
        {
            "Daycount;Dailyrewardtype;Rewardcount;;\n1;Myth;2;;\n",
            [(null, null, "with cells separated by commas, not semicolons")],
            []
        },
    };

    /// <summary>
    /// In the third sheet, rows 1 and 3 hold text under a nameless column. That gives one fault, at
    /// row 1 with "(and 1 row below)", and both rows read 0 as Rewardcount while rows 0 and 2 keep
    /// 2 and 1. If every row is equally short, as in the fifth sheet, the sheet gets the fault and
    /// its values are kept; a single short row gets its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sheets))]
    public void EachFaultOfTheHeaderIsReportedOnceWhereItIs(string sheet, (int?, string?, string)[] faults, int[] rewardcounts)
    {
        var result = TableLoader.Load(new Dictionary<string, string> { ["Daily"] = sheet });

        // This must come before the Zip, which stops at the shorter list and would hide a missing
        // or surplus fault.
        Assert.Equal(faults.Length, result.Errors.Count);
        // Faults are paired by position, so the expected ones must be listed in the order the
        // loader reports them.
        Assert.All(faults.Zip(result.Errors), p =>
        {
            Assert.Equal(("Daily", p.First.Item1, p.First.Item2), (p.Second.Table, p.Second.Row, p.Second.Column));
            Assert.Contains(p.First.Item3, p.Second.Message);
        });
        // Without a usable header no row is read, so the expected list is empty there.
        Assert.Equal(rewardcounts, result.Tables.Daily.dataArray.Select(r => r.Rewardcount));
    }

    [Fact]
    public void PaddingPastTheLastColumnIsNoFaultWhetherEveryRowHasItOrNot()
    {
        // The header has five cells, the last one a space, and the rows have five, three and
        // seven. Cells holding only spaces count as padding too.
        var result = TableLoader.Load(new Dictionary<string, string> { ["Daily"] = "Daycount,Dailyrewardtype,Rewardcount,, \n1,Myth,2,,\n2,Myth,3\n3,Myth,4, ,,,\n" });

        Assert.Empty(result.Errors);
        Assert.Empty(result.IncompleteTables);
        Assert.Equal([2, 3, 4], result.Tables.Daily.dataArray.Select(r => r.Rewardcount));
    }
}
