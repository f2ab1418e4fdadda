/*
 * Checks the hero roster that a new save starts from. The first test passes SeedRoster a small
 * table built with Row; the second starts the whole game on the shipped table and compares counts.
 * Rows of the Enemy, BossMode and RaidMode tribes get no record.
 */
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.core.save;

public sealed class SaveManagerRosterTests
{
    [Fact]
    public void TheRosterSeedsOneFreshRecordPerPlayableHeroInTableOrder()
    {
        var table = new CharactorHero
        {
            dataArray =
            [
                Row("NormalHuman1", TRIBE.Human, 0),
                Row("Goblin", TRIBE.Enemy, 0),
                Row("RareElf1", TRIBE.Elf, 1),
                Row("Dragon", TRIBE.BossMode, 0),
                Row("Lich", TRIBE.RaidMode, 0),
            ],
        };

        var roster = LegionManager.SeedRoster(table);

        Assert.Equal(["NormalHuman1", "RareElf1"], roster.Select(h => h.unitStringKey));
        // The grade 0 hero starts at enhanceGrade 1 and the grade 1 hero at 0.
        Assert.Equal([1, 0], roster.Select(h => h.enhanceGrade));
        Assert.All(roster, h => Assert.Equal((1, 0, HeroSaveStruct.StatCount), (h.lv, h.exp, h.statsLvList.Count)));
    }

    [Fact]
    public void EveryPlayableHeroOfTheShippedTableIsSeededAndAnUnknownKeyAnswersAnEmptyRecord()
    {
        var folder = Directory.CreateTempSubdirectory("orvanel-roster-").FullName;
        try
        {
            using var game = new SaveHost(folder);
            // Counted from the table itself, so the test holds when heroes are added.
            var playable = GameStartup.Data.Tables.CharactorHero.dataArray.Count(r => r.TRIBE is not (TRIBE.Enemy or TRIBE.BossMode or TRIBE.RaidMode));

            Assert.Equal(playable, game.Save.heroSaveDataDB.Count);
            // An unknown key gives the default record and does not throw.
            Assert.Equal(default, game.Save.GetHeroSaveStruct("NoSuchHero"));
        }
        finally
        {
            // The host was disposed on leaving the try block, before its folder goes.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static CharactorHeroData Row(string key, TRIBE tribe, int grade) =>
        new() { KEY = key, TRIBE = tribe, UNITGRADETYPE = (UnitGradeType)grade };
}
