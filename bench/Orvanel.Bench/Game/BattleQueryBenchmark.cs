/*
 * Times groups of stat-sheet queries on three units built once in a headless scene, and reports
 * what each group allocates. Setup loads an empty scene, and Unit fills it with a player, a boss
 * and a plain enemy that share the same numbers. The benchmarks only query those sheets and run no
 * frames between calls. Each returns the sum of its results, so the calls can't be optimised away.
 */
using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.skills;
using Orvanel.Game.stats;

namespace Orvanel.Bench.Game;

/// <summary>The stat-sheet queries battle asks on every hit and step; none of them may allocate.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class BattleQueryBenchmark
{
    private HeadlessHost _host = null!;
    private HeroAbillity _player = null!;
    private HeroAbillity _boss = null!;
    private HeroAbillity _enemy = null!;
    private Scene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Loop.Scenes.Register("Bench", _ => { });
        _scene = _host.Loop.Scenes.LoadScene("Bench");
        _player = Unit(isPlayer: true, isBigBoss: false);
        _boss = Unit(isPlayer: false, isBigBoss: true);
        _enemy = Unit(isPlayer: false, isBigBoss: false);
        // A slow on the player, so that the move-speed query walks its whole path; no charges, as on most hits.
        _player.heroStateControl!.buffManager!.AddCountBuff("Slow", 3f, 30f, 0f, 1, false, "");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>
    /// One measured operation is three calls, one for each combination of flags that Setup builds.
    /// </summary>
    [Benchmark]
    public float AttackIntervals() => _player.GetAttackSpeed() + _boss.GetAttackSpeed() + _enemy.GetAttackSpeed();

    [Benchmark]
    public float MovementAndReach() => _player.GetMoveSpeed() + _player.GetRange() + _player.GetCoolDown(false, false) + _player.GetHpGen();

    [Benchmark]
    public float CriticalAndLuckyRolls() =>
        _player.CriticalDamage(false, true, false) + _player.CriticalDamage(true, false, false) + _player.Lucky2Damage(false, false, false);

    /// <summary>
    /// KillPer answers yes or no, so it is turned into 1 or 0 to join the sum.
    /// </summary>
    [Benchmark]
    public float HitRolls() =>
        _player.HeadShotDamage(false, true) + _player.DoubleDamage(false, false) + (_player.KillPer(true, false) ? 1f : 0f);

    [Benchmark]
    public float DamageGetters() =>
        _player.GetLowHPDamage() + _player.GetSmallHPDamage() + _player.GetBigHPDamage() + _player.GetDamagePerHp()
        + _player.GetArmor() + _player.GetResist() + _player.GetDodge() + _player.GetPercentValue(UnitStatsType.Mana)
        + (float)(_player.GetDamage() + _player.GetAbilPower());

    /// <summary>
    /// Needs _scene loaded first. Only the two flags differ between units; health stands at 350,000
    /// of 1,000,000, or 35 percent.
    /// </summary>
    private HeroAbillity Unit(bool isPlayer, bool isBigBoss)
    {
        var unit = _scene.CreateObject("Unit");
        var state = unit.AddComponent<HeroStateControl>();
        (state.isPlayer, state.isBigBoss) = (isPlayer, isBigBoss);
        unit.AddComponent<HeroInfo>();
        var sheet = unit.AddComponent<HeroAbillity>();
        // All three sheets draw from the host's one random source, so their rolls share a single
        // sequence.
        sheet.random = _host.Random;
        // Setup reaches this manager through the sheet's heroStateControl, which must be set by
        // the time Unit returns.
        state.buffManager = unit.AddComponent<BuffManager>();
        state.buffManager.Init();
        var stats = sheet.stateCalulated.statsDic;
        foreach (var (name, value) in new[] { ("AttackSpeed", 150f), ("CriticalPer", 30f), ("Lucky2Per", 20f), ("HeadShotPer", 25f),
                     ("LuckyPer", 15f), ("KillPer", 5f), ("SmallHPDmg", 12f), ("Armor", 40f), ("Range", 2f), ("CoolDown", 30f) })
            stats[name] = value;
        sheet.stateCalulated.damage = 125_000;
        sheet.stateCalulated.maginDmg = 80_000;
        sheet.stateCalulated.moveSpeed = 4f;
        (sheet.maxHP, sheet.curHP) = (1_000_000, 350_000);
        return sheet;
    }
}
