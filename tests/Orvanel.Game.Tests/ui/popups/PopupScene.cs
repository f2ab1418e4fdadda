using Orvanel.Engine.Hosting;

namespace Orvanel.Game.Tests.ui.popups;

internal static class PopupScene
{
    /// <summary>The component of type <typeparamref name="T"/> on the object named <paramref name="name"/> of the active scene, shown or not.</summary>
    public static T Find<T>(HeadlessHost host, string name) where T : Engine.Scenes.Component
    {
        var all = new List<T>();
        host.Loop.Scenes.ActiveScene!.FindComponents(all, includeInactive: true);
        return all.Single(c => c.Name == name);
    }
}
