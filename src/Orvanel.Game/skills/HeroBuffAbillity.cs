using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;

namespace Orvanel.Game.skills;

/// <summary>A unit's buff ability: its flat move-speed bonus and the timed buffs that owned cards start.</summary>
public sealed partial class HeroBuffAbillity : Component
{
    // Cards whose period adds charges to an entry named after the card; their second value is the row's Value2.
    internal static readonly string[] ChargeCards = ["ClassAxe1_4", "ClassSword0_3", "MSWM7", "ClassBow0_3", "SFWM7"];

    // Cards whose period heals, strikes or casts; their second value is the card's value at its owned level.
    internal static readonly string[] LevelValueCards = ["MSWM5", "SFWM4", "PCE3", "PCL3", "MageFrost0", "BowMulty3"];

    /// <summary>Flat bonus added to the unit's move speed.</summary>
    public float moveSpeed;

    public HeroStateControl? stateControl;

    protected override void Awake() => stateControl = GetComponent<HeroStateControl>();

    /// <summary>Starts the timed buff of an owned card on the player's hero; answers 0.</summary>
    /// <remarks>The entry is the card name with "_Time"; its period is the card row's Value1.</remarks>
    public int AddTimeBuff(string cardName)
    {
        if (!stateControl.IsAlive())
            stateControl = GetComponent<HeroStateControl>();
        if (stateControl is not { isPlayer: true } unit || !unit.buffManager.IsAlive() || !CardManager.instance.IsAlive())
            return 0;
        var isCharge = Array.IndexOf(ChargeCards, cardName) >= 0;
        if (!isCharge && Array.IndexOf(LevelValueCards, cardName) < 0)
            return 0;
        var (row, value) = CardManager.instance!.GetEquipedCardDataByWay(cardName);
        if (string.IsNullOrEmpty(row.Cardname))
            return 0;
        unit.buffManager!.AddTimeBuff(cardName + "_Time", cardName, row.Value1, isCharge ? row.Value2 : value, 0f, false);
        return 0;
    }

    /// <summary>The stun mark over the unit is shown.</summary>
    public bool isStunEffect;

    /// <summary>The frost on the unit is shown; it thaws by itself after <see cref="frozenEffectTime"/> seconds.</summary>
    public bool isFrozenEffect;

    public float frozenEffectTime;

    /// <summary>Shows or hides the stun mark.</summary>
    public void ActiveStunEffect(bool active) => isStunEffect = active;

    /// <summary>Shows or hides the frost, for <paramref name="time"/> seconds when shown.</summary>
    public void ActiveFrozenEffect(bool active, float time)
    {
        isFrozenEffect = active;
        frozenEffectTime = active ? time : 0f;
    }
}
