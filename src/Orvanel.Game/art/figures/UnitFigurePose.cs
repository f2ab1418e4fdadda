using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.weapons;

namespace Orvanel.Game.art.figures;

/// <summary>Redraws a unit's figure from its look and its animator's channels once a frame, and keeps the hand anchors on the hands.</summary>
/// <remarks>
/// Lives on the unit's "Model" beside the animator. The unit root's yaw only says which way the figure faces: the
/// parts are mirrored by that sign instead of being turned into depth.
/// </remarks>
public sealed class UnitFigurePose : Component
{
    [ThreadStatic]
    private static PartWriter? _writer;

    public FigureLook? look;
    public ShapeListRenderer? figureRenderer;
    public Animator? animator;
    public Transform? handRight;
    public Transform? handLeft;
    public Transform? weaponPoint;

    /// <summary>Seconds added to the clock so that a line of figures does not flap and glow in step.</summary>
    public float phase;

    private FigureLook? _drawn;
    private FigureLook? _drawnFrom;
    private WeaponLook? _drawnWeapon;

    /// <summary>The weapon model hung under "WeaponPoint", if any; it replaces the look's own weapon.</summary>
    public WeaponLook? HeldWeapon
    {
        get
        {
            if (weaponPoint is null)
                return null;
            // By index: enumerating the read-only list would box its enumerator every frame.
            var point = weaponPoint.SceneObject;
            for (var i = 0; i < point.ChildCount; i++)
            {
                var child = point.GetChild(i);
                if (child.ActiveSelf && child.GetComponent<WeaponLook>() is { } weapon)
                    return weapon;
            }
            return null;
        }
    }

    protected override void LateUpdate() => Redraw(Time.time);

    /// <summary>Writes the parts for the pose at <paramref name="time"/> and moves the anchors; the frame's work of this component.</summary>
    public void Redraw(float time)
    {
        if (look is null || figureRenderer is null)
            return;
        animator ??= GetComponent<Animator>();
        var drawn = Drawn(HeldWeapon);
        var motion = FigureMotion.Sample(animator, drawn.Height, time + phase);
        var writer = _writer ??= new PartWriter();
        writer.Begin(figureRenderer.Parts, PartWriter.FigureFrame(motion.Squash, Vector2.Zero, motion.Lean, motion.BodyOffset), motion.Lean);
        writer.Add(GroundShadow(drawn, Transform.LocalPosition.Y));
        var hands = drawn.Kind switch
        {
            FigureKind.Beast or FigureKind.Bird => BeastDrawing.Draw(writer, drawn, motion),
            FigureKind.Cart or FigureKind.Catapult => SiegeDrawing.Draw(writer, drawn, motion),
            _ => BipedDrawing.Draw(writer, drawn, motion),
        };
        var facing = FacingSign();
        figureRenderer.FlipX = facing < 0f;
        figureRenderer.Alpha = motion.Alpha;
        Place(handRight, hands.Right, facing);
        Place(handLeft, hands.Left, facing);
    }

    /// <summary>The look with the held weapon's shape and trim, remade only when the weapon or its look changes.</summary>
    private FigureLook Drawn(WeaponLook? held)
    {
        if (held is null)
            return look!;
        if (_drawn is null || !ReferenceEquals(look, _drawnFrom) || !ReferenceEquals(held, _drawnWeapon) || _drawn.Weapon != held.Shape || _drawn.Trim != held.Trim)
        {
            _drawn = look! with { Weapon = held.Shape, Trim = held.Trim };
            _drawnFrom = look;
            _drawnWeapon = held;
        }
        return _drawn;
    }

    /// <summary>+1 when the unit faces +x, -1 when it faces -x, read from the root's yaw; +1 without one.</summary>
    public float FacingSign()
    {
        var root = SceneObject.Parent?.Transform ?? Transform;
        var sign = MathF.Sign(Vector3.Transform(Vector3.UnitZ, root.Rotation).X);
        return sign == 0 ? 1f : sign;
    }

    /// <summary>On the ground under the figure however high it flies, smaller and fainter the higher it is.</summary>
    private static ShapePart GroundShadow(FigureLook look, float height)
    {
        var shrink = 1f / (1f + MathF.Max(0f, height) * 0.35f);
        var width = look.Kind switch
        {
            FigureKind.Beast or FigureKind.Cart or FigureKind.Catapult => 1.5f,
            FigureKind.Brute or FigureKind.Golem => 1.05f,
            _ => 0.8f,
        } * look.Size * shrink;
        var shadow = ShapePart.Ellipse(new Vector2(0f, -height), new Vector2(width, width * 0.24f), Palette.Shadow.WithAlpha(Palette.Shadow.a * (0.5f + 0.5f * shrink)));
        return shadow with { Softness = width * 0.12f };
    }

    /// <summary>Puts an anchor where the hand shows: the model's rotation is undone so the offset is not turned into depth.</summary>
    private void Place(Transform? anchor, Vector2 point, float facing)
    {
        if (anchor is null)
            return;
        var world = new Vector3(point.X * facing, point.Y, 0f);
        var local = Vector3.Transform(world, Quaternion.Inverse(Transform.Rotation)) / Vector3.Max(Vector3.Abs(Transform.LossyScale), new Vector3(1e-4f));
        // The weapon point is a child of the right hand, so moving the hand carries it.
        anchor.LocalPosition = local;
    }
}
