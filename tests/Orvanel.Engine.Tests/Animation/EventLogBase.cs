using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Tests.Animation;

/// <summary>A base whose private handler must still be found from the derived type.</summary>
public abstract class EventLogBase : Component
{
    internal abstract void Note(string call);

    private void Inherited() => Note("Inherited");
}
