/*
 * Holds one daily reward as a day number, a type string and a count, stored without checks.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Daily table.</summary>
public sealed class DailyData
{
    private int daycount;
    private string dailyrewardtype = "";
    private int rewardcount;

    public int Daycount { get => daycount; set => daycount = value; }
    public string Dailyrewardtype { get => dailyrewardtype; set => dailyrewardtype = value; }
    public int Rewardcount { get => rewardcount; set => rewardcount = value; }
}
