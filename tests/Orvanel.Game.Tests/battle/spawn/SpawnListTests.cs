/*
 * Covers what must hold before a battle can place units: the key lists MakeEnemyGenList fills for
 * a stage, GenEnemy's search of curEnemyUnitKey for a usable key, and the TableValidator errors
 * for tables that would leave a list without units. The spawner tests write straight to the state
 * of Spawner and Stage on a BattleField made for each test. The validator cases damage tables they
 * load themselves.
 */
using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.data;
using static Orvanel.Game.Tests.battle.spawn.BattleField;

namespace Orvanel.Game.Tests.battle.spawn;

/// <summary>The lists a battle is built from, the bounded position spawn, and the load checks the spawner relies on.</summary>
public sealed class SpawnListTests : IDisposable
{
    private readonly BattleField _field = new();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void StageRowsAndBandsAgreeWhateverTheStagesPerModeSoNoLookUpRunsPastATable()
    {
        // Counting stages per mode by the band table (40) once sent stage 25 to a stage row that does not exist.
        Stage.totalModeCount = Tables.SingleMode.dataArray.Length;

        // Stage 25 must read row 5 (25 - 20) and band 1 (25 / 20), although totalModeCount now
        // says 40. Dividing by that 40 would give band 0 and the wrong size factor.
        Spawner.MakeEnemyGenList(25);

        Assert.Equal(Tables.SingleStageReward.dataArray[5].Normalunitlist, Spawner.curEnemyUnitKey);
        Assert.Equal(Tables.SingleMode.dataArray[1].Gradefactor1, Spawner.averScaleFactor);
    }

    [Fact]
    public void TheLadderDrawsItsStageBossFromTheEnemyBossesAndItsRandomBossesFromTheBossModeUnits()
    {
        Spawner.MakeEnemyGenList(3);

        Assert.All(Spawner.curEnemyHeroBossUnitKey, k => Assert.StartsWith("Boss", k));
        // Single demands exactly one stage boss, and finding it in the boss list also shows that
        // list is not empty, which the check above would let through.
        Assert.Contains(Spawner.curEnemyBossUnitKey.Single(), Spawner.curEnemyHeroBossUnitKey);
        // The stage row's own boss, not a draw that could bring a late or flying boss to an early stage.
        Assert.Equal([Tables.SingleStageReward.dataArray[3].Bossunit], Spawner.curEnemyBossUnitKey);
        // The comparison is ordered and complete, so a boss-mode unit added to or moved within the
        // shipped list needs the same change here.
        Assert.Equal(["BossMode1", "BossMode2", "BossMode3", "BossMode4", "BossMode5", "BossMode6"], Spawner.curEnemyRandomBossUnitKey);
        Assert.Equal(["EpicZombie1", "EpicGoblin1", "EpicMummy1", "EpicCraw1"], Spawner.curEnemyRandomEpicUnitKey);
        Assert.All(Spawner.curEnemyHeroBossUnitKey.Concat(Spawner.curEnemyRandomEpicUnitKey), k => Assert.True(Legion.unitDB.ContainsKey(k), k));
    }

    [Fact]
    public void ThePositionSpawnGivesUpOnAListWithNoDatabaseKeyAndSaysSoOnce()
    {
        // The spawner is set up by hand, without StartEnemyGen and without running frames, so no
        // wave adds units and spawnList later holds just the one group asked for.
        Stage.isEnemyGen = true;
        Spawner.maxUnitCount = 5;
        Spawner.curEnemyUnitKey = ["EnemyGhost1", "EnemyGhost2"];
        // Earlier log lines are dropped so that the count below sees just the two failing calls.
        _field.Host.Logged.Clear();

        // With two unknown keys a search that retried until it hit a known one would not end; null
        // is the agreed answer. The second call is there to show that the message is not repeated.
        Assert.Null(Spawner.GenEnemy(new Vector3(12f, 0f, 0f)));
        Assert.Null(Spawner.GenEnemy(new Vector3(12f, 0f, 0f)));

        Assert.Single(_field.Host.Logged.Entries, e => e.Message.Contains("EnemyGhost1", StringComparison.Ordinal));
        // One known key among unknown ones is enough: whichever is drawn first, the group must end
        // up as EnemyZombie1.
        Spawner.curEnemyUnitKey = ["EnemyGhost1", "EnemyZombie1"];
        var group = Spawner.GenEnemy(new Vector3(12f, 0f, 0f))!;
        Assert.Equal(new Vector3(12f, 0f, 0f), group.Transform.Position);
        Assert.Equal((0f, "EnemyZombie1"), (Spawner.spawnList.Single().scaleFactor, Spawner.spawnList.Single().unitKey));
    }

    // what breaks → the table and column the load check names
    public static TheoryData<string, Action<GameTables>, string, string> Breaks => new()
    {
        { "no enemy boss is left for the stage boss", t => Retribe(t, "Boss", TRIBE.Enemy, TRIBE.Dummy1), "CharactorHero", "KEY" },
        { "no enemy epic is left for the random epic", t => Retribe(t, "Epic", TRIBE.Enemy, TRIBE.Dummy1), "CharactorHero", "KEY" },
        { "no boss-mode unit is left for the random boss", t => Retribe(t, "BossMode", TRIBE.BossMode, TRIBE.Dummy1), "CharactorHero", "TRIBE" },
        { "a stage's enemy has no template to be placed from", t => t.UnitTemplate.dataArray = [.. t.UnitTemplate.dataArray.Where(u => u.Key != "EnemyZombie1")], "UnitTemplate", "Key" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void TheLoadCheckRefusesListsTheSpawnerCouldNotDrawFrom(string why, Action<GameTables> @break, string table, string column)
    {
        // The case gets tables of its own because the break rewrites their rows, which would
        // otherwise spoil the tables the battle field uses.
        var tables = TableLoader.Load(ContentFolder.Find()!).Tables;
        @break(tables);

        var errors = TableValidator.Validate(tables);

        // One matching error is enough, since a single break may upset several checks; the message
        // lists them all when none matches.
        Assert.True(errors.Any(e => (e.Table, e.Column) == (table, column)), $"{why}: {string.Join(" | ", errors)}");
    }

    /// <summary>
    /// Both the prefix and the tribe must match. "Boss" is also the start of "BossMode1", and the
    /// tribe test keeps the boss-mode units out when the enemy bosses are moved.
    /// </summary>
    private static void Retribe(GameTables t, string prefix, TRIBE from, TRIBE to)
    {
        foreach (var row in t.CharactorHero.dataArray.Where(r => r.TRIBE == from && r.KEY.StartsWith(prefix, StringComparison.Ordinal)))
            row.TRIBE = to;
    }
}
