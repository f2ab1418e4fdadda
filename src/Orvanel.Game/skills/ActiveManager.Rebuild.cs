/*
 * Fills the skill bar's buttons from the equipped cards and leaves their live state to UpdateBtn,
 * which refreshes the same slots. InitBtn is the way in: FindHero has to succeed first, because it
 * sets the hero fields that the weapon gauge and cooldown factors read. Card slots pass through
 * Fill, which stores the card, its cooldown and its click handler, and notes a first showing in
 * skillUseTimeDic. Since later rebuilds keep that time, the bar can be rebuilt at any moment
 * without restarting a cooldown.
 */
using System.Globalization;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.skills;

public sealed partial class ActiveManager
{
    /// <summary>Rebuilds every button from the equipped cards; nothing without a player hero.</summary>
    public void InitBtn()
    {
        if (!FindHero(out var hero) || Cards is not { } cards)
            return;
        var (activeCount, _, ultimateCount) = cards.GetSkillCount(PlayerLevel());
        RebuildDodge(hero);
        RebuildPotion(hero);
        RebuildWeapon(cards);
        RebuildRace(cards);
        RebuildUltimate(cards, ultimateCount);
        RebuildClass(cards);
        RebuildActiveSlots(cards, activeCount);
    }

    /// <summary>Puts the current active card in the weapon slot, when there is one.</summary>
    public void InitActive()
    {
        var name = Cards?.GetCurrentActive().cardName ?? "";
        if (string.IsNullOrEmpty(name))
            return;
        active.skillName = name;
        // FindHero is not called here, so the hero's sheet may still be missing; the capacity is
        // then 0 until UpdateBtn finds a hero and sets it.
        active.maxValue = heroAbillity.IsAlive() ? heroAbillity!.maxMP : 0f;
        UpdateActiveBtn(name, name);
        prevSkillName = name;
    }

    /// <summary>The weapon button works exactly when there is a weapon skill; the mana bar shows it in the weapon's colour.</summary>
    public void UpdateActiveBtn(string weaponType, string skillName)
    {
        isActiveSkillExist = !string.IsNullOrEmpty(skillName);
        // Mana is not checked here. UpdateSkill compares it with the cost on the next refresh, and
        // returns early while isActiveSkillExist is false, leaving the button off.
        active.Interactable = isActiveSkillExist;
        PlayerInfoUpdater.instance!.SetWeaponType(weaponType, skillName);
    }

    private void RebuildDodge(HeroStateControl hero)
    {
        RefreshDodge(hero);
        // The handler reads the field at the press, not the hero passed in, so it follows a hero
        // that FindHero looks up later and does nothing while the field is null.
        dodge.SetClick(() => heroStateControl?.BackDash());
    }

    private void RebuildPotion(HeroStateControl hero)
    {
        // This also counts the recharge: if the period has run out, one potion is added, up to
        // maxPotionCount, and the timer restarts.
        RefreshPotion(hero);
        potion.SetClick(() => heroStateControl?.Potion());
    }

    private void RebuildWeapon(CardManager cards)
    {
        var name = cards.GetCurrentActive().cardName;
        if (string.IsNullOrEmpty(name))
            return;
        active.skillName = name;
        active.maxValue = heroAbillity!.maxMP;
        active.SetTooltip(name);
        active.SetIcon(cards.GetImage(name) ?? defaultSprite);
        active.SetSlider(1f, WeaponGauge(heroAbillity.curMP, heroAbillity.maxMP));
        UpdateActiveBtn(name, name);
        prevSkillName = name;
    }

    private void RebuildRace(CardManager cards)
    {
        if (cards.SetCurCardDataSkillRace(out var card) && cards.GetCardData(card.cardName) is { } row)
            Fill(rage, row, card, RaceFactor, PressRace);
        else
            rage.Clear(defaultSprite);
    }

    private void RebuildUltimate(CardManager cards, int unlocked)
    {
        if (cards.SetCurCardDataSkillUltimate(out var card) && cards.GetCardData(card.cardName) is { } row)
        {
            Fill(ultimate, row, card, UltimateFactor, PressUltimate);
            ultimate.SetLock(null);
            return;
        }
        ultimate.Clear(defaultSprite);
        // A null caption means no lock. The lock shows only outside a dungeon with an unlocked
        // count of 0, and names the first unlock level.
        ultimate.SetLock(unlocked == 0 && !IsDungeon ? LockCaption(cards.UnlockLevels(CardManager.SkillKind.Ultimate), 0) : null);
    }

