/*
 * Carries one Test row as two texts and three whole numbers, with no range check on any of them;
 * unset numbers read as 0.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the Test table.</summary>
public sealed class TestData
{
    private string testname = "";
    private string unitname = "";
    private int slotnum;
    private int lv;
    private int weapon;

    public string Testname { get => testname; set => testname = value; }
    public string Unitname { get => unitname; set => unitname = value; }
    public int Slotnum { get => slotnum; set => slotnum = value; }
    public int Lv { get => lv; set => lv = value; }
    public int Weapon { get => weapon; set => weapon = value; }
}
