using System.Numerics;
using Orvanel.Game.core;

namespace Orvanel.Game.skills;

// Shields the cards put on the player's hero, each a percent of its maximum health.
public sealed partial class HeroBuffAbillity
{
    /// <summary>How long the "Shield" value entry lasts.</summary>
    public const float ShieldEntrySeconds = 15f;

    /// <summary>A 15-second "Shield" value entry of <paramref name="value"/>; the time is not used.</summary>
    public void Shield(ref BigInteger value, float time) =>
        OwnBuffs()?.AddValueBuff("Shield", ShieldEntrySeconds, value, 0f, 0f, false, true, null);

    /// <summary>The potion's shield card: a shield of the card's value in percent of maximum health.</summary>
    public float Barrior(string type)
    {
        if (!IsPlayerHero)
            return 0f;
        var (row, v) = Owned(type);
        if (IsOwned(row))
            ShieldPercent(v);
        return 0f;
    }

    /// <summary>The shield cards that act only while the hero has no shield left.</summary>
    /// <remarks>"TH3" rolls its level value and grants Value1 percent; "TH4" the other way round.</remarks>
    public float BarriorNone(string type)
    {
        if (!IsPlayerHero || heroAbillity is not { } sheet || sheet.curSH.Sign > 0)
            return 0f;
        var (row, v) = Owned(type);
        if (!IsOwned(row))
            return 0f;
        if (type == "TH3" && RealRoll(v))
            ShieldPercent(row.Value1);
        else if (type == "TH4" && RealRoll(row.Value1))
            ShieldPercent(v);
        return 0f;
    }

    // The combat component grows it by the Barrior stat and caps it at twice the maximum health.
    private void ShieldPercent(float percent)
    {
        if (Control() is { } unit && heroAbillity is { } sheet)
            unit.Shield(Utility.MultiWithFloat(sheet.maxHP, percent / 100f));
    }
}