    private void RebuildClass(CardManager cards)
    {
        var card = cards.SetCurCardDataSkillClassSkill();
        var row = string.IsNullOrEmpty(card.cardName) ? null : cards.GetCardData(card.cardName);
        if (row is null)
        {
            classSkill.Clear(defaultSprite);
            classSkill.cost?.SceneObject.SetActive(false);
            classSkill.SetShown(false);
            classSkill.Interactable = false;
            classSkill.SetSliderValue(0f);
            return;
        }
        switch (row.Cardgroup3)
        {
            case ActiveCountGroup or ActiveGroup:
                classSkill.cost?.SceneObject.SetActive(row.Cardgroup3 == ActiveCountGroup);
                // Must run before preClassSkill is overwritten below, since StartCharges compares
                // against the previous name to decide whether the count restarts.
                if (row.Cardgroup3 == ActiveCountGroup)
                    StartCharges(row, card.cardName);
                Fill(classSkill, row, card, UltimateFactor, PressClass);
                classSkill.SetShown(true);
                preClassSkill = card.cardName;
                break;
            default:
                // A passive class card, or one that only raises stats, is never pressed; the button still shows the
                // class the player picked, its picture and its text.
                classSkill.Clear(defaultSprite);
                classSkill.cost?.SceneObject.SetActive(false);
                (classSkill.cardData, classSkill.cardInfo) = (row, card);
                classSkill.SetTooltip(card.cardName);
                classSkill.SetIcon(cards.GetImage(card.cardName) ?? defaultSprite);
                classSkill.Interactable = false;
                classSkill.SetSliderValue(0f);
                classSkill.SetShown(true);
                break;
        }
    }

    /// <summary>
    /// Rebuilding the same card keeps its charges. The fractions of Value2 and Value4 are cut off:
    /// with 10 and 3, a new card shows "0/10" and UpdateClassCardActive enables the button from 3
    /// charges.
    /// </summary>
    private void StartCharges(CardData row, string cardName)
    {
        var charges = _classSkillInfo;
        if (cardName != preClassSkill)
            charges.curClassCount = 0;
        (charges.skillName, charges.maxClassCount, charges.useClassCount) = (cardName, (int)row.Value2, (int)row.Value4);
        ShowCharges();
    }

    private void RebuildActiveSlots(CardManager cards, int unlocked)
    {
        var equipped = cards.SetCurCardDataSkillActive();
        var levels = cards.UnlockLevels(CardManager.SkillKind.Active);
        for (var i = 0; i < activeBtnList.Count; i++)
        {
            var slot = activeBtnList[i];
            if (i < equipped.Count && cards.GetCardData(equipped[i].cardName) is { } row)
            {
                slot.SetLock(null);
                // A for loop has one i for all its passes, so a handler capturing it would see the
                // final value; the copy gives each handler its own slot number.
                var (index, card) = (i, equipped[i]);
                Fill(slot, row, card, ActiveFactor, () => ActiveSkill(slot.cardData, slot.cardInfo, index));
                continue;
            }
            slot.Clear(defaultSprite);
            // With 2 unlocked outside a dungeon, empty slots 0 and 1 carry no lock, and slot 2
            // shows the level at levels[2].
            slot.SetLock(i < unlocked || IsDungeon ? null : LockCaption(levels, i));
        }
    }

    // A card slot: cooldown, card, tooltip and picture; a card shown for the first time starts a full cooldown.
    private void Fill(ActiveSkillInfo slot, CardData row, CardInfo card, float factor, Action press)
    {
        // Value4 of 10 with a factor of 0.5 gives 5 seconds; ReadyTest recomputes this on each
        // refresh, so a changed factor takes effect without a rebuild.
        slot.maxValue = row.Value4 * factor;
        (slot.cardData, slot.cardInfo) = (row, card);
        slot.SetTooltip(card.cardName);
        slot.SetIcon(Cards?.GetImage(card.cardName) ?? defaultSprite);
        // TryAdd leaves an existing time alone: a card first shown at 100 and rebuilt at 103 still
        // counts from 100.
        skillUseTimeDic.TryAdd(card.cardName, Time.time);
        slot.SetClick(press);
    }

    // "Lv.N" for the slot's unlock level; a slot the list has no level for never opens and shows the lock bare.
    private static string LockCaption(List<int> levels, int slot) =>
        slot < levels.Count ? "Lv." + levels[slot].ToString(CultureInfo.InvariantCulture) : "";
}
