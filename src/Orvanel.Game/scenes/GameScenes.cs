using Orvanel.Engine.Scenes;

namespace Orvanel.Game.scenes;

/// <summary>Every scene of the game, by the name it is loaded with.</summary>
public static class GameScenes
{
    public const string Intro = "Intro";

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(Intro, IntroScene.Build);
    }
}
