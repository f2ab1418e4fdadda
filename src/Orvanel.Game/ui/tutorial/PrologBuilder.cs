using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.art.sounds;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.tutorial;

/// <summary>Builds the prologue panel: a dark screen with one drawn scene and its caption a page, and the page-turn button.</summary>
public static partial class PrologBuilder
{
    public static readonly Vector2 PictureSize = new(1200f, 560f);

    /// <summary>The prologue's canvas lies over the main one, so the story covers every panel and message.</summary>
    public const int CanvasOrder = scenes.MainScene.UiOrder + 10;

    /// <summary>Builds the panel, hidden, on a canvas of its own in <paramref name="scene"/>; the game manager opens it after the load.</summary>
    public static PrologPanel Build(Scene scene)
    {
        var canvas = Canvas.Create(scene, "PrologUi", CanvasOrder).SceneObject.GetComponent<RectTransform>()!;
        var screen = UiKit.Panel(canvas, "PrologPanel", UiTheme.Backdrop, 0f);
        screen.RectTransform.Stretch();
        var panel = screen.SceneObject.AddComponent<PrologPanel>();
        panel.root = RectTransform.Create("Pages", screen.SceneObject).Stretch();
        Page(panel.root, "PrologPage1", Peace);
        Page(panel.root, "PrologPage2", DarkTide);
        Page(panel.root, "PrologPage3", Guardian);
        Page(panel.root, "PrologPage4", Road);
        panel.skip = UiKit.Button(screen.RectTransform, "Next", "", UiTheme.Accent, panel.Skip);
        panel.skip.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0f), new Vector2(260f, UiTheme.ControlHeight), new Vector2(-60f, 48f), new Vector2(1f, 0f));
        panel.skip.WithTerm("PrologNext");
        panel.source = screen.SceneObject.AddComponent<AudioSource>();
        panel.sourceBg = screen.SceneObject.AddComponent<AudioSource>();
        panel.clickSound = GameSounds.Find("PrologPage");
        panel.startSound = GameSounds.Find("PrologStart");
        panel.endSound = GameSounds.Find("PrologEnd");
        screen.SceneObject.SetActive(false);
        return panel;
    }

    // A page: the framed picture above its caption; it fades out through its animator's "Close".
    private static void Page(RectTransform pages, string captionTerm, Action<RectTransform> draw)
    {
        var page = RectTransform.Create(captionTerm, pages.SceneObject).Stretch();
        page.SceneObject.AddComponent<CanvasGroup>();
        page.SceneObject.AddComponent<Animator>();
        page.SceneObject.AddComponent<PageCloseMotion>();
        var frame = UiKit.Card(page, "Picture", UiTheme.SurfaceSunken);
        frame.RectTransform.Place(new Vector2(0.5f, 0.5f), PictureSize + new Vector2(24f, 24f), new Vector2(0f, 110f));
        frame.RaycastTarget = false;
        var picture = RectTransform.Create("Scene", frame.SceneObject);
        picture.Place(new Vector2(0.5f, 0.5f), PictureSize);
        picture.SceneObject.AddComponent<RectMask>();
        draw(picture);
        var caption = UiKit.TermText(page, "Caption", captionTerm, UiTheme.Heading, UiTheme.Text, TextAlignment.Center);
        caption.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1300f, 150f), new Vector2(0f, 190f));
        caption.Wrap = true;
    }

    // A flat shape centred at (x, y) from the picture's centre; an ellipse when radius is negative.
    private static Image Shape(RectTransform picture, Color colour, float x, float y, float width, float height, float radius = 0f)
    {
        var image = UiKit.Panel(picture, "Shape", colour, Math.Max(radius, 0f));
        if (radius < 0f)
            image.Shape = ShapeKind.Ellipse;
        image.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(width, height), new Vector2(x, y));
        image.RaycastTarget = false;
        return image;
    }

    private static void Sky(RectTransform picture, string name, Color top, Color bottom)
    {
        var sky = UiKit.Panel(picture, "Sky", Color.white, 12f);
        sky.Sprite = GeneratedSprites.VerticalGradient("Sprite/Prolog" + name, top, bottom);
        sky.RectTransform.Stretch();
        sky.RaycastTarget = false;
    }

    // A wide ellipse sunk below the picture's foot, its crest top units above it.
    private static void Hill(RectTransform picture, Color colour, float x, float top, float width) =>
        Shape(picture, colour, x, top - 160f - (PictureSize.Y / 2f), width, 320f, -1f);
}
