using Orvanel.Engine.Scenes;
using Orvanel.Game.skills;

namespace Orvanel.Game.battle;

/// <summary>A fighting unit's state controller: its side, whether it is the big boss, and its buff manager.</summary>
/// <remarks>For now its first start and battle start; the state machine arrives with the battle.</remarks>
public sealed class HeroStateControl : Component
{
    public bool isPlayer;
    public bool isBigBoss;
    public BuffManager? buffManager;

    /// <summary>Prepares the unit for a battle: item fold, health and mana, range jitter, a fresh buff manager, boss cards.</summary>
    public void GameStart() => throw new NotImplementedException();
}
