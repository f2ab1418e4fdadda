/*
 * Holds one row of arena stage reward values as plain properties over private fields. The setters
 * store what they are given with no check or conversion, and a fresh row has empty strings, empty
 * arrays and zeros.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the ArenaStageReward table.</summary>
public sealed class ArenaStageRewardData
{
    private int lv;
    private string desc = "";
    private string[] cardtype = [];
    private string eventtype = "";
    private string bossvalue = "";
    private float balancevalue1;
    private float balancevalue2;
    private float balancevalue3;
    private float value1;
    private float value2;
    private float value3;
    private int valueint;
    private string[] valuestringlist = [];
    /// <summary>
    /// Strings, not numbers, in spite of the name: code that needs a number must parse the entries.
    /// PlayerCardTypeData declares its field of the same name as int[], so code written for one
    /// doesn't fit the other.
    /// </summary>
    private string[] valueintlist = [];

    public int Lv { get => lv; set => lv = value; }
    public string Desc { get => desc; set => desc = value; }
    public string[] Cardtype { get => cardtype; set => cardtype = value; }
    public string Eventtype { get => eventtype; set => eventtype = value; }
    public string Bossvalue { get => bossvalue; set => bossvalue = value; }
    public float Balancevalue1 { get => balancevalue1; set => balancevalue1 = value; }
    public float Balancevalue2 { get => balancevalue2; set => balancevalue2 = value; }
    public float Balancevalue3 { get => balancevalue3; set => balancevalue3 = value; }
    public float Value1 { get => value1; set => value1 = value; }
    public float Value2 { get => value2; set => value2 = value; }
    public float Value3 { get => value3; set => value3 = value; }
    public int Valueint { get => valueint; set => valueint = value; }
    public string[] Valuestringlist { get => valuestringlist; set => valuestringlist = value; }
    public string[] Valueintlist { get => valueintlist; set => valueintlist = value; }
}
