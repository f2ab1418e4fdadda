using Orvanel.Engine.Scenes;
using Orvanel.Game.heroes;

namespace Orvanel.Game.cards;

public sealed partial class HeroAbillity
{
    /// <summary>Fills the calculated stats this hero would fight with as the player's hero, in <paramref name="wearer"/>'s gear and cards.</summary>
    /// <remarks>
    /// For a hero shown on a card while another one fights: a template's own stats stay empty until it is spawned,
    /// and a description read from them would promise no damage at all. Without a wearer only the hero's own
    /// attributes, upgrades and roster count.
    /// </remarks>
    public void UpdatePreviewStats(HeroAbillity? wearer)
    {
        if (LegionManager.instance.IsAlive())
            characterHaveDictionary = LegionManager.instance!.haveList;
        UpdateCharStats(true);
        stateBase = stateBaseCharactorUpgrade + (wearer?.stateBaseItems ?? default);
        SetUpgradeLevels(true);
        stateCalulated.InitKeepingBuffs();
        FoldPlayer(wearer?.heroCard.IsAlive() == true ? wearer.heroCard : null, wearer ?? this);
    }
}
