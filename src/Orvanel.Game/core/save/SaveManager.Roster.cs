using Orvanel.Game.data;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>Prepares the tables and seeds the roster: one fresh hero record per playable hero, which a load then overwrites.</summary>
    /// <remarks>The legion manager takes the seeding over when the roster is built.</remarks>
    public void ReadGoogleData()
    {
        GoogleDataManager.instance?.ReadGoogleData();
        heroSaveDataDB = SeedRoster(GameStartup.Data.Tables.CharactorHero);
    }

    /// <summary>A fresh record per hero of the table whose tribe fights for the player, in table order.</summary>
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
