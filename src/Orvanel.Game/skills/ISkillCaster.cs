using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.skills;

/// <summary>What fires the skills the bar and the auto-battle press; the scene's player manager unless another is given.</summary>
public interface ISkillCaster
{
    /// <summary>Casts the weapon's active skill and pays its mana.</summary>
    void ActiveSkill();

    /// <summary>Casts a class card; true when the cast counts as a use.</summary>
    bool ActiveClassCard(CardData cardData, CardInfo cardInfo, bool isGlobal);

    /// <summary>Casts a skill card; true when the cast counts as a use.</summary>
    bool ActiveSkillCard(CardData cardData, CardInfo cardInfo);
}
