using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>Grants <paramref name="n"/> copies of a hero: the first makes it owned at level 1 with one star, the rest are spares.</summary>
    /// <returns>The hero's key, or "" when no hero record has that key or <paramref name="n"/> is below 1: then nothing changes.</returns>
    public string AddHero(string key, int n)
    {
        if (n < 1 || !TryHeroRecord(key, out var record))
            return "";
        if (record.enhanceGrade <= 0)
        {
            (record.lv, record.enhanceGrade, record.count) = (1, 1, n - 1);
            if (record.statsLvList is not { Count: HeroSaveStruct.StatCount })
                record.statsLvList = [.. new int[HeroSaveStruct.StatCount]];
        }
        else
        {
            record.count += n;
        }
        StoreHero(record);
        return key;
    }

    /// <summary>The saved record of <paramref name="key"/>; false when the roster holds none.</summary>
    public static bool TryHeroRecord(string? key, out HeroSaveStruct record)
    {
        record = default;
        if (key is null || !SaveManager.instance.IsAlive())
            return false;
        record = SaveManager.instance!.GetHeroSaveStruct(key);
        return record.unitStringKey == key;
    }

    /// <summary>Replaces the first saved record with the same key.</summary>
    private static void StoreHero(HeroSaveStruct record)
    {
        var heroes = SaveManager.instance!.heroSaveDataDB;
        var at = heroes.FindIndex(h => h.unitStringKey == record.unitStringKey);
        if (at >= 0)
            heroes[at] = record;
    }

    /// <summary>The type grade of a template in the database, or null for an unknown key.</summary>
    private UnitGradeType? TemplateGrade(string key) =>
        unitDB.TryGetValue(key, out var template) && template.GetComponent<HeroAbillity>() is { } sheet ? sheet.heroTypeGrade : null;

    /// <summary>The type grade of a hero that has a record.</summary>
    /// <exception cref="KeyNotFoundException">The key has no record or no template.</exception>
    public UnitGradeType GetHeroGrade(string key) =>
        TryHeroRecord(key, out var record) && TemplateGrade(record.unitStringKey) is { } grade ? grade
            : throw new KeyNotFoundException("The hero '" + key + "' has no saved record with a template in the unit database.");
}
