using System.Globalization;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;

namespace Orvanel.Game.skills;

public sealed partial class ActiveManager
{
    // The class card kinds, by their third group.
    private const string ActiveGroup = "Active";
    private const string ActiveCountGroup = "ActiveCount";
    private const string PassiveGroup = "Passive";

    // A class card that only raises stats has no third group.
    private const string StatGroup = "";

    private (int, int) _shownPotions = (-1, -1);
    private (int, int) _shownCharges = (-1, -1);

    private float RaceFactor => heroAbillity?.GetCoolDown(false, true) ?? 1f;
    private float UltimateFactor => heroAbillity?.GetCoolDown(true, false) ?? 1f;
    private float ActiveFactor => heroAbillity?.GetCoolDown(false, false) ?? 1f;

    /// <summary>Refreshes capacities, ready states and sliders; nothing without a player hero.</summary>
    public void UpdateBtn()
    {
        if (!FindHero(out var hero))
            return;
        prevSkillName = active.skillName;
        active.maxValue = heroAbillity!.maxMP;
        active.SetSlider(1f, WeaponGauge(heroAbillity.curMP, heroAbillity.maxMP));
        RefreshDodge(hero);
        RefreshPotion(hero);
        if (!dodge.HasClick)
            dodge.SetClick(() => heroStateControl?.BackDash());
        if (!potion.HasClick)
            potion.SetClick(() => heroStateControl?.Potion());
        if (rage.HasCard)
            ReadyTest(rage, RaceFactor);
        if (ultimate.HasCard)
            ReadyTest(ultimate, UltimateFactor);
        UpdateClassCardActive();
        foreach (var slot in activeBtnList)
        {
            if (slot.HasCard)
                ReadyTest(slot, ActiveFactor);
        }
        UpdateSkill();
    }

    /// <summary>Refreshes the class slot: its charges for a charged card, its cooldown for a cast one.</summary>
    public void UpdateClassCardActive()
    {
        var card = Cards?.SetCurCardDataSkillClassSkill() ?? new();
        var row = string.IsNullOrEmpty(card.cardName) ? null : Cards!.GetCardData(card.cardName);
        switch (row?.Cardgroup3)
        {
            case null:
                classSkill.Interactable = false;
                classSkill.SetSliderValue(0f);
                break;
            case ActiveCountGroup:
                var charges = _classSkillInfo;
                (charges.skillName, charges.maxClassCount, charges.useClassCount) = (card.cardName, (int)row.Value2, (int)row.Value4);
                classSkill.Interactable = charges.curClassCount >= charges.useClassCount;
                ShowCharges();
                classSkill.SetSlider(charges.maxClassCount, charges.curClassCount);
                break;
            case PassiveGroup or StatGroup:
                classSkill.Interactable = false;
                classSkill.cost?.SceneObject.SetActive(false);
                if (classSkill.cost is not null)
                    classSkill.cost.Text = "";
                _shownCharges = (-1, -1);
                break;
            default:
                classSkill.cost?.SceneObject.SetActive(false);
                if (classSkill.HasCard)
                    ReadyTest(classSkill, UltimateFactor);
                break;
        }
    }

    /// <summary>The weapon button works while the hero's whole mana pays for the weapon skill.</summary>
    public void UpdateSkill()
    {
        if (!isActiveSkillExist || !heroAbillity.IsAlive())
            return;
        var cost = PlayerManager.instance!.GetSkillCost();
        active.Interactable = (int)heroAbillity!.curMP >= cost;
    }

    /// <summary>The weapon slider: whole mana over whole capacity, as a fraction.</summary>
    /// <remarks>Dividing the two whole numbers as integers read 0 until the bar was full; the ratio is taken in floats.</remarks>
    public static float WeaponGauge(float curMP, float maxMP)
    {
        var max = (int)maxMP;
        return max <= 0 ? 0f : Math.Clamp((int)curMP / (float)max, 0f, 1f);
    }

    // Ready once strictly more than the cooldown has passed since the last use; a card never used counts from now.
    private void ReadyTest(ActiveSkillInfo slot, float factor)
    {
        slot.maxValue = slot.cardData.Value4 * factor;
        var now = Time.time;
        var elapsed = now - skillUseTimeDic.GetValueOrDefault(slot.cardData.Cardname, now);
        var ready = slot.maxValue < elapsed;
        slot.Interactable = ready;
        slot.SetSlider(slot.maxValue, ready ? slot.maxValue : slot.maxValue - elapsed);
    }

    private void RefreshDodge(HeroStateControl hero)
    {
        if (hero.animationContol is not { } control)
            return;
        var (capacity, current) = control.GetBackDashTime();
        var left = MathF.Max(0f, current);
        dodge.maxValue = capacity;
        dodge.SetSlider(capacity, left);
        dodge.Interactable = control.GetBackDashUseCost() <= left;
    }

    // A potion comes back each full period while the stock is short.
    private void RefreshPotion(HeroStateControl hero)
    {
        var (period, elapsed) = hero.GetPotionTime();
        if (period < MathF.Max(0f, elapsed))
        {
            hero.potionStartTime = Time.time;
            curPotionCount++;
        }
        curPotionCount = Math.Min(curPotionCount, maxPotionCount);
        potion.maxValue = maxPotionCount;
        potion.Interactable = curPotionCount > 0;
        potion.SetSlider(period, elapsed);
        Write(potionText, ref _shownPotions, curPotionCount, maxPotionCount);
    }

    private void ShowCharges()
    {
        if (classSkill.cost is not { } label)
            return;
        label.SceneObject.SetActive(true);
        Write(label, ref _shownCharges, _classSkillInfo.curClassCount, _classSkillInfo.maxClassCount);
    }

    // "current/maximum", written only when it changes: the refresh runs every physics step.
    private static void Write(Label? label, ref (int, int) shown, int current, int maximum)
    {
        if (label is null || shown == (current, maximum))
            return;
        shown = (current, maximum);
        label.Text = current.ToString(CultureInfo.InvariantCulture) + "/" + maximum.ToString(CultureInfo.InvariantCulture);
    }
}
