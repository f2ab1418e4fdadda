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

    /// <summary>Places unit <paramref name="number"/> of the legion, or of the arena roster, on the lowest free slot of its roster.</summary>
    /// <returns>The group standing beside the hero; null when no slot is free, or when the field holds the other roster's
    /// battle: the unit then keeps its slot and stands with its roster's next battle.</returns>
    public SceneObject? GenerateUnitRandomPos(int number, bool isArena)
    {
        var placements = PlacementsOf(isArena);
        var slots = core.SaveManager.instance!.userDataPlayer.unitCount;
        if (placements.ContainsKey(number) || placements.Count >= slots || !RosterOf(isArena).ContainsKey(number))
            return null;
        var slot = LegionSlots.FreeSlot(placements.Values, slots);
        if (slot < 0)
            return null;
        if (isArena == _arenaField)
            return GenerateUnit(number, slot);
        placements[number] = slot;
        return null;
    }

    /// <summary>Stands unit <paramref name="number"/> of the roster on the field on slot <paramref name="index"/>, fighting beside the hero; null when there is no such unit.</summary>
    public SceneObject? GenerateUnit(int number, int index)
    {
        if (index < 0 || !RosterOf(_arenaField).TryGetValue(number, out var unit) || unit.GetComponent<HeroInfo>() is not { } info)
            return null;
        if (!unitDB.TryGetValue(info.unitStringKey, out var template) || template.GetComponent<HeroInfo>() is not { } templateInfo)
        {
            Log.Warning($"Legion unit {number} '{info.unitStringKey}' has no template; it is not placed.");
            return null;
        }
        PlacementsOf(_arenaField)[number] = index;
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

    /// <summary>At a battle's start: the placed units of the battle's roster, the arena's or the legion's, stand again on their slots beside the new hero.</summary>
    /// <remarks>The other roster's groups leave the field; their placements stay for that roster's next battle.</remarks>
    public void ClearAndUpdateCurRocateHero(bool isArena = false)
    {
        var placed = PlacementsOf(isArena).ToArray();
        RemoveFieldGroups();
        _arenaField = isArena;
        PlacementsOf(isArena).Clear();
        foreach (var (number, index) in placed)
            GenerateUnit(number, index);
    }

    /// <summary>The slot each placed legion unit holds; kept across battles while the groups are remade.</summary>
    public IReadOnlyDictionary<int, int> PlacedSlots => _placedSlots;

    // Every group leaves the field; the placements are kept.
    private void RemoveFieldGroups()
    {
        foreach (var group in curRocateHeroPlayer.Values)
        {
            FreeSlot(group);
            SceneObjects.Destroy(group);
        }
        curRocateHeroPlayer.Clear();
    }

    private static void FreeSlot(SceneObject group)
    {
        if (group.GetComponent<UnitSet>()?.centerGrid is { } slot)
            slot.curUnit = null;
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
