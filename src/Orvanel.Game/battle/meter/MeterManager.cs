using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.ui.meter;

namespace Orvanel.Game.battle.meter;

/// <summary>Keeps, per side, the damage each unit group has dealt in the running battle, for the two meter panels.</summary>
/// <remarks>
/// The tables hold doubles: a float stops counting small hits once a group's total passes about 16 million, which a
/// long battle reaches.
/// </remarks>
public sealed class MeterManager : Component
{
    public float startTime;
    public float endTime;
    public Dictionary<UnitSet, double> dicDamagePlayer = [];
    public Dictionary<UnitSet, double> dicDamageEnemy = [];
    public PanelMeter? playerMeter;
    public PanelMeter? enemyMeter;

    public static MeterManager? instance;

    private UnitSet? _heroGroup;

    /// <summary>The scene's meter, or null where there is none (or it went with its scene).</summary>
    public static MeterManager? Live => instance.IsAlive() ? instance : null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Empties both tables and both panels, and binds each panel to its side's table.</summary>
    public void ClearMater()
    {
        dicDamagePlayer.Clear();
        dicDamageEnemy.Clear();
        playerMeter?.ClearMeter();
        enemyMeter?.ClearMeter();
        if (playerMeter is not null)
            playerMeter.dic = dicDamagePlayer;
        if (enemyMeter is not null)
            enemyMeter.dic = dicDamageEnemy;
    }

    /// <summary>A battle begins: the meter counts from nothing.</summary>
    public void StartPlay()
    {
        ClearMater();
        startTime = Time.time;
    }

    public void EndPlay() => endTime = Time.time;

    /// <summary>Adds one hit to its attacker's group, on the side the group fights for.</summary>
    public void AddDamage(UnitSet? unitset, BigInteger dmg)
    {
        if (unitset is null || !unitset.IsAlive() || dmg <= 0)
            return;
        var table = unitset.isPlayer ? dicDamagePlayer : dicDamageEnemy;
        table[unitset] = table.GetValueOrDefault(unitset) + (double)dmg;
    }

    /// <summary>The hook the damage intake reports to with the hit's attacker; nothing happens in a scene without a meter.</summary>
    public static void Report(HeroStateControl? attacker, BigInteger dmg)
    {
        if (Live is { } meter)
            meter.AddDamage(meter.GroupOf(attacker), dmg);
    }

    /// <summary>The group the attacker fights in; the player's hero, who fights in none, counts as a group of one.</summary>
    public UnitSet? GroupOf(HeroStateControl? attacker)
    {
        if (attacker is null || !attacker.IsAlive())
            return null;
        if (attacker.SceneObject.Parent?.GetComponent<UnitSet>() is { } group)
            return group;
        if (PlayerManager.instance is not { } players || players.curPlayerSC != attacker)
            return null;
        if (!_heroGroup.IsAlive())
        {
            _heroGroup = SceneObject.Scene!.CreateObject("HeroGroup").AddComponent<UnitSet>();
            _heroGroup.SceneObject.SetParent(SceneObject);
            _heroGroup.isPlayer = true;
        }
        // The hero is made anew for every battle; the row reads its look from the one fighting now.
        _heroGroup!.prefeb = attacker.SceneObject;
        return _heroGroup;
    }
}
