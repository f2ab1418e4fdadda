using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;

namespace Orvanel.Game.skills;

public sealed partial class ActiveManager
{
    // Class cards whose blows earn a charge only on a roll under their second value.
    private static readonly string[] RolledChargeCards = ["RogueAssasin2", "RogueCombat1"];

    /// <summary>Adds <paramref name="i"/> charges to the class skill of <paramref name="cardName"/>; a negative count spends.</summary>
    /// <remarks>Only the bar's charged class card takes charges, so the roll is made for that card alone and never for one the hero does not hold.</remarks>
    public void AddClassCount(string cardName, int i, bool force)
    {
        if (cardName != _classSkillInfo.skillName)
            return;
        if (!force && Array.IndexOf(RolledChargeCards, cardName) >= 0)
        {
            var chance = Cards?.GetCardData(cardName)?.Value2 ?? 0f;
            if (!(chance > (random ?? Application.Random).Range(0, 100)))
                return;
        }
        _classSkillInfo.AddCount(cardName, i);
        UpdateClassCardActive();
    }

    /// <summary>The active slot holding <paramref name="cardname"/>, and the ultimate when it holds it, become ready.</summary>
    public void ResetCoolDown(string cardname)
    {
        foreach (var slot in activeBtnList)
        {
            if (slot.HasCard && slot.cardData.Cardname == cardname)
                MakeReady(slot, 1f);
        }
        if (ultimate.HasCard && ultimate.cardData.Cardname == cardname)
            MakeReady(ultimate, 1f);
    }

    /// <summary>Every filled active slot and the ultimate become ready.</summary>
    public void ResetAllCoolDown()
    {
        foreach (var slot in activeBtnList)
            MakeReady(slot, 1f);
        MakeReady(ultimate, 1f);
    }

    /// <summary>The race skill's cooldown counts as <paramref name="factor"/> of it elapsed.</summary>
    public void ResetRaceCoolDown(float factor) => MakeReady(rage, factor);

    /// <summary>The class charges fill and the class cooldown ends.</summary>
    public void ResetClassCoolDown()
    {
        _classSkillInfo.curClassCount = _classSkillInfo.maxClassCount;
        MakeReady(classSkill, 1f);
        UpdateClassCardActive();
    }

    // The next refresh shows the slot ready; a slot without a card has nothing to reset.
    private void MakeReady(ActiveSkillInfo slot, float factor)
    {
        if (slot.HasCard)
            skillUseTimeDic[slot.cardData.Cardname] = Time.time - slot.maxValue * factor;
    }
}
