/*
 * Holds one visual effect row: its name and texts, effect type, timings, placement arrays and
 * sound string. The row plays nothing itself; it keeps what the setters are given, with timings at
 * 0 until set.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Effect table.</summary>
public sealed class EffectData
{
    private string name = "";
    private string desc = "";
    private string effectstring = "";
    private GenShootEffectType genshooteffecttype;
    private string camerashakestring = "";
    private float delay;
    private float destroytime;
    /// <summary>
    /// Starts with no elements, as Rotate does, and the setter enforces no length. Reading element
    /// 0 of an unset row throws IndexOutOfRangeException, so a reader has to check the length
    /// first.
    /// </summary>
    private float[] offeset = [];
    private float[] rotate = [];
    private string audiosource = "";

    public string Name { get => name; set => name = value; }
    public string Desc { get => desc; set => desc = value; }
    public string Effectstring { get => effectstring; set => effectstring = value; }
    public GenShootEffectType GENSHOOTEFFECTTYPE { get => genshooteffecttype; set => genshooteffecttype = value; }
    public string Camerashakestring { get => camerashakestring; set => camerashakestring = value; }
    public float Delay { get => delay; set => delay = value; }
    public float Destroytime { get => destroytime; set => destroytime = value; }
    public float[] Offeset { get => offeset; set => offeset = value; }
    public float[] Rotate { get => rotate; set => rotate = value; }
    public string Audiosource { get => audiosource; set => audiosource = value; }
}
