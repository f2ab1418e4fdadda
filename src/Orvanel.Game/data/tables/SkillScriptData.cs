namespace Orvanel.Game.data;

/// <summary>A row of the SkillScript table: the hero table's skill name, its script and the numbers the stat sheet takes.</summary>
public sealed class SkillScriptData
{
    private string key = "";
    private string script = "";
    private float cooldown;
    private float value;
    private float adfactor;
    private float apfactor;
    private int stackmax;
    private float percent;

    public string Key { get => key; set => key = value; }
    public string Script { get => script; set => script = value; }
    public float Cooldown { get => cooldown; set => cooldown = value; }
    public float Value { get => value; set => this.value = value; }
    public float Adfactor { get => adfactor; set => adfactor = value; }
    public float Apfactor { get => apfactor; set => apfactor = value; }
    public int Stackmax { get => stackmax; set => stackmax = value; }

    /// <summary>A share in percent: what the death knight's shield takes off a blow, the health the warlock rises with.</summary>
    public float Percent { get => percent; set => percent = value; }
}
