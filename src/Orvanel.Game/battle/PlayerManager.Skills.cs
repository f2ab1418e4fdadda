using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle;

public sealed partial class PlayerManager
{
    /// <summary>The two weapon cards that may make a weapon skill cost nothing.</summary>
    public static readonly string[] FreeCastCards = ["SFWM0", "MSWM0"];

    /// <summary>Casts the weapon's active skill and pays its mana.</summary>
    /// <remarks>
    /// The price is settled before the cast, free rolls included, and a hero who cannot pay casts nothing: paying
    /// after the cast would let a refused payment leave the skill free.
    /// </remarks>
    public void ActiveSkill()
    {
        QuestManager.Send(QuestKeys.UseSkill);
        if (!curPlayerHeroAbillity.IsAlive() || Controller() is not { } attacks)
            return;
        var sheet = curPlayerHeroAbillity!;
        var random = sheet.random ?? Application.Random;
        noneUseMana = random.Range(0f, 100f) < sheet.stateCalulated.GetValue(UnitStatsType.NonUseManaPer);
        var free = noneUseMana;
        var cost = free ? 0f : GetSkillCost();
        if (!free && FreeCastRoll(random))
            cost = 0f;
        if (cost > sheet.curMP || !attacks.ActiveSkill(curActive, true, true))
        {
            noneUseMana = false;
            return;
        }
        if (!free)
            sheet.UseMane(cost);
        RefreshHud();
    }

    /// <summary>Casts a class card, with the global cooldown only when <paramref name="isGlobal"/>; true when the cast counts as a use.</summary>
    /// <remarks>It plays with its clip when its value string names a registered animation that has one. No mana is spent here.</remarks>
    public bool ActiveClassCard(CardData cardData, CardInfo cardInfo, bool isGlobal)
    {
        if (Controller() is not { } attacks)
            return false;
        var isAnim = AnimManager.instance.IsAlive() && AnimManager.instance!.animDic.TryGetValue(cardData.Valuestring, out var record) && record.animClip is not null;
        if (!attacks.ActiveSkill(cardInfo, isAnim, isGlobal))
            return false;
        RefreshHud();
        return true;
    }

    /// <summary>Casts a skill card with the global cooldown; true when the cast counts as a use.</summary>
    public bool ActiveSkillCard(CardData cardData, CardInfo cardInfo) => ActiveClassCard(cardData, cardInfo, true);

    // Either free-cast card, when equipped, rolls its own chance to waive the price.
    private static bool FreeCastRoll(IRandomSource random)
    {
        if (!CardManager.instance.IsAlive())
            return false;
        var a = CardManager.instance!.GetEquipedCardDataByWay(FreeCastCards[0]).value;
        var b = CardManager.instance.GetEquipedCardDataByWay(FreeCastCards[1]).value;
        if (a <= 0f && b <= 0f)
            return false;
        var r1 = random.Range(0f, 100f);
        var r2 = random.Range(0f, 100f);
        return r1 < a || r2 < b;
    }

    private AnimationContol? Controller() =>
        curPlayerSC.IsAlive() && curPlayerSC!.animationContol.IsAlive() ? curPlayerSC.animationContol : null;

    private static void RefreshHud()
    {
        PlayerInfoUpdater.instance!.UpdateState();
    }
}
