/*
 * Holds one character template row: identity and texts, type values, movement and range figures,
 * five stat floats, skill and card data, and upgrade costs. Properties wrap the private fields one
 * to one, without checks. Texts and arrays begin empty and numbers at zero.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the CharactorHero table.</summary>
public sealed class CharactorHeroData
{
    private int id;
    private int weight;
    private string key = "";
    private string name = "";
    private string desc = "";
    private string tempdesc = "";
    /// <summary>
    /// This and the other type fields have no initialiser, so they begin at the default of their
    /// type. Where that type is an enum, the default is the value 0, and an unset column can't be
    /// told from one that holds it.
    /// </summary>
    private UnitGradeType unitgradetype;
    private TRIBE tribe;
    private float detect;
    private float range;
    private float movespeed;
    private float str;
    private float dex;
    private float con;
    private float inte;
    private float wis;
    private ATKTYPE atktype;
    private ARMOR armor;
    private UNIYTYPE uniytype;
    private RTYPE rtype;
    private string skill = "";
    private string have = "";
    private int cardslotstart;
    private int upgradecost;
    private int upgradecostmax;
    /// <summary>
    /// Cardlist and Cardvaluelist have separate setters, and nothing here makes their lengths
    /// agree. Code that pairs them by index has to allow for one being shorter, or the access
    /// throws.
    /// </summary>
    private string[] cardlist = [];
    private int[] cardvaluelist = [];
    private string uniqueopt = "";
    private float uniquevalue;
    private string[] upgradelist = [];

    public int ID { get => id; set => id = value; }
    public int Weight { get => weight; set => weight = value; }
    public string KEY { get => key; set => key = value; }
    public string NAME { get => name; set => name = value; }
    public string Desc { get => desc; set => desc = value; }
    public string Tempdesc { get => tempdesc; set => tempdesc = value; }
    public UnitGradeType UNITGRADETYPE { get => unitgradetype; set => unitgradetype = value; }
    /// <summary>
    /// Property and type share one name, which C# allows: the compiler tells from context which is
    /// meant. ATKTYPE, ARMOR, UNIYTYPE and RTYPE do the same. Names are case-sensitive and this
    /// class mixes styles, so KEY and Desc must be written just so.
    /// </summary>
    public TRIBE TRIBE { get => tribe; set => tribe = value; }
    public float DETECT { get => detect; set => detect = value; }
    public float RANGE { get => range; set => range = value; }
    public float MOVESPEED { get => movespeed; set => movespeed = value; }
    public float STR { get => str; set => str = value; }
    public float DEX { get => dex; set => dex = value; }
    public float CON { get => con; set => con = value; }
    public float INTE { get => inte; set => inte = value; }
    public float WIS { get => wis; set => wis = value; }
    public ATKTYPE ATKTYPE { get => atktype; set => atktype = value; }
    public ARMOR ARMOR { get => armor; set => armor = value; }
    public UNIYTYPE UNIYTYPE { get => uniytype; set => uniytype = value; }
    public RTYPE RTYPE { get => rtype; set => rtype = value; }
    public string Skill { get => skill; set => skill = value; }
    public string Have { get => have; set => have = value; }
    public int Cardslotstart { get => cardslotstart; set => cardslotstart = value; }
    public int Upgradecost { get => upgradecost; set => upgradecost = value; }
    public int Upgradecostmax { get => upgradecostmax; set => upgradecostmax = value; }
    public string[] Cardlist { get => cardlist; set => cardlist = value; }
    public int[] Cardvaluelist { get => cardvaluelist; set => cardvaluelist = value; }
    public string Uniqueopt { get => uniqueopt; set => uniqueopt = value; }
    public float Uniquevalue { get => uniquevalue; set => uniquevalue = value; }
    public string[] Upgradelist { get => upgradelist; set => upgradelist = value; }
}
