using Orvanel.Engine.Scenes;

namespace Orvanel.Game.cards;

/// <summary>The component that names the stat model's module in scenes; it holds nothing and does nothing.</summary>
public sealed class ZR2DataType : Component;
