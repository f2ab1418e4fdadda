namespace Orvanel.Game.data;

/// <summary>The daily-reward cycle: the saved count is the row of the next claim, and it wraps after the last row.</summary>
public static class DailyRows
{
    public static DailyData Day(Daily table, int claimedCount) => TableRows.At(table, claimedCount);

    /// <summary>The count after claiming day <paramref name="claimedCount"/>: one more, back to 0 past the last row.</summary>
    public static int CountAfterClaim(Daily table, int claimedCount)
    {
        var next = claimedCount + 1;
        return next >= table.dataArray.Length ? 0 : next;
    }
}
