/*
 * Holds one named setting with a slot for each kind of value it may take.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the General table.</summary>
public sealed class GeneralData
{
    private string name = "";
    private string desc = "";
    /// <summary>
    /// The five value slots are independent, and the row doesn't record which one is filled:
    /// setting Value_Float to 2.5 leaves Value_Int at 0. A reader has to know which slot its
    /// setting uses.
    /// </summary>
    private float value_float;
    private int value_int;
    private string value_string = "";
    private float[] value_float_list = [];
    private int[] value_int_list = [];

    public string Name { get => name; set => name = value; }
    public string Desc { get => desc; set => desc = value; }
    public float Value_Float { get => value_float; set => value_float = value; }
    public int Value_Int { get => value_int; set => value_int = value; }
    public string Value_String { get => value_string; set => value_string = value; }
    public float[] Value_Float_List { get => value_float_list; set => value_float_list = value; }
    public int[] Value_Int_List { get => value_int_list; set => value_int_list = value; }
}
