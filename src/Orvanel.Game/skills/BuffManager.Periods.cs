using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.skills;

// What a periodic entry does each time its period runs out, after it has restarted.
public sealed partial class BuffManager
{
    private void OnPeriod(Buff buff)
    {
        switch (buff.Name)
        {
            case "SFWM4_Time" or "MSWM5_Time":
                HealByPercent(buff.value2);
                break;
            case "PCE3_Time":
                electStack++;
                LightningStrike(buff.timeBuff);
                Ability()?.ThunderCount();
                break;
            case "PCL3_Time":
                LightArrows(buff.timeBuff);
                break;
            case "MageFrost0_Time":
                Ability()?.GenSkillEffect("MageFrost0");
                break;
            case "BowMulty3_Time":
                Ability()?.GenSkillEffect("BowMulty3");
                break;
            default:
                OnAddTimeBuff(buff.timeBuff);
                break;
        }
    }

    // Heals the holder by a percent of its maximum health, and gives it the same percent of its maximum mana.
    private void HealByPercent(float percent)
    {
        if (!heroAbillity.IsAlive() || !heroStateControl.IsAlive())
            return;
        heroStateControl!.Heal(Utility.MultiWithFloat(heroAbillity!.maxHP, percent / 100f));
        heroAbillity.AddMane(heroAbillity.maxMP * percent / 100f);
    }

    // A bolt on the holder: the card's damage factors at its level, dealt by the area of the card's effect.
    private void LightningStrike(string card)
    {
        if (!CardManager.instance.IsAlive() || CardManager.instance!.GetCardData(card) is not { } row || Ability() is not { } cards)
            return;
        var (ad, ap) = CardManager.instance.GetCardPerValue(card);
        cards.AreaHit(cards.SpawnEffect(row.Valuestring2, true, false), ad, ap, true, true, null);
    }

    // While the holder is shielded, a light arrow, and by the card's chance one more shortly after.
    private void LightArrows(string card)
    {
        if (!CardManager.instance.IsAlive() || heroAbillity is not { } sheet || sheet.curSH.Sign <= 0 || Ability() is not { } cards)
            return;
        if (CardManager.instance!.GetCardData(card) is not { } row)
            return;
        var level = CardManager.instance.GetSkillCardInfo(card).cardLv;
        cards.ShootLightArrow();
        var chance = row.Value4 + CardManager.DungeonFactor() * row.Perlevel1 * (level - 1);
        if (cards.RandomInt(100) < (int)chance)
            StartTask(cards.ThreeShot(1, 0.2f));
    }

    // A charge entry named after the card gains as many charges as the card's level value, up to its cap.
    private void OnAddTimeBuff(string card)
    {
        var (row, value) = HeroBuffAbillity.Owned(card);
        AddCountBuff(card, row.Value1, row.Value2, row.Value3, (int)value, true, "");
    }

    private HeroBuffAbillity? Ability() => heroStateControl?.heroBuffAbillity is { } cards && cards.IsAlive() ? cards : null;
}
