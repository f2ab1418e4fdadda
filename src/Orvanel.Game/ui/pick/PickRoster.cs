using Orvanel.Game.battle;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.pick;

/// <summary>What the hero pick asks of the legion and arena rosters.</summary>
public static class PickRoster
{
    /// <summary>Whether the legion already holds a unit of <paramref name="key"/>.</summary>
    public static bool Holds(string key) => Legion?.GetHeroInfoFromUnitKey(key) is not null;

    /// <summary>Whether the arena roster holds a unit of <paramref name="key"/>.</summary>
    public static bool IsArenaHeld(string key) => Legion?.GetArenaKey(key) is >= 0;

    /// <summary>The keys of the arena roster's units, in roster order.</summary>
    public static List<string> ArenaKeys() =>
        Legion is { } legion ? [.. legion.unitDBKeyHeroInfoArena.Values.Select(u => u.GetComponent<HeroInfo>()?.unitStringKey ?? "").Where(k => k.Length > 0)] : [];

    /// <summary>Adds the picked unit to the arena roster or to the legion; the roster refuses a key it holds.</summary>
    public static void Add(string key, bool isArena)
    {
        if (Legion is not { } legion)
            return;
        if (!isArena)
        {
            legion.AddUnit(key);
            return;
        }
        var number = legion.AddUnitArenaMode(key);
        if (number >= 0)
            legion.GenerateUnitRandomPos(number, true);
    }

    private static LegionManager? Legion => LegionManager.instance;
}
