using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    // The hero rows the roster was set up from; the seeding below walks them.
    private CharactorHero? _heroRows;

    /// <summary>Appends one fresh record per registered playable hero to the save manager's hero list, the roster a load then overwrites, and builds the hero draw.</summary>
    /// <exception cref="InvalidOperationException">The scene has no save manager to hold the records.</exception>
    public void LoadCharactorHeroData()
    {
        var save = SaveManager.instance!;
        save.heroSaveDataDB.AddRange(SeedRoster(_heroRows ?? Heroes));
        MakeRandomList();
    }

    /// <summary>A fresh record per hero of the table whose tribe fights for the player, in table order.</summary>
    /// <remarks>Every hero of the lowest type grade starts owned.</remarks>
    public static List<HeroSaveStruct> SeedRoster(CharactorHero table)
    {
        var roster = new List<HeroSaveStruct>();
        foreach (var row in table.dataArray)
        {
            if (row.TRIBE is TRIBE.Enemy or TRIBE.BossMode or TRIBE.RaidMode)
                continue;
            var hero = new HeroSaveStruct { lv = 1, exp = 0, unitStringKey = row.KEY, enhanceGrade = (int)row.UNITGRADETYPE == 0 ? 1 : 0 };
            hero.InitStats();
            roster.Add(hero);
        }
        return roster;
    }
}
