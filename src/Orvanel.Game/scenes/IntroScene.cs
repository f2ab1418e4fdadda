using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art;

namespace Orvanel.Game.scenes;

/// <summary>The first scene: the night backdrop, the game's name and its version.</summary>
public static class IntroScene
{
    public const int BackdropLayer = -100;
    public const int DecorLayer = 0;
    public const int VignetteLayer = 50;
    public const int TextLayer = 100;

    public const string Title = "Orvanel";

    public static void Build(Scene scene)
    {
        GameLoop.Require().Renderers.Background = Palette.SkyTop;
        IntroBackdrop.Build(new SceneObject("Backdrop"));
        if (GameStartup.Data is { IsValid: false } broken)
        {
            DataErrorScreen.Build(broken.Errors);
            return;
        }
        BuildTitle(new SceneObject("Title"));
        VersionLabel.Create();
    }

    private static void BuildTitle(SceneObject title)
    {
        title.Transform.LocalPosition = new Vector3(960f, 410f, 0f);
        // The shadow first, so the letters draw over it.
        Text(title, "Shadow", new Vector2(6f, 9f), Palette.Shadow.WithAlpha(0.55f));
        Text(title, "Name", Vector2.Zero, Palette.Parchment);
    }

    private static void Text(SceneObject title, string name, Vector2 offset, Color colour)
    {
        var line = new SceneObject(name, title);
        line.Transform.LocalPosition = new Vector3(offset, 0f);
        var text = line.AddComponent<TextRenderer>();
        text.Text = Title;
        text.FontSize = 200f;
        text.Bold = true;
        text.Color = colour;
        text.SortingOrder = TextLayer;
    }
}
