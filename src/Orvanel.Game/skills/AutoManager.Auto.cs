using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.quests;

namespace Orvanel.Game.skills;

public sealed partial class AutoManager
{
    /// <summary>Active slots from this one on need no toggle of their own.</summary>
    public const int ToggledSlots = 4;

    /// <summary>A back dash is worth it only against a target nearer than this.</summary>
    public const float BackDashReach = 10f;

    /// <summary>A dash is worth it only against a target farther than the hero's reach plus this.</summary>
    public const float DashGap = 20f;

    /// <summary>One skill step: a potion when hurt, then one active slot, the class, weapon, back dash, ultimate and race, each on its toggle.</summary>
    /// <remarks>The buttons' interactable flags of the bar's last refresh gate every cast, so cooldowns, charges and mana rule here too.</remarks>
    public void Auto()
    {
        if (!PlayerHero(out var hero) || hero.isDying || !ActiveManager.IsLive(hero.target))
            return;
        var bar = ActiveManager.instance!;
        bar.UpdateBtn();
        DrinkWhenHurt(bar, hero);
        CastActiveSlot(bar, hero);
        CastClass(bar, hero);
        if (IsOn(weaponToggle) && bar.active.Interactable)
            bar.PressWeapon();
        BackDashWhenNear(bar, hero);
        if (IsOn(ultimateToggle) && bar.ultimate.HasCard && bar.ultimate.Interactable)
            bar.CastCard(bar.ultimate);
        if (IsOn(raceToggle) && bar.rage.HasCard && bar.rage.Interactable)
        {
            QuestManager.Send(QuestKeys.UseRaceSkill);
            bar.CastCard(bar.rage);
        }
    }

    /// <summary>One dash step, for a hero that is there and not dying.</summary>
    public void AutoDash()
    {
        if (PlayerHero(out var hero) && !hero.isDying)
            Dash();
    }

    /// <summary>On the dash toggle, rushes towards a target far out of reach, or on when there is no live target.</summary>
    public void Dash()
    {
        if (!IsOn(dashToggle) || !PlayerHero(out var hero))
            return;
        if (ActiveManager.IsLive(hero.target) && hero.heroAbillity is { } sheet
            && MathManager.Distance2D(hero.Transform.Position, hero.target!.Transform.Position) <= sheet.GetRange() + DashGap)
            return;
        hero.DashToTarget(false);
    }

    private void DrinkWhenHurt(ActiveManager bar, HeroStateControl hero)
    {
        if (IsOn(potionToggle) && bar.curPotionCount > 0 && hero.heroAbillity is { } sheet
            && sheet.curHP < Utility.MultiWithFloat(sheet.maxHP, 0.5f))
            hero.Potion();
    }

    // The first slot that is on, filled and ready; at most one a step.
    private void CastActiveSlot(ActiveManager bar, HeroStateControl hero)
    {
        if (InGlobalCoolDown(hero))
            return;
        for (var i = 0; i < bar.activeBtnList.Count; i++)
        {
            var slot = bar.activeBtnList[i];
            if (!SlotToggleOn(i) || string.IsNullOrEmpty(slot.cardInfo.cardName) || !slot.Interactable
                || CardManager.instance!.GetCardData(slot.cardInfo.cardName) is not { } row)
                continue;
            bar.UpdateBtn();
            bar.ActiveSkill(row, slot.cardInfo, i);
            return;
        }
    }

    private void CastClass(ActiveManager bar, HeroStateControl hero)
    {
        if (!IsOn(skillToggleClass) || InGlobalCoolDown(hero) || !bar.classSkill.HasCard || !bar.classSkill.Interactable)
            return;
        var card = CardManager.instance!.SetCurCardDataSkillClassSkill();
        if (CardManager.instance.GetCardData(card.cardName) is not { } row)
            return;
        switch (row.Cardgroup3)
        {
            case "ActiveCount":
                bar.CastCharged(row, card);
                break;
            case "Active":
                bar.CastCard(bar.classSkill);
                break;
        }
    }

    private void BackDashWhenNear(ActiveManager bar, HeroStateControl hero)
    {
        if (IsOn(backDashToggle) && bar.dodge.Interactable && ActiveManager.IsLive(hero.target)
            && MathManager.Distance2D(hero.Transform.Position, hero.target!.Transform.Position) < BackDashReach)
            hero.BackDash();
    }

    private bool SlotToggleOn(int slot) => slot switch
    {
        0 => IsOn(skillToggle1),
        1 => IsOn(skillToggle2),
        2 => IsOn(skillToggle3),
        3 => IsOn(skillToggle4),
        _ => true,
    };

    private static bool InGlobalCoolDown(HeroStateControl hero) => hero.animationContol is { isGlobalCoolDown: true };

    private static bool PlayerHero(out HeroStateControl hero)
    {
        hero = null!;
        var players = PlayerManager.instance;
        if (players is null || !players.curPlayer.IsAlive() || players.curPlayer!.GetComponent<HeroStateControl>() is not { } found)
            return false;
        hero = found;
        return true;
    }
}
