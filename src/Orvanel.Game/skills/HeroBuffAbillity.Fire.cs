using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.skills;

// What a hit leaves on its target: burns, poisons, damage over time, debuffs and the curse.
public sealed partial class HeroBuffAbillity
{
    /// <summary>The strength of a burn that the damage rolls read.</summary>
    public const float BurnStrength = 20f;

    /// <summary>Puts a 5-second "HealBan" or "Slow" debuff of this unit's own stat on the target; the player's hero and big bosses only.</summary>
    public void SetDebuff(string type, SceneObject? target)
    {
        if (Control() is not { } unit || !(unit.isPlayer || unit.isBigBoss) || heroAbillity is not { } sheet || BuffsOf(target) is not { } buffs)
            return;
        var strength = type switch
        {
            "HealBan" => sheet.stateCalulated.GetValue(UnitStatsType.HealBan),
            "Slow" => sheet.stateCalulated.GetValue(UnitStatsType.Slow),
            _ => 0f,
        };
        if (strength > 0f)
            buffs.AddDotBuff(type, 5f, 0, strength, 0f, true, false, true, unit);
    }

    /// <summary>The burn, poison or damage over time of the card <paramref name="type"/> on the target; answers 0.</summary>
    /// <remarks>Each tick of what it leaves is this unit's hit.</remarks>
    public float FinishFire(string type, SceneObject? target)
    {
        if (!IsPlayerHero || BuffsOf(target) is not { } buffs || heroAbillity is not { } sheet)
            return 0f;
        switch (type)
        {
            case "MSWM2" or "SFWM2":
            {
                var (row, v) = Owned(type);
                if (IsOwned(row) && IntRoll(v))
                    Burn(buffs, type, row.Value2, row.Value3, null);
                break;
            }
            case "Fire":
                Burn(buffs, "Fire", 3f, 0f, fireIcon);
                break;
            case "ClassMagicSword0_4" or "ClassStaff1_5":
            {
                var (row, _) = Owned(type);
                if (IsOwned(row) && IntRoll(row.Value1))
                    Burn(buffs, type, row.Value2, row.Value3, null);
                break;
            }
            case "ClassDagger0_0" or "ClassStaff0_1":
            {
                var (row, v) = Owned(type);
                if (IsOwned(row))
                    Poison(buffs, type, row.Value1, Utility.MultiWithFloat(sheet.GetAbilPower(), v * PsnFactor()), row.Value3);
                break;
            }
            case "ClassDagger1_0":
            {
                var (row, v) = Owned(type);
                if (IsOwned(row) && IntRoll(row.Value2))
                    Poison(buffs, type, row.Value1, Utility.MultiWithFloat(sheet.GetDamage(), v * PsnFactor()), row.Value3);
                break;
            }
            case "PCDH0":
                if (CardManager.instance.IsAlive() && CardManager.instance!.GetCardData("PCDH0") is { } death)
                    Poison(buffs, type, death.Value1, Utility.MultiWithFloat(sheet.GetDamage(), 0.5f * PsnFactor()), death.Value3);
                break;
            case "MAG5_1":
            {
                var (row, _) = Owned(type);
                if (IsOwned(row) && MasteryLevel(type) >= 1)
                    Poison(buffs, type, row.Value4, Utility.MultiWithFloat(sheet.GetAbilPower(), row.Value2 * PsnFactor()), row.Value3);
                break;
            }
            case "PHI1_1" or "PHI4_1" or "PHI5_2":
                MasteryPoison(buffs, type, sheet);
                break;
        }
        return 0f;
    }

    // The three second-mastery poisons: a real roll that grows with the pick's level, then the curse. "PHI1_1" curses whatever it rolled.
    private void MasteryPoison(BuffManager buffs, string type, HeroAbillity sheet)
    {
        var (row, _) = Owned(type);
        var level = MasteryLevel(type);
        if (!IsOwned(row) || level < 1)
            return;
        var poisoned = RealRoll(row.Value1 + row.Perlevel1 * (level - 1));
        if (poisoned)
            Poison(buffs, type, row.Value4, Utility.MultiWithFloat(sheet.GetAbilPower(), row.Value2 * PsnFactor()), row.Value3);
        if (poisoned || type == "PHI1_1")
            Curse();
    }

    private static void Burn(BuffManager buffs, string name, float duration, float third, Orvanel.Engine.Rendering.Sprite? icon) =>
        buffs.AddValueBuff(name, duration, 0, BurnStrength, third, true, false, icon);

    private void Poison(BuffManager buffs, string name, float duration, System.Numerics.BigInteger perTick, float third) =>
        buffs.AddDotBuff(name, duration, perTick, 1f, third, true, false, false, stateControl);

    // "PHI2_1": by its level's chance, a dark blast at this unit that hits as a plain blow of 0.3 ability power.
    private void Curse()
    {
        var level = MasteryLevel("PHI2_1");
        var (row, _) = Owned("PHI2_1");
        if (level >= 1 && IntRoll(row.Perlevel1 * level))
            AreaHit(SpawnEffect("PHI2_1", true, false), 0f, 0.3f, true, false, "Dark");
    }

    private float PsnFactor() => heroAbillity?.GetPercentValue(UnitStatsType.PSNDmg) ?? 1f;
}
