using Orvanel.Game.skills;

namespace Orvanel.Game.battle;

// The skill bar and the auto-battle fire their skills through the player manager.
public sealed partial class PlayerManager : ISkillCaster
{
}
