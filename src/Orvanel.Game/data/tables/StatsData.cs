/*
 * Stores one stat's figures, unchecked. StatsRows.Of finds a row by its position but
 * StatsRows.ByName goes by UNITSTATSTYPE, so the two agree only while row n carries the stat whose
 * value is n.
 */
using Orvanel.Game.stats;

namespace Orvanel.Game.data;

/// <summary>A row of the Stats table.</summary>
public sealed class StatsData
{
    private UnitStatsType unitstatstype;
    private bool ispercent;
    private float iteminitvalue;
    private float itemupgradevalue;
    private bool ismax;
    private float maxvalue;
    private float haveinitvalue;
    private float haveupgradevalue;
    private float cardinitvalue;
    private float cardupgradevalue;

    /// <summary>
    /// Its number is the index into UnitStatsNames.All in StatsRows.ByName; left unset it is 0, and
    /// the row answers to the name at index 0.
    /// </summary>
    public UnitStatsType UNITSTATSTYPE { get => unitstatstype; set => unitstatstype = value; }
    public bool Ispercent { get => ispercent; set => ispercent = value; }
    public float Iteminitvalue { get => iteminitvalue; set => iteminitvalue = value; }
    public float Itemupgradevalue { get => itemupgradevalue; set => itemupgradevalue = value; }
    /// <summary>
    /// Independent of Maxvalue here: neither setter touches the other.
    /// </summary>
    public bool Ismax { get => ismax; set => ismax = value; }
    public float Maxvalue { get => maxvalue; set => maxvalue = value; }
    public float Haveinitvalue { get => haveinitvalue; set => haveinitvalue = value; }
    public float Haveupgradevalue { get => haveupgradevalue; set => haveupgradevalue = value; }
    public float Cardinitvalue { get => cardinitvalue; set => cardinitvalue = value; }
    public float Cardupgradevalue { get => cardupgradevalue; set => cardupgradevalue = value; }
}
