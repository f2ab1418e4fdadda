/*
 * Holds one enhancement row of the same shape as EnhanceData, except that its type is EnhTypeS.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the EnhanceS table.</summary>
public sealed class EnhanceSData
{
    private EnhTypeS enhtypes;
    private string desc = "";
    private float value;
    private float value_ex;

    public EnhTypeS ENHTYPES { get => enhtypes; set => enhtypes = value; }
    public string Desc { get => desc; set => desc = value; }
    /// <summary>
    /// Without this. the setter would leave the field unchanged.
    /// </summary>
    public float Value { get => value; set => this.value = value; }
    public float Value_Ex { get => value_ex; set => value_ex = value; }
}
