using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle;

public sealed partial class HeroStateControl
{
    /// <summary>True for a soldier of a legion group placed beside the hero: the player's side, yet not the hero.</summary>
    public bool IsLegionSoldier =>
        isPlayer && SceneObject.Parent?.GetComponent<UnitSet>() is { isPlayer: true } && !ReferenceEquals(PlayerManager.instance?.curPlayerSC, this);

    // Only the hero's fall loses the battle; a legion soldier falls, lies a while and goes.
    private bool LoseUnlessLegion(bool hasFall)
    {
        if (!IsLegionSoldier)
            return Lose();
        SceneObjects.Destroy(SceneObject, hasFall ? SingleRemainSeconds : 0f);
        return false;
    }
}
