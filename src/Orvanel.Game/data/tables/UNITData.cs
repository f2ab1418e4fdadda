/*
 * Carries one UNIT row: identity, enum classifications, and combat and skill figures, held in
 * private fields behind pass-through properties. The row is passive, so figures that sound like
 * totals are stored inputs and not results. Texts start empty, numbers at zero and enums at their
 * zero value.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the UNIT table.</summary>
public sealed class UNITData
{
    private int num;
    /// <summary>
    /// Starts empty rather than null; the row neither demands a value nor checks that it is unique.
    /// </summary>
    private string key = "";
    private int slotnum;
    private UnitGradeType unitgradetype;
    /// <summary>
    /// Three separate slots of the same enum. An unset slot holds the zero value, and nothing stops
    /// two slots from holding the same tribe.
    /// </summary>
    private TRIBE tribe;
    private TRIBE tribe2;
    private TRIBE tribe3;
    private string name = "";
    private RTYPE rtype;
    private SLOTTYPE slottype;
    private ATKTYPE atktype;
    private ARMOR armor;
    private UNIYTYPE uniytype;
    private float detect;
    private float range;
    private float movespeed;
    private string desc = "";
    private float hp;
    private float damage;
    private float atkspeed;
    private float apower;
    private float rangefactor;
    private float skillvalue;
    private float skillcool;
    private float adfactor;
    private float apfactor;
    /// <summary>
    /// Stored, not calculated: if DAMAGE is changed from 10 to 20, DPS and the totals below keep
    /// their old numbers until they are set as well.
    /// </summary>
    private float dps;
    private float total;
    private float totaldamage;
    private float totalskill;
    private float skillusetime;
    private float hpdpstotal;
    private float dpshpfactor;
    /// <summary>
    /// Plain text where the classifications above are enums, so the compiler catches no misspelt
    /// value.
    /// </summary>
    private string skillactivetype = "";

    public int NUM { get => num; set => num = value; }
    public string KEY { get => key; set => key = value; }
    public int Slotnum { get => slotnum; set => slotnum = value; }
    public UnitGradeType UNITGRADETYPE { get => unitgradetype; set => unitgradetype = value; }
    /// <summary>
    /// This property and several below are named exactly like their enum types. C# resolves the
    /// name by context, so renaming one means checking that the other is left alone.
    /// </summary>
    public TRIBE TRIBE { get => tribe; set => tribe = value; }
    public TRIBE TRIBE2 { get => tribe2; set => tribe2 = value; }
    public TRIBE TRIBE3 { get => tribe3; set => tribe3 = value; }
    public string NAME { get => name; set => name = value; }
    public RTYPE RTYPE { get => rtype; set => rtype = value; }
    public SLOTTYPE SLOTTYPE { get => slottype; set => slottype = value; }
    public ATKTYPE ATKTYPE { get => atktype; set => atktype = value; }
    public ARMOR ARMOR { get => armor; set => armor = value; }
    public UNIYTYPE UNIYTYPE { get => uniytype; set => uniytype = value; }
    public float DETECT { get => detect; set => detect = value; }
    public float RANGE { get => range; set => range = value; }
    public float MOVESPEED { get => movespeed; set => movespeed = value; }
    public string DESC { get => desc; set => desc = value; }
    public float HP { get => hp; set => hp = value; }
    public float DAMAGE { get => damage; set => damage = value; }
    public float ATKSPEED { get => atkspeed; set => atkspeed = value; }
    public float APOWER { get => apower; set => apower = value; }
    public float RANGEFACTOR { get => rangefactor; set => rangefactor = value; }
    public float SKILLVALUE { get => skillvalue; set => skillvalue = value; }
    public float SKILLCOOL { get => skillcool; set => skillcool = value; }
    /// <summary>
    /// Spelt with only a leading capital, unlike its neighbours in full capitals; C# names are
    /// case-sensitive, so a lookup by name must match the spelling exactly.
    /// </summary>
    public float Adfactor { get => adfactor; set => adfactor = value; }
    public float Apfactor { get => apfactor; set => apfactor = value; }
    public float DPS { get => dps; set => dps = value; }
    public float Total { get => total; set => total = value; }
    public float Totaldamage { get => totaldamage; set => totaldamage = value; }
    public float Totalskill { get => totalskill; set => totalskill = value; }
    public float Skillusetime { get => skillusetime; set => skillusetime = value; }
    public float Hpdpstotal { get => hpdpstotal; set => hpdpstotal = value; }
    public float Dpshpfactor { get => dpshpfactor; set => dpshpfactor = value; }
    public string Skillactivetype { get => skillactivetype; set => skillactivetype = value; }
}
