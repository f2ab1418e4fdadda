/*
 * Turns the cards in curCardDic into additions to the calculated stats and into timed buffs.
 * UpdateStats walks the cards by kind, finds each one's table row and lets the row's Valueway
 * choose between a stat bonus and a buff. Bonuses pile up in one dictionary through Add, so
 * folding twice into the same block counts every card twice. Attributes are read from the sheet's
 * stateBase, which must be complete beforehand. The walks share one snapshot list, so they must
 * follow one another and never nest.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;
using Orvanel.Game.skills;
using Orvanel.Game.stats;

namespace Orvanel.Game.cards;

public sealed partial class HeroCard
{
    /// <summary>The weapon, class, boss and second-mastery kinds, whose cards apply by their row's value way.</summary>
    internal static readonly HashSet<string> WeaponFoldGroups =
        ["WeaponCard", "WeaponBasic", "WeaponStart", "WeaponMastery", "WeaponBasicSelect", "ClassCard", "BossCard", "Mastery2"];

    /// <summary>
    /// Static, so one name list serves every unit's card component; the table and row array it was
    /// built from are kept to detect a change.
    /// </summary>
    private static Card? _timeBuffTable;
    private static CardData[]? _timeBuffRows;
    private static string[] _timeBuffNames = [];

    /// <summary>Adds the card stats to the calculated block in five passes.</summary>
    public void UpdateStats(ref UnitStatsCalulated calculated)
    {
        var stats = calculated.statsDic;
        var byName = StatsRowIndex.For(GoogleDataManager.instance!.statsData);
        foreach (var card in Snapshot("GeneralStats"))
        {
            // These cards carry the stat's name as their own and need no card row; an unknown name
            // adds nothing. Cap sees each card's share, not the running total: 2 per level at
            // level 3 passes in 6.
            if (byName.TryGetValue(card.cardName, out var statRow))
                Add(stats, card.cardName, StatsRowIndex.Cap(statRow, statRow.Cardupgradevalue * card.cardLv));
        }
        ResetTimedBuffs();
        foreach (var card in Snapshot(static t => WeaponFoldGroups.Contains(t)))
        {
            if (Row(card) is { } row)
                ApplyWeaponCard(stats, byName, row, card.cardLv);
        }
        foreach (var card in Snapshot(static t => t is "PlayerCard" or "Race"))
        {
            // Row gives null without a CardManager, so ApplyPlayerCard can rely on the instance
            // being there.
            if (Row(card) is { } row)
                ApplyPlayerCard(stats, byName, row);
        }
        if (_heroAbillity is { heroStateControl.isPlayer: true } && ActiveManager.instance.IsAlive() && CardManager.instance.IsAlive())
            ActiveManager.instance!.CheckActive(CardManager.instance!.GetCurrentActive().cardName);
    }

    private void ApplyWeaponCard(Dictionary<string, float> stats, Dictionary<string, StatsData> byName, CardData row, int n)
    {
        switch (row.Valueway)
        {
            case "GeneralStats":
                if (byName.TryGetValue(row.Valuestring, out var statRow))
                {
                    // Class cards scale by their second per-level value, the other kinds by the
                    // first.
                    var perLevel = row.Cardgroup == "ClassCard" ? row.Perlevel2 : row.Perlevel1;
                    Add(stats, row.Valuestring, StatsRowIndex.Cap(statRow, perLevel * n));
                }
                else if (byName.TryGetValue(row.Valuestring2, out var wisRow))
                {
                    // A card on a stat the table lacks scales the stat it names second with wisdom instead.
                    var wis = _heroAbillity is null ? 0f : _heroAbillity.stateBase.WIS;
                    // With 20 wisdom, 0.5 per level and level 2, this is 20 × 1 = 20 before the
                    // cap.
                    Add(stats, row.Valuestring2, StatsRowIndex.Cap(wisRow, wis * (row.Perlevel1 * n)));
                }
                break;
            case "GeneralStatsValue":
                if (byName.TryGetValue(row.Valuestring, out var valueRow))
                {
                    var b = Attribute(row.Valuestring2);
                    // The per-level value is a percentage of the attribute: 50 points, 10 per
                    // level and level 2 give 50 × 0.01 × 20 = 10 before the cap.
                    Add(stats, row.Valuestring, StatsRowIndex.Cap(valueRow, b * 0.01f * (row.Perlevel1 * n)));
                }
                break;
            case "TimeBuff":
                AddTimeBuff(row.Cardname);
                break;
        }
    }

    private void ApplyPlayerCard(Dictionary<string, float> stats, Dictionary<string, StatsData> byName, CardData row)
    {
        if (row.Valueway == "GeneralStats")
        {
            // The amount comes from the card manager by name; the card's level is not passed in.
            if (byName.TryGetValue(row.Valuestring, out var statRow))
                Add(stats, row.Valuestring, StatsRowIndex.Cap(statRow, CardManager.instance!.GetCardSkillValue(row.Cardname)));
        }
        else if (row.Valueway == "TimeBuff")
        {
            AddTimeBuff(row.Cardname);
        }
    }

    /// <summary>
    /// Without a hero sheet the attribute counts as 0, which makes the bonus 0 as well.
    /// </summary>
    private float Attribute(string name) => _heroAbillity?.stateBase.ByName(name) ?? 0f;

    private void AddTimeBuff(string cardName)
    {
        var buffs = _heroAbillity?.buffAbillity;
        if (buffs.IsAlive())
            buffs!.AddTimeBuff(cardName);
    }

    // Timed buffs of cards are started again by the passes that follow; the old ones go first, without their end effect.
    private void ResetTimedBuffs()
    {
        var buffManager = _heroAbillity?.heroStateControl?.buffManager;
        if (!buffManager.IsAlive() || !CardManager.instance.IsAlive())
            return;
        foreach (var name in TimeBuffNames(CardManager.instance!.cardDB))
            buffManager!.ForceRemoveBuff(name);
    }

    /// <summary>The buff names of the card table's timed-buff rows, in table order; remade only when the table changes.</summary>
    private static string[] TimeBuffNames(Card table)
    {
        // Compared by reference: a new table or row array rebuilds the names, while rows edited in
        // place keep the old ones.
        if (!ReferenceEquals(table, _timeBuffTable) || !ReferenceEquals(table.dataArray, _timeBuffRows))
        {
            _timeBuffNames = [.. table.dataArray.Where(r => r.Valueway == "TimeBuff").Select(r => r.Cardname + "_Time")];
            _timeBuffTable = table;
            _timeBuffRows = table.dataArray;
        }
        return _timeBuffNames;
    }

    private static void Add(Dictionary<string, float> stats, string name, float value)
    {
        // One lookup both finds and creates the entry; a missing stat starts at 0.
        ref var entry = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(stats, name, out _);
        entry += value;
    }
}
