/*
 * Holds one row of boss stage reward numbers behind plain get and set properties. None of the
 * fields has an initialiser, so a new row is zero throughout.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the BossStageReward table.</summary>
public sealed class BossStageRewardData
{
    private int clearrubystart;
    private int clearrubyperlevel;
    private int clearrewardgemstart;
    private int clearrewardgemperlevel;
    private int perroundlvupcount;
    private int gradeupcount;
    private int maxunitcount;
    /// <summary>
    /// The two bossidx values are floats while the rest of the row is int, so arithmetic that mixes
    /// them yields a float and needs an explicit cast to get back to a whole number.
    /// </summary>
    private float bossidxfactor;
    private float bossidxreward;

    public int Clearrubystart { get => clearrubystart; set => clearrubystart = value; }
    public int Clearrubyperlevel { get => clearrubyperlevel; set => clearrubyperlevel = value; }
    public int Clearrewardgemstart { get => clearrewardgemstart; set => clearrewardgemstart = value; }
    public int Clearrewardgemperlevel { get => clearrewardgemperlevel; set => clearrewardgemperlevel = value; }
    public int Perroundlvupcount { get => perroundlvupcount; set => perroundlvupcount = value; }
    public int Gradeupcount { get => gradeupcount; set => gradeupcount = value; }
    public int Maxunitcount { get => maxunitcount; set => maxunitcount = value; }
    public float Bossidxfactor { get => bossidxfactor; set => bossidxfactor = value; }
    public float Bossidxreward { get => bossidxreward; set => bossidxreward = value; }
}
