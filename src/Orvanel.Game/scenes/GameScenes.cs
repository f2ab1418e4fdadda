using Orvanel.Engine.Scenes;

namespace Orvanel.Game.scenes;

/// <summary>Every scene of the game, by the name it is loaded with.</summary>
public static class GameScenes
{
    public const string Intro = "Intro";

    /// <summary>The main scene, loaded by the boot once the player has logged in or chosen to play as a guest.</summary>
    public const string Orvanel = core.Intro.MainScene;

    /// <summary>Every widget, rich text, tweens and an animated figure on one page, to check the interface by eye.</summary>
    public const string Gallery = "Gallery";

    /// <summary>Every card picture with the card widget, to check the card art by eye.</summary>
    public const string Cards = "Cards";

    /// <summary>Every unit figure and palette facing each other on a strip of ground.</summary>
    public const string Figures = "Figures";

    /// <summary>The main scene with six unit previews drawn and shown, to time them against the main scene.</summary>
    public const string Previews = "Previews";

    /// <summary>The main scene with buff icons, crowd-control markers and a shield forced on, to check their look by eye.</summary>
    public const string Buffs = "Buffs";

    /// <summary>The main scene with the hero casting every castable card in turn, to check the casts by eye.</summary>
    public const string Skills = "Skills";

    /// <summary>The main scene with the heroes' own skills forced on the player's hero, to check their look by eye.</summary>
    public const string HeroSkills = "HeroSkills";

    public static IReadOnlyList<string> All { get; } = [Intro, Orvanel, Gallery, Cards, Figures, Previews, Buffs, Skills, HeroSkills];

    /// <summary>The scene's name as registered, matched in any case; null when there is none.</summary>
    public static string? Find(string name) => All.FirstOrDefault(n => string.Equals(n, name, StringComparison.OrdinalIgnoreCase));

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(Intro, IntroScene.Build);
        scenes.Register(Orvanel, MainScene.Build);
        scenes.Register(Gallery, debug.gallery.GalleryScene.Build);
        scenes.Register(Cards, debug.gallery.CardGallery.Build);
        scenes.Register(Figures, debug.figures.FigureParade.Build);
        scenes.Register(Previews, debug.previews.PreviewBench.Build);
        scenes.Register(Buffs, debug.buffs.BuffShowcase.Build);
        scenes.Register(Skills, debug.skills.SkillShowcase.Build);
        scenes.Register(HeroSkills, debug.heroskills.HeroSkillShowcase.Build);
    }
}
