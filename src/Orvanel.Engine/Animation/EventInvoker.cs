using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Animation;

/// <summary>A bound call of one event handler on a component of a known type.</summary>
internal delegate void EventInvoker(Component receiver, AnimationEvent animationEvent);
