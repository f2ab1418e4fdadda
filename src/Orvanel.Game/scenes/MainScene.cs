using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art;

namespace Orvanel.Game.scenes;

/// <summary>The main scene "Orvanel", for now a plain shell: the backdrop and its name.</summary>
/// <remarks>The save manager's work fills it in: the managers in the order they need each other, and the top line from the save.</remarks>
public static class MainScene
{
    public const string Caption = "Orvanel";

    public static void Build(Scene scene)
    {
        GameLoop.Require().Renderers.Background = Palette.SkyTop;
        IntroBackdrop.Build(new SceneObject("Backdrop"));
        var caption = new SceneObject("Caption");
        caption.Transform.LocalPosition = new Vector3(960f, 200f, 0f);
        var text = caption.AddComponent<TextRenderer>();
        text.Text = Caption;
        text.FontSize = 72f;
        text.Bold = true;
        text.Color = Palette.Parchment;
        text.SortingOrder = IntroScene.TextLayer;
    }
}
