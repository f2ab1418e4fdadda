/*
 * Carries one SingleMode row as private fields behind properties that pass values straight
 * through. Nothing is checked, converted or computed, so a reader gets what was last set. A fresh
 * row holds empty strings, empty arrays and zeros.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the SingleMode table.</summary>
public sealed class SingleModeData
{
    private string stagemode = "";
    private string stagekey = "";
    /// <summary>
    /// Value, ruby, gem, equip and exp are each three independent doubles; a 0 can mean either
    /// unset or set to zero.
    /// </summary>
    private double value1;
    private double value2;
    private double value3;
    private double ruby1;
    private double ruby2;
    private double ruby3;
    private double gem1;
    private double gem2;
    private double gem3;
    private double equip1;
    private double equip2;
    private double equip3;
    /// <summary>
    /// The property hands out the array itself, so changing an element through Value_String0
    /// changes the row for other holders too.
    /// </summary>
    private string[] value_string0 = [];
    private string[] value_string1 = [];
    private double exp1;
    private double exp2;
    private double exp3;
    /// <summary>
    /// A single number, whereas gradefactor2 is a list that starts with no elements, so indexing
    /// the list needs a length check first.
    /// </summary>
    private float gradefactor1;
    private float[] gradefactor2 = [];

    public string Stagemode { get => stagemode; set => stagemode = value; }
    public string Stagekey { get => stagekey; set => stagekey = value; }
    public double Value1 { get => value1; set => value1 = value; }
    public double Value2 { get => value2; set => value2 = value; }
    public double Value3 { get => value3; set => value3 = value; }
    public double Ruby1 { get => ruby1; set => ruby1 = value; }
    public double Ruby2 { get => ruby2; set => ruby2 = value; }
    public double Ruby3 { get => ruby3; set => ruby3 = value; }
    public double Gem1 { get => gem1; set => gem1 = value; }
    public double Gem2 { get => gem2; set => gem2 = value; }
    public double Gem3 { get => gem3; set => gem3 = value; }
    public double Equip1 { get => equip1; set => equip1 = value; }
    public double Equip2 { get => equip2; set => equip2 = value; }
    public double Equip3 { get => equip3; set => equip3 = value; }
    public string[] Value_String0 { get => value_string0; set => value_string0 = value; }
    public string[] Value_String1 { get => value_string1; set => value_string1 = value; }
    public double Exp1 { get => exp1; set => exp1 = value; }
    public double Exp2 { get => exp2; set => exp2 = value; }
    public double Exp3 { get => exp3; set => exp3 = value; }
    public float Gradefactor1 { get => gradefactor1; set => gradefactor1 = value; }
    public float[] Gradefactor2 { get => gradefactor2; set => gradefactor2 = value; }
}
