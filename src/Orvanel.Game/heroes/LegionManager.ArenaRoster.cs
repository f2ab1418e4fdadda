using Orvanel.Engine.Scenes;

namespace Orvanel.Game.heroes;

// The arena's own legion: the heroes picked in a run fight beside the hero there, on slots of their own, while the
// ladder's placements wait, untouched, for the ladder's next battle.
public sealed partial class LegionManager
{
    // Arena hero number → its slot; forgotten with the roster when a new run starts.
    private readonly Dictionary<int, int> _arenaPlacedSlots = [];

    // Whether the groups on the field are the arena roster's; the two rosters number their units apart, so the
    // numbers in curRocateHeroPlayer mean one roster or the other, never both.
    private bool _arenaField;

    /// <summary>The slot each arena roster unit holds; kept across the run's stages while the groups are remade.</summary>
    public IReadOnlyDictionary<int, int> ArenaPlacedSlots => _arenaPlacedSlots;

    /// <summary>Empties the arena roster and its placements, so a new run's picks start from nothing.</summary>
    public void ClearArenaRoster()
    {
        foreach (var unit in unitDBKeyHeroInfoArena.Values.Concat(dicHeroTreeObjectArena.Values).Distinct())
        {
            if (unit.IsAlive())
                SceneObjects.Destroy(unit);
        }
        unitDBKeyHeroInfoArena.Clear();
        dicHeroTreeObjectArena.Clear();
        _arenaPlacedSlots.Clear();
    }

    private Dictionary<int, SceneObject> RosterOf(bool isArena) => isArena ? unitDBKeyHeroInfoArena : unitDBKeyHeroInfo;

    private Dictionary<int, int> PlacementsOf(bool isArena) => isArena ? _arenaPlacedSlots : _placedSlots;
}
