/*
 * Builds a small figure out of nested panels and a row of buttons that play its clips. Figure
 * assembles the parts and returns their FigurePose; Build then adds the animator, hands it to the
 * pose, and adds the log that writes to the label in the corner. The clips have to be in the
 * animator before Idle is played or a button asks for one.
 */
using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.art.figures;
using Orvanel.Game.ui;

namespace Orvanel.Game.debug.gallery;

/// <summary>A hero drawn from parts, playing the battle clips, with a count of the clip events it heard.</summary>
internal static class GalleryFigure
{
    /// <summary>
    /// State names passed to CrossFade as they are, so each must be the name of a clip in the
    /// library. The order here is the order of the buttons.
    /// </summary>
    private static readonly string[] Clips = ["Idle", "Run", "Attack1", "Attack3", "Die"];

    public static void Build(RectTransform card)
    {
        var stage = UiKit.Panel(card, "FigureStage", UiTheme.SurfaceSunken);
        stage.RectTransform.Stretch(20f, 20f, 20f, 230f);
        var events = UiKit.Text(stage.RectTransform, "Events", "Clip events appear here.", UiTheme.Small, UiTheme.TextMuted);
        events.RectTransform.Place(new Vector2(1f, 1f), new Vector2(230f, 120f), new Vector2(-16f, -14f), new Vector2(1f, 1f));
        events.Wrap = true;
        events.VerticalAlignment = Engine.UI.Text.VerticalAlignment.Top;

        var figure = Figure(stage.RectTransform);
        var animator = figure.SceneObject.AddComponent<Animator>();
        foreach (var clip in GameClips.Library.Clips.Values)
            animator.AddClip(clip);
        figure.animator = animator;
        // The log has to sit on the same object as the animator, because its Update finds the
        // animator with GetComponent.
        var log = figure.SceneObject.AddComponent<FigureEventLog>();
        log.label = events;
        animator.Play("Idle");

        for (var i = 0; i < Clips.Length; i++)
        {
            // A fresh local for each pass, so every button keeps its own clip name. A lambda that
            // read Clips[i] would see the loop's final i, 5, and run past the array.
            var name = Clips[i];
            var button = UiKit.Button(stage.RectTransform, name, name == "Attack1" ? "Attack" : name == "Attack3" ? "Slam" : name, Palette.Human,
                () => animator.CrossFade(name, 0.1f));
            // Buttons are 94 wide and start 102 apart, so the fifth runs from 420 to 514 in a
            // stage 520 wide. A sixth would not fit.
            button.RectTransform.Place(new Vector2(0f, 0f), new Vector2(94f, 46f), new Vector2(12f + i * 102f, 12f), Vector2.Zero);
        }
    }

    private static FigurePose Figure(RectTransform stage)
    {
        var root = RectTransform.Create("Figure", stage.SceneObject).Place(new Vector2(0.3f, 0f), new Vector2(140f, 170f), new Vector2(0f, 70f), new Vector2(0.5f, 0f));
        var shadow = UiKit.Panel(root, "Shadow", new Color(0f, 0f, 0f, 0.35f));
        shadow.Shape = ShapeKind.Ellipse;
        shadow.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(110f, 22f), new Vector2(0f, -8f));
        // Weapon and head are children of the body and follow its movement; the shadow hangs on
        // the root and stays on the ground. The body's pivot is at its feet, so it turns and
        // scales from there.
        var body = UiKit.Panel(root, "Body", Palette.Human, 22f);
        body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(70f, 86f), Vector2.Zero, new Vector2(0.5f, 0f));
        body.Outline = Palette.OutlineOf(Palette.Human);
        body.OutlineWidth = 4f;
        var weapon = UiKit.Panel(body.RectTransform, "Weapon", Palette.Parchment, 5f);
        // The pivot sits a tenth of the way up the weapon, so it swings around its grip and not
        // its middle.
        weapon.RectTransform.Place(new Vector2(0.85f, 0.45f), new Vector2(12f, 92f), Vector2.Zero, new Vector2(0.5f, 0.1f));
        weapon.Outline = Palette.OutlineOf(Palette.Normal);
        weapon.OutlineWidth = 3f;
        weapon.Transform.LocalAngle = -35f;
        var head = UiKit.Panel(body.RectTransform, "Head", Color.FromHex("#F2C9A0"), 28f);
        head.Shape = ShapeKind.Ellipse;
        head.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(56f, 56f), new Vector2(0f, -6f), new Vector2(0.5f, 0f));
        head.Outline = Color.FromHex("#B98A63");
        head.OutlineWidth = 3f;
        var pose = root.SceneObject.AddComponent<FigurePose>();
        pose.body = body.RectTransform;
        pose.head = head.RectTransform;
        pose.weapon = weapon.RectTransform;
        // The group is on the root, so one alpha fades the shadow and the body together.
        pose.fade = root.SceneObject.AddComponent<CanvasGroup>();
        return pose;
    }
}
