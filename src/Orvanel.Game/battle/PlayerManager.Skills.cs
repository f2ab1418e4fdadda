using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.battle;

public sealed partial class PlayerManager
{
    /// <summary>Casts the weapon's active skill and pays its mana.</summary>
    public void ActiveSkill()
    {
    }

    /// <summary>Casts a class card, with the global cooldown only when <paramref name="isGlobal"/>; true when the cast counts as a use.</summary>
    public bool ActiveClassCard(CardData cardData, CardInfo cardInfo, bool isGlobal) => false;

    /// <summary>Casts a skill card with the global cooldown; true when the cast counts as a use.</summary>
    public bool ActiveSkillCard(CardData cardData, CardInfo cardInfo) => false;
}
