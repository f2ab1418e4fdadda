using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.quests;

namespace Orvanel.Game.skills;

public sealed partial class ActiveManager
{
    /// <summary>Casts the card of active slot <paramref name="idx"/>; a hero walking on its own first dashes to a target out of reach.</summary>
    public void ActiveSkill(CardData cardData, CardInfo var, int idx)
    {
        if (!FindHero(out var hero))
            return;
        hero.DetectTarget();
        if (!IsLive(hero.target))
            return;
        if (AutoManager.MoveToggleOn
            && MathManager.Distance2D(hero.Transform.Position, hero.target!.Transform.Position) > heroAbillity!.GetRange() + 0.01f)
        {
            hero.DashToTarget(true);
            return;
        }
        if (Caster?.ActiveSkillCard(cardData, var) != true)
            return;
        QuestManager.Send(QuestKeys.UseActiveSkill);
        if (idx >= 0 && idx < activeBtnList.Count)
            activeBtnList[idx].SetSliderValue(0f);
        skillUseTimeDic[var.cardName] = Time.time;
    }

    /// <summary>The weapon button: the weapon's active skill.</summary>
    public void PressWeapon() => Caster?.ActiveSkill();

    /// <summary>The race button; the quest hears of the press even when the cast fails.</summary>
    public void PressRace()
    {
        QuestManager.Send(QuestKeys.UseRaceSkill);
        CastCard(rage);
    }

    public void PressUltimate() => CastCard(ultimate);

    /// <summary>The class button: a charged card spends its charges, a cast card starts its cooldown, a passive one does nothing.</summary>
    public void PressClass()
    {
        switch (classSkill.cardData.Cardgroup3)
        {
            case ActiveCountGroup:
                CastCharged(classSkill.cardData, classSkill.cardInfo);
                break;
            case ActiveGroup:
                CastCard(classSkill);
                break;
        }
    }

    /// <summary>Casts a charged class card without the global cooldown; a cast spends its charges.</summary>
    public bool CastCharged(CardData row, CardInfo card)
    {
        if (Caster?.ActiveClassCard(row, card, false) != true)
            return false;
        AddClassCount(card.cardName, -(int)row.Value4, true);
        skillUseTimeDic[card.cardName] = Time.time;
        return true;
    }

    /// <summary>Casts the card of <paramref name="slot"/>; a cast that counts empties its slider and starts its cooldown.</summary>
    public bool CastCard(ActiveSkillInfo slot)
    {
        if (Caster?.ActiveSkillCard(slot.cardData, slot.cardInfo) != true)
            return false;
        slot.SetSliderValue(0f);
        skillUseTimeDic[slot.cardInfo.cardName] = Time.time;
        return true;
    }

    // A unit that is there and not dying.
    internal static bool IsLive(SceneObject? unit) =>
        unit.IsAlive() && unit!.GetComponent<HeroStateControl>() is not { isDying: true };
}
