using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.modes;
using Orvanel.Game.ui;

namespace Orvanel.Game.scenes;

/// <summary>The main scene "Orvanel", for now a first shell: the managers, the backdrop, its name and the top line.</summary>
public static class MainScene
{
    public const string Caption = "Orvanel";
    public const int UiOrder = 10;

    public static void Build(Scene scene)
    {
        GameLoop.Require().Renderers.Background = Palette.SkyTop;
        IntroBackdrop.Build(new SceneObject("Backdrop"));
        if (GameStartup.Data is { IsValid: false } broken)
        {
            DataErrorScreen.Build(broken.Errors);
            return;
        }
        BuildManagers();
        BuildCaption(new SceneObject("Caption"));
        var canvas = Canvas.Create("MainUi", UiOrder).SceneObject.GetComponent<RectTransform>()!;
        TopLine.Build(canvas);
    }

    // The save manager loads as it is created: the toast layer must already be there to tell of a damaged save,
    // the reward manager for the currency icons and the offline check, and the table holder for the roster.
    private static void BuildManagers()
    {
        new SceneObject("UIMessage").AddComponent<UIMessage>();
        new SceneObject("RewardManager").AddComponent<RewardManager>();
        new SceneObject("GoogleDataManager").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
        new SceneObject("SaveManager").AddComponent<SaveManager>();
    }

    private static void BuildCaption(SceneObject caption)
    {
        caption.Transform.LocalPosition = new Vector3(960f, 460f, 0f);
        var text = caption.AddComponent<TextRenderer>();
        text.Text = Caption;
        text.FontSize = 72f;
        text.Bold = true;
        text.Color = Palette.Parchment;
        text.SortingOrder = IntroScene.TextLayer;
    }
}
