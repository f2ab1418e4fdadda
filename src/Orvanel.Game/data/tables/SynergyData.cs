/*
 * Carries one Synergy row: three texts, a tribe, three counts and three values behind pass-through
 * properties.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Synergy table.</summary>
public sealed class SynergyData
{
    private string name = "";
    private string desc = "";
    private string effect = "";
    private TRIBE tribe;
    /// <summary>
    /// The three counts are separate fields, and no setter enforces an ascending order or ties a
    /// count to a value.
    /// </summary>
    private int count1;
    private int count2;
    private int count3;
    private float value1;
    private float value2;
    private float value3;

    public string Name { get => name; set => name = value; }
    public string Desc { get => desc; set => desc = value; }
    public string Effect { get => effect; set => effect = value; }
    /// <summary>
    /// The property shares its name with its type, which C# permits; inside this class the context
    /// decides which of the two is meant.
    /// </summary>
    public TRIBE TRIBE { get => tribe; set => tribe = value; }
    public int Count1 { get => count1; set => count1 = value; }
    public int Count2 { get => count2; set => count2 = value; }
    public int Count3 { get => count3; set => count3 = value; }
    public float Value1 { get => value1; set => value1 = value; }
    public float Value2 { get => value2; set => value2 = value; }
    public float Value3 { get => value3; set => value3 = value; }
}
