/*
 * Holds one building row of texts, indexes, counts and factors, with properties that read and
 * write the matching private field. The row computes and checks nothing.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Building table.</summary>
public sealed class BuildingData
{
    private string buildingname = "";
    private int townidx;
    private int buildingidx;
    private int maxcount;
    private string name = "";
    private string desc = "";
    private float value;
    private int time;
    private float lvfactor;
    private float peoplefactor;
    private int cost;
    private int maxreward;

    public string Buildingname { get => buildingname; set => buildingname = value; }
    public int Townidx { get => townidx; set => townidx = value; }
    public int Buildingidx { get => buildingidx; set => buildingidx = value; }
    public int Maxcount { get => maxcount; set => maxcount = value; }
    public string Name { get => name; set => name = value; }
    public string Desc { get => desc; set => desc = value; }
    /// <summary>
    /// The this. is needed: inside the setter, value means the incoming argument, which hides the
    /// field of the same name. Without it the argument would be assigned to itself and the field
    /// would keep its old content.
    /// </summary>
    public float Value { get => value; set => this.value = value; }
    public int Time { get => time; set => time = value; }
    public float Lvfactor { get => lvfactor; set => lvfactor = value; }
    public float Peoplefactor { get => peoplefactor; set => peoplefactor = value; }
    public int Cost { get => cost; set => cost = value; }
    public int Maxreward { get => maxreward; set => maxreward = value; }
}
