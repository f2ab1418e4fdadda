using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>Where the legion's and the arena's unit objects wait, inactive, while not on the field.</summary>
    public SceneObject? heroParent;

    /// <summary>The next arena hero number; the arena run starts it again with its roster.</summary>
    public int curArenaHeroNum;

    /// <summary>Adds a unit of <paramref name="key"/> to the legion and answers its hero number, or -1 for a key without a template.</summary>
    /// <remarks>The legion holds one unit per key: a second one is refused, yet its hero number is used up.</remarks>
    public int AddUnit(string key)
    {
        if (!unitDB.TryGetValue(key, out var template))
        {
            Log.Warning($"AddUnit: there is no unit '{key}' in the unit database.");
            return -1;
        }
        var player = SaveManager.instance!.userDataPlayer;
        var number = player.curHeroNum++;
        var unit = NewUnit(template, key, number);
        if (!AddTotalDic(unit, key))
        {
            SceneObjects.Destroy(unit);
            return number;
        }
        unitDBKeyHeroInfo[number] = unit;
        dicHeroTreeObject[number] = unit;
        return number;
    }

    /// <summary>Keeps <paramref name="unit"/> under its key; false when the key already has its unit.</summary>
    public bool AddTotalDic(SceneObject unit, string key)
    {
        if (totalUnitDic.TryGetValue(key, out var units) && units.Count > 0)
            return false;
        if (units is null)
            totalUnitDic[key] = units = [];
        units.Add(unit);
        return true;
    }

    /// <summary>Adds a unit of <paramref name="key"/> to the arena roster; -1 when the roster has one already or the key no template.</summary>
    public int AddUnitArenaMode(string key)
    {
        if (GetArenaKey(key) >= 0 || !unitDB.TryGetValue(key, out var template))
            return -1;
        var number = curArenaHeroNum++;
        var unit = NewUnit(template, key, number);
        unitDBKeyHeroInfoArena[number] = unit;
        dicHeroTreeObjectArena[number] = unit;
        return number;
    }

    /// <summary>The first arena hero number whose unit has <paramref name="key"/>, or -1.</summary>
    public int GetArenaKey(string key)
    {
        foreach (var (number, unit) in unitDBKeyHeroInfoArena)
        {
            if (unit.GetComponent<HeroInfo>()?.unitStringKey == key)
                return number;
        }
        return -1;
    }

    /// <summary>The legion unit of <paramref name="key"/>, or null.</summary>
    public HeroInfo? GetHeroInfoFromUnitKey(string key) =>
        totalUnitDic.TryGetValue(key, out var units) && units.Count > 0 ? units[0].GetComponent<HeroInfo>() : null;

    /// <summary>The legion unit of hero number <paramref name="number"/>, or null.</summary>
    public HeroInfo? UnitInfo(int number) => unitDBKeyHeroInfo.TryGetValue(number, out var unit) ? unit.GetComponent<HeroInfo>() : null;

    // An inactive copy under the roster's parent, numbered, at level and grade 1, its items read from its sheet.
    private SceneObject NewUnit(SceneObject template, string key, int number)
    {
        var unit = heroParent is { } parent ? SceneObjects.Instantiate(template, parent) : SceneObjects.Instantiate(template, SceneObject.Scene!);
        unit.SetActive(false);
        var info = unit.GetComponent<HeroInfo>() ?? unit.AddComponent<HeroInfo>();
        info.unitStringKey = key;
        info.heroKeyNum = number;
        info.heroEnhGrade = 1;
        info.unitLv = 1;
        info.Count = 0;
        unit.GetComponent<HeroItem>()?.Init();
        return unit;
    }

    private static UnitGradeType RarityOf(SceneObject unit) => unit.GetComponent<HeroAbillity>()?.heroTypeGrade ?? UnitGradeType.Normal;

    private static BigInteger Gold => SaveManager.instance!.userDataPlayer.gold;
}
