using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle.anim;

// Where normal blows meet the skills: the blow a skill strike replaces, and the dagger steps that a negative factor asks for.
public partial class AnimationContol
{
    // The AttackSkillPer roll turns a blow into the strike of the player's current active card.
    private bool TurnsIntoSkillStrike()
    {
        var chance = heroAbillity?.stateCalulated.GetValue(UnitStatsType.AttackSkillPer) ?? 0f;
        if (chance <= 0f || !(chance > SkillRandom.Range(0, 100)))
            return false;
        SkillFinish(PlayerManager.instance.IsAlive() ? PlayerManager.instance!.curActive.cardName : "");
        return true;
    }

    // A dagger step's negative factor marks a blow that steps back first and restarts the chain; without the dagger
    // cards the factor stays as the clip gives it.
    private float DaggerStep(float value)
    {
        if (value >= 0f || !(Owns("ClassDagger1") || Owns("RogueAssasin1")))
            return value;
        BackDashSkill(15f);
        attackCount = 1;
        return -value;
    }

    // The shade's finishing step: a negative factor makes the blow a skill finish that steps with it. The card is the
    // player's, so a foe's finishing blow takes no step on its account.
    private bool ShadeStep(ref float value)
    {
        if (!IsPlayer || !Owns("ClassDagger0"))
            return false;
        var isSkillFinish = value < 0f;
        value = MathF.Abs(value);
        BackDashSkill(15f);
        return isSkillFinish;
    }

    private static bool Owns(string card) =>
        CardManager.instance.IsAlive() && !string.IsNullOrEmpty(CardManager.instance!.GetEquipedCardDataByWay(card).row.Cardname);
}
