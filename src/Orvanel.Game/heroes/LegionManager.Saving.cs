using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>Writes the legion into the save manager's records before a save, so the units outlive a restart.</summary>
    public bool SaveTotalDic()
    {
        var records = new List<LegionUnitSave>(unitDBKeyHeroInfo.Count);
        foreach (var (number, unit) in unitDBKeyHeroInfo)
        {
            if (unit.GetComponent<HeroInfo>() is not { } info)
                continue;
            records.Add(new LegionUnitSave
            {
                heroKeyNum = number,
                unitStringKey = info.unitStringKey,
                unitLv = info.unitLv,
                heroEnhGrade = info.heroEnhGrade,
                count = info.Count,
                upgradeStat = [.. unit.GetComponent<HeroAbillity>()?.upgradeStat ?? []],
                slot = _placedSlots.TryGetValue(number, out var slot) ? slot : -1,
            });
        }
        SaveManager.instance!.legionUnitDB = records;
        return true;
    }

    /// <summary>Rebuilds the legion from the loaded records, each unit under its saved number, placements kept for the next battle.</summary>
    /// <remarks>A record whose key has no template, or repeats a key, is dropped and logged.</remarks>
    public void LoadTotalDic(IEnumerable<LegionUnitSave> records)
    {
        foreach (var record in records)
        {
            if (string.IsNullOrEmpty(record.unitStringKey) || !unitDB.TryGetValue(record.unitStringKey, out var template)
                || unitDBKeyHeroInfo.ContainsKey(record.heroKeyNum))
            {
                Log.Warning($"The saved legion unit {record.heroKeyNum} '{record.unitStringKey}' cannot be restored; it is dropped.");
                continue;
            }
            var unit = NewUnit(template, record.unitStringKey, record.heroKeyNum);
            if (!AddTotalDic(unit, record.unitStringKey))
            {
                SceneObjects.Destroy(unit);
                continue;
            }
            var info = unit.GetComponent<HeroInfo>()!;
            (info.unitLv, info.heroEnhGrade, info.Count) = (Math.Max(1, record.unitLv), Math.Max(1, record.heroEnhGrade), Math.Max(0, record.count));
            if (unit.GetComponent<HeroAbillity>() is { } sheet && record.upgradeStat is { Count: 8 } stats)
                sheet.upgradeStat = [.. stats];
            unitDBKeyHeroInfo[record.heroKeyNum] = unit;
            dicHeroTreeObject[record.heroKeyNum] = unit;
            if (record.slot >= 0)
                _placedSlots[record.heroKeyNum] = record.slot;
        }
    }
}
