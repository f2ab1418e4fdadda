/*
 * Holds one card row: its key and texts, weight and grade, three group strings, an active flag,
 * strings that go with the values, and the numbers themselves. The properties pass straight
 * through to private fields without checks, and the row does no calculation of its own.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Card table.</summary>
public sealed class CardData
{
    private string key = "";
    private string cardname = "";
    private string desc = "";
    private int weight;
    private int cardgrade;
    private string cardgroup = "";
    private string cardgroup2 = "";
    private string cardgroup3 = "";
    /// <summary>
    /// False until set, so a row whose column is not filled reads as inactive. The row doesn't act
    /// on the flag; any filtering is left to the code that reads it.
    /// </summary>
    private bool isactive;
    private string valueway = "";
    private string valuestring = "";
    private string valuestring2 = "";
    private string valuetype = "";
    /// <summary>
    /// Four numbered values, with four perlevel fields numbered to match. They are separate fields,
    /// not arrays, so code can't loop over them by index, and a fifth pair would need its own
    /// fields and properties.
    /// </summary>
    private float value1;
    private float value2;
    private float value3;
    private float value4;
    private float perlevel1;
    private float perlevel2;
    private float perlevel3;
    private float perlevel4;
    private float adfactor;
    private float apfactor;

    public string Key { get => key; set => key = value; }
    public string Cardname { get => cardname; set => cardname = value; }
    public string Desc { get => desc; set => desc = value; }
    public int Weight { get => weight; set => weight = value; }
    public int Cardgrade { get => cardgrade; set => cardgrade = value; }
    public string Cardgroup { get => cardgroup; set => cardgroup = value; }
    public string Cardgroup2 { get => cardgroup2; set => cardgroup2 = value; }
    public string Cardgroup3 { get => cardgroup3; set => cardgroup3 = value; }
    public bool Isactive { get => isactive; set => isactive = value; }
    public string Valueway { get => valueway; set => valueway = value; }
    public string Valuestring { get => valuestring; set => valuestring = value; }
    public string Valuestring2 { get => valuestring2; set => valuestring2 = value; }
    public string Valuetype { get => valuetype; set => valuetype = value; }
    public float Value1 { get => value1; set => value1 = value; }
    public float Value2 { get => value2; set => value2 = value; }
    public float Value3 { get => value3; set => value3 = value; }
    public float Value4 { get => value4; set => value4 = value; }
    public float Perlevel1 { get => perlevel1; set => perlevel1 = value; }
    public float Perlevel2 { get => perlevel2; set => perlevel2 = value; }
    public float Perlevel3 { get => perlevel3; set => perlevel3 = value; }
    public float Perlevel4 { get => perlevel4; set => perlevel4 = value; }
    public float Adfactor { get => adfactor; set => adfactor = value; }
    public float Apfactor { get => apfactor; set => apfactor = value; }
}
