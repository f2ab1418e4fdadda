using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    // Hero number → the slot it was given; the groups on the field come and go with the battles, the choice stays.
    private readonly Dictionary<int, int> _placedSlots = [];
    private readonly List<GridSlot> _legionSlots = [];

    /// <summary>Places legion unit <paramref name="number"/> on the lowest free slot beside the hero; answers its group, or null when none is free.</summary>
    public SceneObject? GenerateUnitRandomPos(int number, bool isArena)
    {
        _ = isArena;
        if (IsHeroRocated(number) || !CanRocate())
            return null;
        var slot = LegionSlots.FreeSlot(_placedSlots.Values, core.SaveManager.instance!.userDataPlayer.unitCount);
        return slot < 0 ? null : GenerateUnit(number, slot);
    }

    /// <summary>Stands legion unit <paramref name="number"/> on slot <paramref name="index"/>, fighting beside the hero; null when there is no such unit.</summary>
    public SceneObject? GenerateUnit(int number, int index)
    {
        if (index < 0 || !unitDBKeyHeroInfo.TryGetValue(number, out var unit) || unit.GetComponent<HeroInfo>() is not { } info)
            return null;
        if (!unitDB.TryGetValue(info.unitStringKey, out var template) || template.GetComponent<HeroInfo>() is not { } templateInfo)
        {
            Log.Warning($"Legion unit {number} '{info.unitStringKey}' has no template; it is not placed.");
            return null;
        }
        _placedSlots[number] = index;
        var slot = Slot(index);
        var record = new Unit { unitKey = info.unitStringKey, lv = info.unitLv, grade = info.heroEnhGrade, gridIdx = index, unitKeynum = number };
        var place = LegionSlots.GroupPlace(HeroStart(), index, templateInfo);
        var group = templateInfo.GenerateUnits(record, template, true, place, unit.GetComponent<HeroAbillity>()?.upgradeStat, slot);
        if (playerHeros is { } parent && !ReferenceEquals(group.Parent, parent))
            group.SetParent(parent, worldPositionStays: true);
        if (group.GetComponent<UnitSet>() is { } set)
        {
            set.unitIdx = number;
            set.centerGrid = slot;
        }
        slot.curUnit = group;
        curRocateHeroPlayer[number] = group;
        foreach (var soldier in group.Children)
        {
            if (soldier.GetComponent<HeroStateControl>() is not { } state)
                continue;
            state.StartInit();
            // The player's side leaves its stats to the hero's own start; a soldier reckons its own, or it fights with none.
            state.heroAbillity?.UpdateStats();
            state.GameStart();
        }
        UpdateRocateUnitText();
        return group;
    }

    /// <summary>At a battle's start: the placed units stand again on their slots beside the new hero.</summary>
    public void ClearAndUpdateCurRocateHero()
    {
        var placed = _placedSlots.ToArray();
        ClearPlacedGroups();
        foreach (var (number, index) in placed)
            GenerateUnit(number, index);
    }

    /// <summary>The slot each placed unit holds; kept across battles while the groups are remade.</summary>
    public IReadOnlyDictionary<int, int> PlacedSlots => _placedSlots;

    // Every placed group leaves the field and every placement is forgotten.
    private void ClearPlacedGroups()
    {
        foreach (var group in curRocateHeroPlayer.Values)
        {
            ReleaseSlot(group);
            SceneObjects.Destroy(group);
        }
        curRocateHeroPlayer.Clear();
        _placedSlots.Clear();
    }

    private void ReleaseSlot(SceneObject group)
    {
        if (group.GetComponent<UnitSet>() is { } set)
        {
            _placedSlots.Remove(set.unitIdx);
            if (set.centerGrid is { } slot)
                slot.curUnit = null;
        }
    }

    // The slots ride with the hero's start point: a battle begins with the legion drawn up ahead of its hero.
    private GridSlot Slot(int index)
    {
        while (_legionSlots.Count <= index)
        {
            var holder = SceneObject.Scene!.CreateObject("LegionSlot" + _legionSlots.Count);
            holder.Layer = BattleLayers.Grid;
            var made = holder.AddComponent<GridSlot>();
            made.idx = _legionSlots.Count;
            made.isPlayer = true;
            made.canRocate = true;
            _legionSlots.Add(made);
        }
        var slot = _legionSlots[index];
        slot.Transform.Position = LegionSlots.Position(HeroStart(), index);
        slot.pos = slot.Transform.Position;
        return slot;
    }

    private static Vector3 HeroStart() =>
        PlayerManager.instance?.curPlayerSC is { } hero && hero.IsAlive() ? hero.Transform.Position : Vector3.Zero;
}
