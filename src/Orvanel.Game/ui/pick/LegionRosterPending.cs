/*
 * Adds a picked unit to the legion: AddUnit instantiates the unit stored under the key, keeps it
 * inactive and files it in two legion tables, while the arena lookups answer -1, which PickRoster
 * takes as not held and nothing to place.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.pick;

// Stand-ins for the legion roster's operations until the roster lands; the manager's own methods win over these.
internal static class LegionRosterPending
{
    public static int AddUnit(this LegionManager legion, string key)
    {
        var unit = SceneObjects.Instantiate(legion.unitDB[key], legion.SceneObject.Scene!);
        unit.SetActive(false);
        var info = unit.GetComponent<HeroInfo>()!;
        // Read before the unit is stored, so a legion of 3 numbers the newcomer 3.
        var number = legion.unitDBKeyHeroInfo.Count;
        (info.unitStringKey, info.heroKeyNum, info.heroEnhGrade, info.unitLv) = (key, number, 1, 1);
        legion.totalUnitDic[key] = [unit];
        legion.unitDBKeyHeroInfo[number] = unit;
        return number;
    }

    public static int AddUnitArenaMode(this LegionManager legion, string key) => -1;

    public static int GetArenaKey(this LegionManager legion, string key) => -1;

    public static void GenerateUnitRandomPos(this LegionManager legion, int number, bool isArena) { }

    public static bool SaveTotalDic(this LegionManager legion) => false;
}
