/*
 * Holds one enhancement row: a type, a text and two floats, passed through without checks.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Enhance table.</summary>
public sealed class EnhanceData
{
    private EnhType enhtype;
    private string desc = "";
    private float value;
    private float value_ex;

    public EnhType ENHTYPE { get => enhtype; set => enhtype = value; }
    public string Desc { get => desc; set => desc = value; }
    /// <summary>
    /// Here this. reaches the field, which the setter's own value argument hides.
    /// </summary>
    public float Value { get => value; set => this.value = value; }
    public float Value_Ex { get => value_ex; set => value_ex = value; }
}
