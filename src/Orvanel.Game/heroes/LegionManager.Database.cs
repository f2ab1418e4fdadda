using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>Every unit template of the game: heroes, enemies and bosses, made by the scene.</summary>
    public List<HeroInfo> heroInfos = [];

    /// <summary>The unit database: unit key → inactive template object.</summary>
    public Dictionary<string, SceneObject> unitDB = new(StringComparer.Ordinal);

    public Dictionary<string, SceneObject> charactorDB = new(StringComparer.Ordinal);
    public Dictionary<int, SceneObject> unitDBKeyHeroInfo = [];
    public Dictionary<int, SceneObject> unitDBKeyHeroInfoArena = [];
    public Dictionary<int, SceneObject> curRocateHeroPlayer = [];

    /// <summary>Live enemy groups by unit index: the spawner adds each, a dying enemy removes itself.</summary>
    public Dictionary<int, SceneObject> curRocateHeroEnemy = [];

    public Dictionary<string, List<SceneObject>> totalUnitDic = new(StringComparer.Ordinal);
    public Dictionary<int, SceneObject> dicHeroTreeObject = [];
    public Dictionary<int, SceneObject> dicHeroTreeObjectArena = [];
    public float unitLevelUpFactor;
    public float unitGradeUpFactor;
    public bool bInit;

    /// <summary>Parents of the player's and the enemy's unit objects on the battlefield.</summary>
    public SceneObject? playerHeros;

    public SceneObject? enemyHeros;

    /// <summary>Once: the two castle factors, fresh dictionaries, and the database keyed by each template's unit key.</summary>
    /// <remarks>A later template with a key already seen replaces the earlier one.</remarks>
    public void Init()
    {
        if (bInit)
            return;
        bInit = true;
        if (GoogleDataManager.instance?.castleLevelData.dataArray is [var first, ..])
        {
            unitLevelUpFactor = first.Levelupfactor;
            unitGradeUpFactor = first.Gradeupfactor;
        }
        unitDB = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        charactorDB = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        unitDBKeyHeroInfo = [];
        unitDBKeyHeroInfoArena = [];
        dicHeroTreeObject = [];
        dicHeroTreeObjectArena = [];
        curRocateHeroPlayer = [];
        curRocateHeroEnemy = [];
        totalUnitDic = new Dictionary<string, List<SceneObject>>(StringComparer.Ordinal);
        foreach (var info in heroInfos)
            unitDB[info.unitStringKey] = info.SceneObject;
    }

    /// <summary>The template of the selected skin, or the fallback skin's when the key names none.</summary>
    /// <exception cref="KeyNotFoundException">Neither the selected skin nor the fallback has a template.</exception>
    public SceneObject GetCurCharacter()
    {
        var key = SaveManager.instance!.userDataPlayer.curSelectSkinKey ?? "";
        if (unitDB.TryGetValue(key, out var selected))
            return selected;
        return unitDB.TryGetValue(FallbackSkin, out var fallback) ? fallback
            : throw new KeyNotFoundException($"The selected skin '{key}' has no template, nor has the fallback '{FallbackSkin}'.");
    }

    public Dictionary<int, SceneObject> UnitDBKeyHero() => unitDBKeyHeroInfo;

    public Dictionary<string, SceneObject> GetCharactorDB() => charactorDB;

    /// <summary>Destroys every player unit object on the field and forgets their placements.</summary>
    public void ClearPlayerLegionData()
    {
        DestroyChildren(playerHeros);
        curRocateHeroPlayer.Clear();
    }

    /// <summary>Destroys every enemy object on the field, last first, and empties the live enemy register.</summary>
    public void ClearEnemyLegionData()
    {
        DestroyChildren(enemyHeros);
        curRocateHeroEnemy.Clear();
    }

    private static void DestroyChildren(SceneObject? parent)
    {
        if (parent is null)
            return;
        for (var i = parent.ChildCount - 1; i >= 0; i--)
            SceneObjects.Destroy(parent.GetChild(i));
    }

    /// <summary>The template's stat sheet, after the hero row is copied into it; null when the database has no such key.</summary>
    public HeroAbillity? InitUnitData(string key, CharactorHeroData row)
    {
        if (!unitDB.TryGetValue(key, out var template) || template.GetComponent<HeroAbillity>() is not { } sheet)
            return null;
        InitUnitData(sheet, row);
        unitDB[row.KEY] = template;
        return sheet;
    }
}
