/*
 * Holds one mission row: name, text, reward type and amount, and three integer values.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Mission table.</summary>
public sealed class MissionData
{
    private string name = "";
    private string rewardtype = "";
    private int reward;
    private string desc = "";
    /// <summary>
    /// Value1, Valuelevel and Valuemax are stored independently; the row works out no target from
    /// them and doesn't keep Value1 at or below Valuemax.
    /// </summary>
    private int value1;
    private int valuelevel;
    private int valuemax;

    public string Name { get => name; set => name = value; }
    public string Rewardtype { get => rewardtype; set => rewardtype = value; }
    public int Reward { get => reward; set => reward = value; }
    public string Desc { get => desc; set => desc = value; }
    public int Value1 { get => value1; set => value1 = value; }
    public int Valuelevel { get => valuelevel; set => valuelevel = value; }
    public int Valuemax { get => valuemax; set => valuemax = value; }
}
