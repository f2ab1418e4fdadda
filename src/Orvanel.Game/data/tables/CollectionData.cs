/*
 * Holds one collection row: two texts, three unit strings and a float. The units are separate
 * strings, not an array, and an unfilled one is the empty string rather than null.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Collection table.</summary>
public sealed class CollectionData
{
    private string name = "";
    private string keydesc = "";
    private string unit1 = "";
    private string unit2 = "";
    private string unit3 = "";
    private float value1;

    public string Name { get => name; set => name = value; }
    public string Keydesc { get => keydesc; set => keydesc = value; }
    public string Unit1 { get => unit1; set => unit1 = value; }
    public string Unit2 { get => unit2; set => unit2 = value; }
    public string Unit3 { get => unit3; set => unit3 = value; }
    public float Value1 { get => value1; set => value1 = value; }
}
