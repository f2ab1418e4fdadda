using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle.anim;

// The skill strike: a cast's blow when its clip reaches the strike, at once for a cast without a clip, and a blow the AttackSkillPer roll turns.
public partial class AnimationContol
{
    /// <summary>Time between the shots of a skill's volley, and before the first.</summary>
    public const float SkillVolleyGap = 0.15f;

    /// <summary>The skill strike of the card named <paramref name="key"/>; an empty key (a skill clip's event) strikes with the card being cast.</summary>
    /// <remarks>The free-cast flag is cleared on every way out, so that a strike with nothing to hit leaves no free cast behind.</remarks>
    public void SkillFinish(string key)
    {
        try
        {
            Strike(string.IsNullOrEmpty(key) ? castingCard : key);
        }
        finally
        {
            if (PlayerManager.instance.IsAlive())
                PlayerManager.instance!.noneUseMana = false;
        }
    }

    /// <summary>The strike's first proc steps.</summary>
    public void SkillBuffPre()
    {
        if (heroBuffAbillity is not { } cards)
            return;
        cards.AddAttackDmg("ClassMagicSword0_7");
        cards.AddAttackDmg("ClassMagicSword1_7");
        cards.AddAttackDmg("ClassStaff1_7");
        cards.NormalAttackAddDmg("ClassSword0_7");
    }

    /// <summary>The strike's boost: the stacks, the momentum and the SkillDmg stat; one without a card table.</summary>
    public float SkillBoost()
    {
        if (heroBuffAbillity is not { } cards)
            return 1f;
        var f = 1f;
        foreach (var card in StackCards)
            f *= cards.GetNormalAttackAddDmg(card);
        foreach (var card in CounterCards)
            cards.AddAttackDmg(card);
        cards.GenSkillEffect("PCL2");
        f += cards.AddAttackDmg("DGWM3") + (heroAbillity?.stateCalulated.GetValue(UnitStatsType.SkillDmg) ?? 0f) / 100f;
        return f;
    }

