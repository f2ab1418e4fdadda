using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle;

/// <summary>Marks the parent of the battlefield's slots.</summary>
public sealed class GridArray : Component
{
}
