using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.motion;

/// <summary>The win panel's entrance: the badge drops in from above, the wings sway, the title flips up.</summary>
/// <remarks>Each part is optional. The title's flip about its horizontal axis is drawn as its height growing from nothing, which is how the flip looks face on.</remarks>
public sealed class UIMoveWinPanel : Component
{
    public const float SwayDegrees = 10f;
    public const float SwaySeconds = 3f;
    public const float DropSeconds = 0.5f;
    public const float FlipSeconds = 0.3f;

    /// <summary>How far the crest's centre stands over the panel's top edge: low enough that it clears the stage plate above.</summary>
    public const float CrestRise = 64f;

    public Vector3 ori;
    public Vector3 ori2;
    public Transform? wing1;
    public Transform? wing2;
    public Transform? badge;
    public Transform? text;

    protected override void OnEnable()
    {
        ori = Vector3.Zero;
        ori2 = new Vector3(0f, CrestRise, 0f);
        Sway(wing1, -SwayDegrees);
        Sway(wing2, SwayDegrees);
        if (badge?.SceneObject.GetComponent<RectTransform>() is { } drop)
        {
            Tween.Kill(drop);
            var rest = new Vector2(ori2.X, ori2.Y);
            // From half the canvas above its place, so it falls in from outside the panel.
            drop.AnchoredPosition = rest + new Vector2(0f, Canvas.ReferenceHeight / 2f);
            Tween.To(() => drop.AnchoredPosition, p => drop.AnchoredPosition = p, rest, DropSeconds).SetTarget(drop);
        }
        if (text is not null)
        {
            Tween.Kill(text);
            text.LocalScale = new Vector3(1f, 0f, 1f);
            text.DoScale(Vector3.One, FlipSeconds);
        }
    }

    /// <summary>Gives <paramref name="panel"/> a winged badge over its top edge and <paramref name="title"/> as the flipping text.</summary>
    public static UIMoveWinPanel Attach(RectTransform panel, Transform? title)
    {
        var motion = panel.SceneObject.AddComponent<UIMoveWinPanel>();
        var crest = RectTransform.Create("Crest", panel.SceneObject);
        crest.Place(new Vector2(0.5f, 1f), new Vector2(120f, 120f), new Vector2(0f, CrestRise), new Vector2(0.5f, 0.5f));
        motion.wing1 = Wing(crest, -1f).Transform;
        motion.wing2 = Wing(crest, 1f).Transform;
        var medal = UiKit.Panel(crest, "Badge", Palette.Legendary, 0f);
        medal.Shape = Engine.Rendering.ShapeKind.Ellipse;
        medal.Outline = Palette.OutlineOf(Palette.Legendary);
        medal.OutlineWidth = 5f;
        medal.RaycastTarget = false;
        medal.RectTransform.Stretch();
        var gem = UiKit.Panel(medal.RectTransform, "Gem", Palette.Glow, 8f);
        gem.RaycastTarget = false;
        gem.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(44f, 44f), Vector2.Zero);
        gem.Transform.LocalAngle = 45f;
        motion.badge = crest.Transform;
        motion.text = title;
        return motion;
    }

    private static Image Wing(RectTransform crest, float side)
    {
        var wing = UiKit.Panel(crest, side < 0f ? "Wing1" : "Wing2", Palette.Parchment, 30f);
        wing.Outline = Palette.OutlineOf(Palette.Parchment);
        wing.OutlineWidth = 4f;
        wing.RaycastTarget = false;
        // Pivoted at the badge, so the sway swings the wing's tip.
        wing.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(150f, 60f), new Vector2(side * 20f, 10f), new Vector2(side < 0f ? 1f : 0f, 0.5f));
        return wing;
    }

    private static void Sway(Transform? wing, float degrees)
    {
        if (wing is null)
            return;
        Tween.Kill(wing);
        wing.Rotation = System.Numerics.Quaternion.Identity;
        wing.DoLocalRotate(degrees, SwaySeconds).SetEase(Ease.InOutCubic).SetLoops(-1, LoopType.Yoyo);
    }
}
