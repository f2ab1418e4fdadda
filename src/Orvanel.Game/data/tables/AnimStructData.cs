/*
 * Carries one animation row from the sheet to the effect registry's look-ups. The table reader
 * creates it blank and assigns its cells one at a time, so a faulty or missing cell leaves that
 * member's default. AnimationRows.Build then stores this same object by name and, for some kinds,
 * in a class's chain, so a later change shows through both.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the AnimStruct table.</summary>
public sealed class AnimStructData
{
    /// <summary>
    /// Starts non-null because Build uses it as a dictionary key, which would throw on null for a
    /// row left blank.
    /// </summary>
    private string name = "";
    private string desc = "";
    private string animclip = "";
    private string shootobject = "";
    private string shooteffect = "";
    private string hiteffect = "";
    private string aoeeffect = "";
    private string buffeffect = "";
    private string slasheffect = "";
    private string killeffect = "";
    private string bodyeffect = "";
    private string weaponeffect = "";
    private string animtype = "";
    private string classattacktype = "";
    private float range;

    public string Name { get => name; set => name = value; }
    public string Desc { get => desc; set => desc = value; }
    public string Animclip { get => animclip; set => animclip = value; }
    public string Shootobject { get => shootobject; set => shootobject = value; }
    public string Shooteffect { get => shooteffect; set => shooteffect = value; }
    public string Hiteffect { get => hiteffect; set => hiteffect = value; }
    public string Aoeeffect { get => aoeeffect; set => aoeeffect = value; }
    public string Buffeffect { get => buffeffect; set => buffeffect = value; }
    public string Slasheffect { get => slasheffect; set => slasheffect = value; }
    public string Killeffect { get => killeffect; set => killeffect = value; }
    public string Bodyeffect { get => bodyeffect; set => bodyeffect = value; }
    public string Weaponeffect { get => weaponeffect; set => weaponeffect = value; }
    /// <summary>
    /// Matched exactly: "Normal" joins the attack chain, while "normal" joins none and is reachable
    /// only by name.
    /// </summary>
    public string Animtype { get => animtype; set => animtype = value; }
    public string Classattacktype { get => classattacktype; set => classattacktype = value; }
    public float Range { get => range; set => range = value; }
}
