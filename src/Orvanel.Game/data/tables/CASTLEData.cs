/*
 * Carries the number and texts of one castle row through unchecked properties; the strings start
 * empty rather than null, and num starts at 0.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the CASTLE table.</summary>
public sealed class CASTLEData
{
    private int num;
    private string key = "";
    private string name = "";
    private string desc = "";
    private string skillname = "";

    public int NUM { get => num; set => num = value; }
    public string KEY { get => key; set => key = value; }
    public string NAME { get => name; set => name = value; }
    public string DESC { get => desc; set => desc = value; }
    public string Skillname { get => skillname; set => skillname = value; }
}