    private void Strike(string key)
    {
        if (stateControl is not { } unit || heroAbillity is not { } sheet)
            return;
        var heal = sheet.stateCalulated.GetValue(UnitStatsType.HealPerSkill);
        if (heal > 0f)
            unit.Heal(Utility.MultiWithFloat(sheet.maxHP, heal / 100f));
        if (unit.target is null)
            unit.DetectTarget();
        if (unit.target is null)
            return;
        if (unit.target.GetComponent<HeroStateControl>() is { isDying: true })
            unit.DetectTarget();
        if (unit.target is { } present)
            hitTarget = present;
        OnSkillHit();
        var card = CardManager.instance.IsAlive() ? CardManager.instance!.GetCardData(key) : null;
        SkillBuffPre();
        if (card is null || !AnimManager.instance.IsAlive() || !AnimManager.instance!.animDic.TryGetValue(card.Valuestring, out var record))
            return;
        if (record.buffEffect.HasEffect)
            GenAnimEffect(record.buffEffect, false, false, 3f);
        var (ad, ap) = CardManager.instance!.GetCardPerValue(key);
        if (ad > 0f || ap > 0f)
            WeaponSkillFactors(card, sheet, ref ad, ref ap);
        WeaponSkillStep(card);
        if (Deliver(record, card, sheet, ad, ap) && PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.UpdateState();
    }

    // The factors the weapon skills grow: the sword's blood price, the axe's whole mana bar.
    private void WeaponSkillFactors(CardData card, HeroAbillity sheet, ref float ad, ref float ap)
    {
        (ad, ap) = WeaponSkillStrike.Grown(card, (ad, ap), SkillBoost());
        heroBuffAbillity?.ThreeHit(ref ap);
        var free = PlayerManager.instance.IsAlive() && PlayerManager.instance!.noneUseMana;
        switch (card.Cardname)
        {
            case WeaponSkillStrike.GuardCard:
                var cost = Utility.MultiWithFloat(sheet.maxHP, card.Value3 / 100f);
                if (!free && cost < sheet.curHP)
                    sheet.curHP -= cost;
                break;
            case "ClassAxe1":
                var m = MathF.Truncate(sheet.curMP);
                var grow = (card.Value1 * (card.Value4 + m) + 100f) / 100f;
                (ad, ap) = (ad * grow, ap * grow);
                if (!free)
                    sheet.UseMane(sheet.curMP);
                break;
        }
    }

    private void WeaponSkillStep(CardData card)
    {
        switch (card.Cardname)
        {
            case "ClassDagger1" or "ClassMagicSword1" or "ClassDagger0":
                BackDashSkill(card.Value3);
                break;
            case "ClassAxe0":
                stateControl?.buffManager?.AddCountBuff("ClassAxe0", 15f, 0f, 0f, 3, true, "ClassAxe0");
                break;
        }
    }

    // The strike by its record: a shot, an area, or a melee blow; false when it ends before the HUD is refreshed.
    private bool Deliver(AttackAnimStruct record, CardData card, HeroAbillity sheet, float ad, float ap)
    {
        if (record.shootObj.HasEffect)
            return SkillShot(record, card, sheet, ad, ap);
        if (record.aoeEffect.HasEffect && ArmSkillArea(GenAnimEffect(record.aoeEffect, false, false, 3f), ad, ap, hitTarget))
            return false;
        HitBegin(ad, ap, false, true, false, false);
        var d = sheet.DoubleDamage(false, true);
        if (d > 0f)
            StartTask(DoubleAttack(ad * d, ap, false, true, false));
        return true;
    }

    private bool SkillShot(AttackAnimStruct record, CardData card, HeroAbillity sheet, float ad, float ap)
    {
        if (stateControl is not { } unit || unit.target is null)
            return false;
        if (card.Cardname == "RogueSniper1")
        {
            AssassinFound.Clear();
            TargetFinder.DetectRange(AssassinSearch, Unit, unit.isPlayer, AssassinFound);
            if (AssassinFound.Count > 0)
                unit.target = AssassinFound[0];
            AssassinFound.Clear();
        }
        if (unit.target is not { Layer: BattleLayers.Player or BattleLayers.Enemy } target)
            return true;
        var magic = WeaponSkillStrike.Blow(sheet.GetDamage(), sheet.GetAbilPower(), (ad, ap));
        ShootArrow(record, BigInteger.Zero, magic, target, false, true, false, false);
        if (sheet.DoubleDamage(false, true) > 0f)
            StartTask(DoubleAttackShoot(SkillVolleyGap, record, BigInteger.Zero, magic, target, false, isSkill: true));
        if (card.Cardname == "ClassBow1")
        {
            var m = (int)MathF.Truncate(sheet.curMP);
            StartTask(DoubleAttackShootDelay(SkillVolleyGap, SkillVolleyGap, m + 1, record, BigInteger.Zero, sheet.GetDamage() + sheet.GetAbilPower(), target, false, false, true));
            sheet.UseMane(m);
        }
        return true;
    }

    /// <summary>A volley: after <paramref name="time"/>, <paramref name="count"/> shots <paramref name="time2"/> apart, each at the unit's live target.</summary>
    /// <remarks>A shot without a target is dropped at once; only a target that fell and left no other costs the gap.</remarks>
    public IEnumerable<Wait> DoubleAttackShootDelay(float time, float time2, int count, AttackAnimStruct animStruct, BigInteger dmg, BigInteger fixMagicDmg,
        SceneObject? target, bool isSkillShot, bool isFinish, bool isSkill)
    {
        yield return Wait.Seconds(time);
        for (var i = 0; i < count; i++)
        {
            if (stateControl is not { } unit)
                yield break;
            if (unit.target is null)
                unit.DetectTarget();
            var fell = false;
            if (unit.target is { } aimed && aimed.GetComponent<HeroStateControl>() is { isDying: true })
            {
                unit.DetectTarget();
                fell = true;
            }
            if (unit.target is not { } live || !live.IsAlive())
            {
                if (fell)
                    yield return Wait.Seconds(time2);
                continue;
            }
            hitTarget = live;
            ExtraStrikeProcs(isFinish);
            ShootArrow(animStruct, dmg, fixMagicDmg, live, isFinish, isSkill, false, false);
            yield return Wait.Seconds(time2);
        }
    }
}
