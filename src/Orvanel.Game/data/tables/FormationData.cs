/*
 * Holds one position in a named formation as an index and two floats, x and z, zero until set.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Formation table.</summary>
public sealed class FormationData
{
    private string name = "";
    private int index;
    private float x;
    private float z;

    public string Name { get => name; set => name = value; }
    public int Index { get => index; set => index = value; }
    public float X { get => x; set => x = value; }
    public float Z { get => z; set => z = value; }
}
