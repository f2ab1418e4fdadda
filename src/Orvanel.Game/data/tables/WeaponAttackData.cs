/*
 * Carries one WeaponAttack row: texts, one whole number, three skill figures and a list of
 * strings, behind pass-through properties. It interprets none of them.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the WeaponAttack table.</summary>
public sealed class WeaponAttackData
{
    private string weapontype = "";
    private string desc = "";
    private string desc2 = "";
    /// <summary>
    /// Text paired by name with the whole number rs_value; the setters are independent, so changing
    /// one leaves the other as it was.
    /// </summary>
    private string rs_type = "";
    private int rs_value;
    private string dmgtype = "";
    private string activeskillcardbase = "";
    private string skillname = "";
    /// <summary>
    /// Three independent floats, not a list, so a reader picks one by property name; each reads 0
    /// until set.
    /// </summary>
    private float skillvalue;
    private float skillvalue1;
    private float skillvalue2;
    private string wb_type = "";
    /// <summary>
    /// Starts as an empty array, so a loop over an unset row runs zero times. The getter returns
    /// the stored array, not a copy.
    /// </summary>
    private string[] cc = [];

    public string Weapontype { get => weapontype; set => weapontype = value; }
    public string Desc { get => desc; set => desc = value; }
    public string Desc2 { get => desc2; set => desc2 = value; }
    public string RS_Type { get => rs_type; set => rs_type = value; }
    public int RS_Value { get => rs_value; set => rs_value = value; }
    public string Dmgtype { get => dmgtype; set => dmgtype = value; }
    public string Activeskillcardbase { get => activeskillcardbase; set => activeskillcardbase = value; }
    public string Skillname { get => skillname; set => skillname = value; }
    public float Skillvalue { get => skillvalue; set => skillvalue = value; }
    public float Skillvalue1 { get => skillvalue1; set => skillvalue1 = value; }
    public float Skillvalue2 { get => skillvalue2; set => skillvalue2 = value; }
    public string WB_Type { get => wb_type; set => wb_type = value; }
    public string[] CC { get => cc; set => cc = value; }
}
