/*
 * Holds one shop good: its name and text keys, shop type, price figures, the amounts of what it
 * contains, and a list of item strings. The row only carries these values; it grants nothing and
 * checks nothing.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Shop table.</summary>
public sealed class ShopData
{
    private string name = "";
    private string desckey = "";
    private string shoptype = "";
    /// <summary>
    /// Kept beside Totalvalue but not applied to it: setting one leaves the other alone, and the
    /// row does no price arithmetic.
    /// </summary>
    private float discount;
    private float totalvalue;
    /// <summary>
    /// From here to cardpoint the amounts are ints that start at 0, so a column left unset and a
    /// column that says 0 look alike. A new kind of content needs its own field and property.
    /// </summary>
    private int gem;
    private int ruby;
    private int steel;
    private int ticket;
    private int contact;
    private int masterypoint;
    private int statpoint;
    private int chest1;
    private int chest2;
    private int chest3;
    private int chest4;
    private int chest5;
    private int cardpoint;
    private string[] itemlist = [];
    private string adddesckey = "";
    private float pervalue;

    public string Name { get => name; set => name = value; }
    public string Desckey { get => desckey; set => desckey = value; }
    public string Shoptype { get => shoptype; set => shoptype = value; }
    public float Discount { get => discount; set => discount = value; }
    public float Totalvalue { get => totalvalue; set => totalvalue = value; }
    public int Gem { get => gem; set => gem = value; }
    public int Ruby { get => ruby; set => ruby = value; }
    public int Steel { get => steel; set => steel = value; }
    public int Ticket { get => ticket; set => ticket = value; }
    public int Contact { get => contact; set => contact = value; }
    public int Masterypoint { get => masterypoint; set => masterypoint = value; }
    public int Statpoint { get => statpoint; set => statpoint = value; }
    public int Chest1 { get => chest1; set => chest1 = value; }
    public int Chest2 { get => chest2; set => chest2 = value; }
    public int Chest3 { get => chest3; set => chest3 = value; }
    public int Chest4 { get => chest4; set => chest4 = value; }
    public int Chest5 { get => chest5; set => chest5 = value; }
    public int Cardpoint { get => cardpoint; set => cardpoint = value; }
    /// <summary>
    /// The getter returns the array itself, not a copy, so changing an element changes the row for
    /// whoever else holds it.
    /// </summary>
    public string[] Itemlist { get => itemlist; set => itemlist = value; }
    public string Adddesckey { get => adddesckey; set => adddesckey = value; }
    public float Pervalue { get => pervalue; set => pervalue = value; }
}
