using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;

namespace Orvanel.Game.battle;

/// <summary>An enemy that pays gold for every blow it takes, by the share of its health the blow removes, and a lump when it falls.</summary>
/// <remarks>Each blow pays at most for the health the goblin had left, so a whole goblin is worth the same however it is hit.</remarks>
public sealed class GoldGoblin : Component
{
    /// <summary>A whole goblin's health pays this many stage golds, and its fall as many again.</summary>
    public const float GoldFactor = 1.5f;

    public const float EffectSeconds = 5f;

    public SceneObject? goldEffect;
    public SceneObject? dieEffect;

    private HeroStateControl? _unit;

    protected override void Start()
    {
        _unit = GetComponent<HeroStateControl>();
        if (_unit is null)
            return;
        _unit.OnEventHit += RespondToEventDamage;
        _unit.OnEventDie += RespondToEventDie;
    }

    protected override void OnDestroy()
    {
        if (_unit is null)
            return;
        _unit.OnEventHit -= RespondToEventDamage;
        _unit.OnEventDie -= RespondToEventDie;
    }

    /// <summary>What a blow of <paramref name="totalDmg"/> pays at stage gold <paramref name="stageGold"/>, on a goblin with <paramref name="hpLeft"/> of <paramref name="maxHP"/>.</summary>
    public static BigInteger HitGold(BigInteger stageGold, BigInteger totalDmg, BigInteger hpLeft, BigInteger maxHP)
    {
        var paid = BigInteger.Max(BigInteger.Zero, BigInteger.Min(totalDmg, hpLeft));
        return Utility.MultiWithFloat(stageGold, GoldFactor * Utility.DivideToFloat(paid, maxHP));
    }

    /// <summary>What the goblin's fall pays at stage gold <paramref name="stageGold"/>.</summary>
    public static BigInteger DeathGold(BigInteger stageGold) => Utility.MultiWithFloat(stageGold, GoldFactor);

    private void RespondToEventDamage(BigInteger totalDmg)
    {
        if (_unit?.heroAbillity is not { } sheet)
            return;
        _unit.SpawnOverBody(goldEffect, EffectSeconds);
        Grant(HitGold(SpecialPayout.StageGold(), totalDmg, sheet.curHP, sheet.maxHP));
    }

    private void RespondToEventDie(BigInteger totalDmg)
    {
        _unit?.SpawnOverBody(dieEffect, EffectSeconds);
        Grant(DeathGold(SpecialPayout.StageGold()));
    }

    private static void Grant(BigInteger amount)
    {
        if (amount > 0 && SaveManager.instance is { } save)
            save.UseGold(-amount);
    }
}
