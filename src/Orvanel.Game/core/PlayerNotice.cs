namespace Orvanel.Game.core;

/// <summary>One thing the game tells the player in a line: a save that was repaired or failed, a currency granted.</summary>
/// <param name="Text">The line in the player's language.</param>
/// <param name="Icon">A sprite path shown beside it, or none.</param>
/// <param name="Important">A notice the player must not miss: it is logged and waits its turn on the notice strip too.</param>
public readonly record struct PlayerNotice(string Text, string? Icon, bool Important);
