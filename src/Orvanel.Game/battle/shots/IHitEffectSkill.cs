using Orvanel.Game.cards;

namespace Orvanel.Game.battle.shots;

/// <summary>A unit skill that adds its own effect once a shot it caused has landed.</summary>
public interface IHitEffectSkill
{
    void GenHitEffect(AttackInfo info);
}
