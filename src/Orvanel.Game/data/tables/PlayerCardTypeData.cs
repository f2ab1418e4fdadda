/*
 * Holds one player level row: the level, its texts, and two sets of string and int arrays, stored
 * as given.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the PlayerCardType table.</summary>
public sealed class PlayerCardTypeData
{
    private int lv;
    private string cardtype = "";
    private string desc = "";
    private int valueint;
    private string[] valuestringlist = [];
    private int[] valueintlist = [];
    /// <summary>
    /// Passvaluestringlist and Passvalueintlist are set apart from each other, so equal lengths are
    /// not guaranteed here.
    /// </summary>
    private string[] passvaluestringlist = [];
    private int[] passvalueintlist = [];
    /// <summary>
    /// Text, unlike the int columns beside it: a reader must parse it before calculating, and the
    /// setter accepts text that is not a number.
    /// </summary>
    private string exp = "";

    public int Lv { get => lv; set => lv = value; }
    public string Cardtype { get => cardtype; set => cardtype = value; }
    public string Desc { get => desc; set => desc = value; }
    public int Valueint { get => valueint; set => valueint = value; }
    public string[] Valuestringlist { get => valuestringlist; set => valuestringlist = value; }
    public int[] Valueintlist { get => valueintlist; set => valueintlist = value; }
    public string[] Passvaluestringlist { get => passvaluestringlist; set => passvaluestringlist = value; }
    public int[] Passvalueintlist { get => passvalueintlist; set => passvalueintlist = value; }
    public string Exp { get => exp; set => exp = value; }
}
