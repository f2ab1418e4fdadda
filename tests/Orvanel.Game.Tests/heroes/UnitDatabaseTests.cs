/*
 * Checks what the managers build from the shipped tables when the scene starts: a template per
 * hero row, the summon pools sorted by purchase, type and grade, and the hero records of a new
 * save. Each test starts a SaveHost on an empty folder, so it sees a first start. The expected
 * values are worked out from the same tables, so new rows are covered without changing the tests.
 * The last test calls UnitPools.Draw directly with made-up keys.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.heroes;

/// <summary>The unit database and summon pools as the main scene's managers build them from the shipped tables.</summary>
public sealed class UnitDatabaseTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-units-").FullName;
    private readonly SaveHost _game;

    public UnitDatabaseTests() => _game = new SaveHost(_folder, addToScene: scene => StatManagers.Build(scene, Tables));

    private static GameTables Tables => GameStartup.Data.Tables;

    private static LegionManager Legion => LegionManager.instance!;

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void EveryHeroRowHasATemplateWhoseSheetCarriesTheRow()
    {
        // Both sides are sorted, as a dictionary promises no order. This catches a missing
        // template, a surplus one and a key that occurs twice in the table.
        Assert.Equal(Tables.CharactorHero.dataArray.Select(r => r.KEY).Order(), Legion.unitDB.Keys.Order());
        foreach (var row in Tables.CharactorHero.dataArray)
        {
            var template = Legion.unitDB[row.KEY];
            var sheet = template.GetComponent<HeroAbillity>()!;
            Assert.Equal((row.KEY, row.TRIBE, row.RTYPE == RTYPE.R), (sheet.unitKeyString, sheet.trube, sheet.canAirAttack));
            Assert.Equal(row.KEY, template.GetComponent<HeroInfo>()!.unitStringKey);
            // The attack component sits on the child named Model and not on the template's root,
            // so that name is part of how a template is built.
            Assert.NotNull(template.FindChild("Model")?.GetComponent<ClassAttack>());
        }
    }

    [Fact]
    public void EveryPoolHoldsPlayableUnitsAndEveryDrawHasCandidates()
    {
        // ToDictionary throws on a repeated key, so this line also requires the playable keys to
        // be unique.
        var playable = Tables.CharactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE)).ToDictionary(r => r.KEY);
        Assert.Equal(playable.Keys.Order(), Legion.heroRandomListAll.Order());
        Assert.Equal(playable.Keys.Order(), Legion.heroRandomList[(int)UnitPurchaseSeed.RandomAll].Order());
        Assert.Equal(playable.Keys.Order(), Legion.heroRandomTypeList[(int)UnitPurchaseSeedType.All].Order());
        // An empty pool would turn its summon into one that gives nothing, so each pool must hold
        // at least one key.
        Assert.All(Legion.heroRandomList, pool => Assert.NotEmpty(pool));
        Assert.All(Legion.heroRandomGrade, pool => Assert.NotEmpty(pool));
        // A pool's index in heroRandomGrade is the number of its UnitGradeType, so reordering that
        // enum would mix up the pools.
        for (var grade = 0; grade < Legion.heroRandomGrade.Count; grade++)
            Assert.All(Legion.heroRandomGrade[grade], key => Assert.Equal(grade, (int)playable[key].UNITGRADETYPE));
        Assert.All(Legion.heroRandomList[(int)UnitPurchaseSeed.OrcAndOger], key => Assert.Equal(TRIBE.Orc, playable[key].TRIBE));
    }

    [Fact]
    public void TheSelectedSkinsTemplateIsTheHeroAndAnUnknownSkinFallsBack()
    {
        _game.Save.userDataPlayer.curSelectSkinKey = "RareElf1";
        // Checked by reference: the template itself is returned, so a change made to the result
        // would change the database.
        Assert.Same(Legion.unitDB["RareElf1"], Legion.GetCurCharacter());
        _game.Save.userDataPlayer.curSelectSkinKey = "NoSuchHero";
        Assert.Same(Legion.unitDB[LegionManager.FallbackSkin], Legion.GetCurCharacter());
    }

    [Fact]
    public void OnAFirstStartEveryNormalHeroIsOwnedAtLevelOneAndNoOtherIs()
    {
        var records = _game.Save.heroSaveDataDB;
        var playable = Tables.CharactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE)).ToList();
        // Not sorted on purpose: the records must follow the order of the table rows.
        Assert.Equal(playable.Select(r => r.KEY), records.Select(r => r.unitStringKey));
        foreach (var row in playable)
        {
            var record = records.Single(r => r.unitStringKey == row.KEY);
            // Heroes above Normal have a record too, at grade 0, which means not owned; a missing
            // record is not how that is expressed.
            Assert.Equal((1, row.UNITGRADETYPE == UnitGradeType.Normal ? 1 : 0), (record.lv, record.enhanceGrade));
        }
    }

    [Fact]
    public void ADrawFromAPoolOfUnusableKeysGivesUpInsteadOfHanging()
    {
        // A fixed seed makes the draws the same on every run.
        var random = new SeededRandom(3);
        var asked = 0;

        // The last argument decides whether a drawn key is usable. It refuses each one here and
        // counts the calls, so the count shows that the draw stops after exactly MaxDrawAttempts
        // tries.
        var key = UnitPools.Draw(["Gone1", "Gone2"], random, _ => { asked++; return false; });

        Assert.Null(key);
        Assert.Equal(UnitPools.MaxDrawAttempts, asked);
        Assert.Null(UnitPools.Draw([], random, _ => true));
        // A refused key leads to another draw, so a pool that is partly usable still gives its
        // usable key.
        Assert.Equal("Kept", UnitPools.Draw(["Gone", "Kept"], random, k => k == "Kept"));
    }
}
