using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;

namespace Orvanel.Game.skills;

// Mana refunds, reach and stun rolls of the player's hero's cards.
public sealed partial class HeroBuffAbillity
{
    /// <summary>The mana refund of the weapon card <paramref name="type"/> for the hero's class; answers 0.</summary>
    /// <remarks>A refund reaches the hero only when the card's class is the one it fights with now.</remarks>
    public float AddMana(string type)
    {
        if (!IsPlayerHero)
            return 0f;
        var (row, v) = Owned(type);
        switch (WeaponClass(), type)
        {
            case (ClassAttackType.Sword or ClassAttackType.Axe, "SWWM0" or "SWWM1"):
                Refund(v, ClassAttackType.Sword);
                break;
            case (ClassAttackType.Sword or ClassAttackType.Axe, "AXWM1"):
                Refund(v, ClassAttackType.Axe);
                break;
            case (ClassAttackType.Staff or ClassAttackType.MagicSword, "TH6") when RealRoll(v):
                Refund(row.Value1, ClassAttackType.MagicSword);
                Refund(row.Value1, ClassAttackType.Staff);
                break;
            case (ClassAttackType.Dagger, "DGWM0" or "DGWM1") when RealRoll(v):
                Refund(1f, ClassAttackType.Dagger);
                break;
            case (ClassAttackType.Bow, "BWWM0" or "BWWM1") when RealRoll(v):
                Refund(1f, ClassAttackType.Bow);
                break;
        }
        return 0f;
    }

    /// <summary>The extra reach of "DGWM6" and "BWWM8".</summary>
    public float AddRange() => IsPlayerHero ? Owned("DGWM6").v + Owned("BWWM8").v : 0f;

    /// <summary>The stun seconds of an owned stun card when its integer roll passes its value; else 0.</summary>
    public float StunTime(string type)
    {
        if (!IsPlayerHero)
            return 0f;
        var (row, v) = Owned(type);
        return IsOwned(row) && IntRoll(v) ? row.Value1 : 0f;
    }

    /// <summary>Gives the hero the level value of the card <paramref name="cardName"/> as mana.</summary>
    public void GetMana(string cardName)
    {
        if (!IsPlayerHero || heroAbillity is not { } sheet)
            return;
        var (row, v) = Owned(cardName);
        if (IsOwned(row))
            sheet.AddMane(v);
    }

    // A gain goes in as a negative amount; an accepted one refreshes the HUD.
    private static void Refund(float amount, ClassAttackType type)
    {
        if (amount == 0f || !PlayerManager.instance.IsAlive() || !PlayerManager.instance!.AddMana(-amount, type))
            return;
        if (PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.UpdateState();
    }
}
