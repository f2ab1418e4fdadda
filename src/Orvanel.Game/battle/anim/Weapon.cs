using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.anim;

/// <summary>Marks a weapon model.</summary>
public sealed class Weapon : Component;
