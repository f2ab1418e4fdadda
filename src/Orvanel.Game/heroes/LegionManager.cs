using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.heroes;

/// <summary>The roster: the unit database of template objects, the summon pools, the roster bonus of owned heroes, and the current skin's cards.</summary>
/// <remarks>The legion's own units, slots and previews arrive with the roster screens.</remarks>
[Requires(typeof(SaveManager))]
public sealed partial class LegionManager : Component
{
    /// <summary>The skin shown when the selected key names no hero.</summary>
    public const string FallbackSkin = "NormalUndead1";

    public static LegionManager? instance;

    /// <summary>The roster bonus by stat name: every stat, plus each hero's bonus on the stat its table row names.</summary>
    /// <remarks>The stat pipeline holds this object itself, so a recomputation here is seen by the next stat refresh.</remarks>
    public Dictionary<string, float> haveList = new(StringComparer.Ordinal);

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Recomputes <see cref="haveList"/> from the saved hero records.</summary>
    public void CalculateHaveOpt()
    {
        foreach (var name in UnitStatsNames.All)
            haveList[name] = 0f;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in Heroes.dataArray)
        {
            if (!seen.Add(row.KEY) || !UnitStatsNames.TryGetValue(row.Have, out _))
                continue;
            haveList[row.Have] += GetHaveValue(row.KEY);
        }
    }

    /// <summary>The roster bonus one hero gives: 0 unless owned; grows with its type grade and its level.</summary>
    public float GetHaveValue(string key)
    {
        if (HeroRows.ByKey(Heroes, key) is not { } row)
            return 0f;
        var record = SaveManager.instance!.GetHeroSaveStruct(key);
        if (record.enhanceGrade <= 0)
            return 0f;
        UnitStatsNames.TryGetValue(row.Have, out var stat);
        var stats = StatsRows.Of(GoogleDataManager.instance!.statsData, (UnitStatsType)stat);
        var gradeFactor = (int)row.UNITGRADETYPE * 0.2f + 1f;
        return gradeFactor * stats.Iteminitvalue + stats.Haveinitvalue * record.lv;
    }

    private static CharactorHero Heroes => GoogleDataManager.instance!.charactorHero;
}
