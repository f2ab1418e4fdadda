using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.cards;

public sealed partial class HeroAbillity
{
    public void InitMP() => curMP = 0f;

    /// <summary>Spends <paramref name="mana"/> when the unit has that much; a negative cost adds. False, and no change, otherwise.</summary>
    public bool UseMane(float mana)
    {
        if (mana > curMP)
            return false;
        curMP -= mana;
        curMP = curMP < 0f ? 0f : curMP > maxMP ? maxMP : curMP;
        return true;
    }

    /// <summary>Gains mana grown by the ManaGen stat, up to the maximum, and refreshes the battle HUD.</summary>
    public void AddMane(float mana)
    {
        curMP += (1f + stateCalulated.GetValue(UnitStatsType.ManaGen) * 0.01f) * mana;
        if (curMP > maxMP)
            curMP = maxMP;
        if (PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.UpdateState();
    }
}
