using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.skills;
using Orvanel.Game.stats;

namespace Orvanel.Bench.Game;

/// <summary>Keeps five entries on every unit's buff table: a burn, a poison, a stat buff, a hit counter and a slow.</summary>
/// <remarks>
/// A slice of the units is refreshed each frame, so each unit's entries restart well before they run out: the tables
/// hold the same entries however long the run, as a long fight with the procs firing holds them.
/// </remarks>
internal sealed class BuffLoad
{
    /// <summary>Frames between two refreshes of one unit: a second of game time, against runs of three seconds and more.</summary>
    public const int RefreshFrames = 50;

    /// <summary>The entries kept on each unit.</summary>
    public const int Entries = 5;

    private readonly List<BuffManager> _tables;
    private int _frame;

    public BuffLoad(IEnumerable<HeroStateControl> units)
    {
        _tables = [.. units.Select(u => u.buffManager).OfType<BuffManager>()];
        foreach (var table in _tables)
            Apply(table);
    }

    public IReadOnlyList<BuffManager> Tables => _tables;

    /// <summary>Refreshes this frame's slice of the units.</summary>
    public void Refresh()
    {
        var slice = _frame++ % RefreshFrames;
        for (var i = slice; i < _tables.Count; i += RefreshFrames)
            Apply(_tables[i]);
    }

    // The same calls the procs make: a burn of strength 20, a poison of one point a tick, haste, a hit counter and a slow.
    private static void Apply(BuffManager table)
    {
        table.AddValueBuff("Fire", 3f, 0, 20f, 0f, true, false, null);
        table.AddDotBuff("ClassDagger0_0", 5f, 1, 1f, 0f, true, false, false);
        table.AddStatsBuff("DGWM4", 4f, UnitStatsType.AttackSpeed, 10f, 0f, true, false);
        // A counter of a card the hero does not own: the hero's own "DG7" counter fires and ends at every blow.
        table.AddCountBuff("ClassDagger1_6_C", 4f, 2f, 5f, 1, true, "ClassDagger1_6");
        table.AddDotBuff("Slow", 5f, 0, 30f, 0f, true, false, true);
    }

    /// <summary>Whether every table still holds its five entries.</summary>
    public bool AllOn() => _tables.All(t => t.IsAlive() && t.buffs.Count >= Entries);
}
