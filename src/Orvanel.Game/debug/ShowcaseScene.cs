using Orvanel.Engine.Scenes;
using Orvanel.Game.scenes;

namespace Orvanel.Game.debug;

/// <summary>A showcase is the main scene with one object more, whose director forces on what the showcase is there to show.</summary>
public static class ShowcaseScene
{
    public static void Build<TDirector>(Scene scene, string name) where TDirector : Component, new()
    {
        MainScene.Build(scene);
        scene.CreateObject(name).AddComponent<TDirector>();
    }
}
