/*
 * Carries one UnitTemplate row: text choices, flags and a few numbers that describe a unit, behind
 * pass-through properties. It builds nothing and checks no name against other tables. Unset texts
 * read as empty, flags as false and numbers as zero.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the UnitTemplate table.</summary>
public sealed class UnitTemplateData
{
    private string key = "";
    /// <summary>
    /// Grouptype, Formation and Classattacktype are free text, so a misspelt value is stored
    /// without complaint; slottype is an enum and limited by its type.
    /// </summary>
    private string grouptype = "";
    private string formation = "";
    private int forcecount;
    private float flyheight;
    private bool isbig;
    /// <summary>
    /// A separate flag from isbig: setting one does not set the other, so a reader that wants
    /// either must test both.
    /// </summary>
    private bool isbigboss;
    private string classattacktype = "";
    private SLOTTYPE slottype;
    private bool detectfar;
    private string controller = "";
    /// <summary>
    /// The clip names start empty, not null, so a missing clip shows as a length of zero.
    /// </summary>
    private string idleclip = "";
    private string moveclip = "";
    private string backclip = "";
    private string hitsound = "";
    private string figure = "";
    private string palette = "";
    private string weapon = "";
    /// <summary>
    /// Starts at 0, not 1, so a row that leaves it unset reads as scale zero.
    /// </summary>
    private float scale;
    private string special = "";

    public string Key { get => key; set => key = value; }
    public string Grouptype { get => grouptype; set => grouptype = value; }
    public string Formation { get => formation; set => formation = value; }
    public int Forcecount { get => forcecount; set => forcecount = value; }
    public float Flyheight { get => flyheight; set => flyheight = value; }
    public bool Isbig { get => isbig; set => isbig = value; }
    public bool Isbigboss { get => isbigboss; set => isbigboss = value; }
    public string Classattacktype { get => classattacktype; set => classattacktype = value; }
    public SLOTTYPE Slottype { get => slottype; set => slottype = value; }
    public bool Detectfar { get => detectfar; set => detectfar = value; }
    public string Controller { get => controller; set => controller = value; }
    public string Idleclip { get => idleclip; set => idleclip = value; }
    public string Moveclip { get => moveclip; set => moveclip = value; }
    public string Backclip { get => backclip; set => backclip = value; }
    public string Hitsound { get => hitsound; set => hitsound = value; }
    public string Figure { get => figure; set => figure = value; }
    public string Palette { get => palette; set => palette = value; }
    public string Weapon { get => weapon; set => weapon = value; }
    public float Scale { get => scale; set => scale = value; }

    /// <summary>The special enemy the unit is, paying out in its own way; empty for the ordinary ones.</summary>
    public string Special { get => special; set => special = value; }
}
