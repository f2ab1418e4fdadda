/*
 * Holds one equipment item row: key and name, grade and slot type, card counts, options with their
 * values, five stat floats, upgrade costs, model and weight. The properties store and return the
 * private fields unchanged. Strings and arrays begin empty, so a reader meets null only if a
 * setter was given it.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Item table.</summary>
public sealed class ItemData
{
    private string key = "";
    private string name = "";
    private ItemGrade itemgrade;
    private int statscount;
    /// <summary>
    /// Cardcount and Maxcardcount are plain numbers to this class: a count above the maximum is
    /// stored without complaint, so a limit holds only where the reading code applies it.
    /// </summary>
    private int cardcount;
    private int maxcardcount;
    private string[] cardtypelist = [];
    private ItemSlotType itemslottype;
    private string weapontype = "";
    /// <summary>
    /// Haveoption, Upgradetype and Uniqueopt each have a float beside them. Text and number are set
    /// separately, so a row can have one without the other, and a value of 0 doesn't show by itself
    /// whether the option is absent.
    /// </summary>
    private string haveoption = "";
    private float haveoptionvalue;
    private string upgradetype = "";
    private float upgradevalue;
    private string uniqueopt = "";
    private float uniquevalue;
    private float str;
    private float dex;
    private float con;
    private float inte;
    private float wis;
    private int upgradecoststart;
    private int upgradecostmax;
    private string model = "";
    private int weight;

    public string Key { get => key; set => key = value; }
    public string Name { get => name; set => name = value; }
    /// <summary>
    /// Three names differ only in case: ITEMGRADE is the property, itemgrade the field and
    /// ItemGrade the type. ITEMSLOTTYPE follows the same pattern.
    /// </summary>
    public ItemGrade ITEMGRADE { get => itemgrade; set => itemgrade = value; }
    public int Statscount { get => statscount; set => statscount = value; }
    public int Cardcount { get => cardcount; set => cardcount = value; }
    public int Maxcardcount { get => maxcardcount; set => maxcardcount = value; }
    public string[] Cardtypelist { get => cardtypelist; set => cardtypelist = value; }
    public ItemSlotType ITEMSLOTTYPE { get => itemslottype; set => itemslottype = value; }
    public string Weapontype { get => weapontype; set => weapontype = value; }
    public string Haveoption { get => haveoption; set => haveoption = value; }
    public float Haveoptionvalue { get => haveoptionvalue; set => haveoptionvalue = value; }
    public string Upgradetype { get => upgradetype; set => upgradetype = value; }
    public float Upgradevalue { get => upgradevalue; set => upgradevalue = value; }
    public string Uniqueopt { get => uniqueopt; set => uniqueopt = value; }
    public float Uniquevalue { get => uniquevalue; set => uniquevalue = value; }
    public float STR { get => str; set => str = value; }
    public float DEX { get => dex; set => dex = value; }
    public float CON { get => con; set => con = value; }
    public float INTE { get => inte; set => inte = value; }
    public float WIS { get => wis; set => wis = value; }
    public int Upgradecoststart { get => upgradecoststart; set => upgradecoststart = value; }
    public int Upgradecostmax { get => upgradecostmax; set => upgradecostmax = value; }
    public string Model { get => model; set => model = value; }
    public int Weight { get => weight; set => weight = value; }
}
