using Orvanel.Engine.Scenes;

namespace Orvanel.Game.scenes;

/// <summary>Every scene of the game, by the name it is loaded with.</summary>
public static class GameScenes
{
    public const string Intro = "Intro";

    /// <summary>Every widget, rich text, tweens and an animated figure on one page, to check the interface by eye.</summary>
    public const string Gallery = "Gallery";

    public static IReadOnlyList<string> All { get; } = [Intro, Gallery];

    /// <summary>The scene's name as registered, matched in any case; null when there is none.</summary>
    public static string? Find(string name) => All.FirstOrDefault(n => string.Equals(n, name, StringComparison.OrdinalIgnoreCase));

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(Intro, IntroScene.Build);
        scenes.Register(Gallery, debug.gallery.GalleryScene.Build);
    }
}
