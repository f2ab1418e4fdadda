/*
 * Holds one enhancement row like EnhanceData, but typed by EnhTypeL and with an integer group
 * added.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the EnhanceL table.</summary>
public sealed class EnhanceLData
{
    private EnhTypeL enhtypel;
    private int grouptype;
    private string desc = "";
    private float value;
    private float value_ex;

    public EnhTypeL ENHTYPEL { get => enhtypel; set => enhtypel = value; }
    public int Grouptype { get => grouptype; set => grouptype = value; }
    public string Desc { get => desc; set => desc = value; }
    /// <summary>
    /// Keep the this.: a bare value in the setter is the argument, not the field.
    /// </summary>
    public float Value { get => value; set => this.value = value; }
    public float Value_Ex { get => value_ex; set => value_ex = value; }
}
