using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>A mode with no battle of its own yet (the duel, the goblin and the mine): every answer is the plain one.</summary>
public sealed class SideMode(GAME_MODE id) : BattleMode(id);
