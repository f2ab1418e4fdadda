using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.UI;

/// <summary>Clips everything below the element to its rectangle, for the pointer as for drawing.</summary>
public sealed class RectMask : Component;
