/*
 * Holds the castle settings of one row as integers that start at 0 and are stored as given.
 */
namespace Orvanel.Game.data;

/// <summary>A row of the CastleLevel table.</summary>
public sealed class CastleLevelData
{
    private int starthp;
    private int perlevel;
    /// <summary>
    /// The setters don't compare fields: Maxhp can be set below Starthp without an error, and the
    /// row caps nothing itself.
    /// </summary>
    private int maxhp;
    private int gridaddlevel;
    private int lexpstart;
    private int lexpfactor;
    private int lvrewardgold;
    private int lvrewardgem;
    /// <summary>
    /// The factors are int, so dividing one by another int drops the fraction: 150 / 100 gives 1.
    /// Cast to float first where the fraction matters.
    /// </summary>
    private int levelupfactor;
    private int gradeupfactor;
    private int maxexp;

    public int Starthp { get => starthp; set => starthp = value; }
    public int Perlevel { get => perlevel; set => perlevel = value; }
    public int Maxhp { get => maxhp; set => maxhp = value; }
    public int Gridaddlevel { get => gridaddlevel; set => gridaddlevel = value; }
    public int Lexpstart { get => lexpstart; set => lexpstart = value; }
    public int Lexpfactor { get => lexpfactor; set => lexpfactor = value; }
    public int Lvrewardgold { get => lvrewardgold; set => lvrewardgold = value; }
    public int Lvrewardgem { get => lvrewardgem; set => lvrewardgem = value; }
    public int Levelupfactor { get => levelupfactor; set => levelupfactor = value; }
    public int Gradeupfactor { get => gradeupfactor; set => gradeupfactor = value; }
    public int Maxexp { get => maxexp; set => maxexp = value; }
}
