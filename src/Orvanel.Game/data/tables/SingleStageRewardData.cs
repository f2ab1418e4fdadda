/*
 * Carries one SingleStageReward row as private fields behind pass-through properties. The class
 * has no logic: the values are neither checked nor related to each other when set. Strings and
 * arrays start empty and numbers start at zero.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the SingleStageReward table.</summary>
public sealed class SingleStageRewardData
{
    private string stagekey = "";
    private int stagecount;
    private double unitlevelfactor;
    private double value1;
    private double value2;
    private double value3;
    /// <summary>
    /// Set independently of clearrewardcount, and the setters compare no lengths; code that walks
    /// both by one index depends on the data having a count for each entry.
    /// </summary>
    private string[] clearrewardlist = [];
    private int[] clearrewardcount = [];
    private int clearequip;
    private double cleargold;
    private double clearexp;
    private int maxunitcount;
    private string[] normalunitlist = [];
    private string[] epicunitlist = [];
    /// <summary>
    /// Starts as an empty string, so a row on which it was never set is recognised by its length,
    /// not by a null test.
    /// </summary>
    private string bossunit = "";

    public string Stagekey { get => stagekey; set => stagekey = value; }
    public int Stagecount { get => stagecount; set => stagecount = value; }
    public double Unitlevelfactor { get => unitlevelfactor; set => unitlevelfactor = value; }
    public double Value1 { get => value1; set => value1 = value; }
    public double Value2 { get => value2; set => value2 = value; }
    public double Value3 { get => value3; set => value3 = value; }
    public string[] Clearrewardlist { get => clearrewardlist; set => clearrewardlist = value; }
    public int[] Clearrewardcount { get => clearrewardcount; set => clearrewardcount = value; }
    public int Clearequip { get => clearequip; set => clearequip = value; }
    public double Cleargold { get => cleargold; set => cleargold = value; }
    public double Clearexp { get => clearexp; set => clearexp = value; }
    public int Maxunitcount { get => maxunitcount; set => maxunitcount = value; }
    public string[] Normalunitlist { get => normalunitlist; set => normalunitlist = value; }
    public string[] Epicunitlist { get => epicunitlist; set => epicunitlist = value; }
    public string Bossunit { get => bossunit; set => bossunit = value; }
}
