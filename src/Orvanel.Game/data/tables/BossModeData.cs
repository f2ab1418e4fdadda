/*
 * Carries one row of boss mode settings: three reward arrays, integer counts and limits, and two
 * factor arrays. Values pass through the properties unchecked, and a column that is not set leaves
 * a zero or an empty array.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the BossMode table.</summary>
public sealed class BossModeData
{
    private string[] clearrewardlist = [];
    /// <summary>
    /// Float although the name speaks of a count, so a reader that needs whole numbers has to round
    /// or cast. Nothing here keeps this array as long as Clearrewardlist, so one index may not fit
    /// both.
    /// </summary>
    private float[] clearrewardlistcount = [];
    private float[] clearrewardlistpercount = [];
    private int perroundlvupcount;
    private int gradeupcount;
    private int maxunitcountstart;
    private int maxunitcountperlv;
    private int maxunit;
    private float[] gradefactor1 = [];
    private float[] gradefactor2 = [];

    public string[] Clearrewardlist { get => clearrewardlist; set => clearrewardlist = value; }
    public float[] Clearrewardlistcount { get => clearrewardlistcount; set => clearrewardlistcount = value; }
    public float[] Clearrewardlistpercount { get => clearrewardlistpercount; set => clearrewardlistpercount = value; }
    public int Perroundlvupcount { get => perroundlvupcount; set => perroundlvupcount = value; }
    public int Gradeupcount { get => gradeupcount; set => gradeupcount = value; }
    public int Maxunitcountstart { get => maxunitcountstart; set => maxunitcountstart = value; }
    public int Maxunitcountperlv { get => maxunitcountperlv; set => maxunitcountperlv = value; }
    public int Maxunit { get => maxunit; set => maxunit = value; }
    public float[] Gradefactor1 { get => gradefactor1; set => gradefactor1 = value; }
    public float[] Gradefactor2 { get => gradefactor2; set => gradefactor2 = value; }
}
