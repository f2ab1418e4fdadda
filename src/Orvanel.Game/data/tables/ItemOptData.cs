/*
 * Holds the option strings that belong to one item slot type.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the ItemOpt table.</summary>
public sealed class ItemOptData
{
    private ItemSlotType itemslottype;
    /// <summary>
    /// Seven fields rather than an array, so code that picks one by number needs a switch or a list
    /// of its own. An unset option is an empty string, not null, and a reader that wants filled
    /// options has to skip it.
    /// </summary>
    private string opt1 = "";
    private string opt2 = "";
    private string opt3 = "";
    private string opt4 = "";
    private string opt5 = "";
    private string opt6 = "";
    private string opt7 = "";

    public ItemSlotType ITEMSLOTTYPE { get => itemslottype; set => itemslottype = value; }
    public string Opt1 { get => opt1; set => opt1 = value; }
    public string Opt2 { get => opt2; set => opt2 = value; }
    public string Opt3 { get => opt3; set => opt3 = value; }
    public string Opt4 { get => opt4; set => opt4 = value; }
    public string Opt5 { get => opt5; set => opt5 = value; }
    public string Opt6 { get => opt6; set => opt6 = value; }
    public string Opt7 { get => opt7; set => opt7 = value; }
}
