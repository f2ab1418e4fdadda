/*
 * Draws one frame of a two-legged figure from a table of proportions chosen by its kind. Draw goes
 * from back to front: sack, far leg, far arm, near leg, torso, head, and last the weapon arm,
 * whose nested transforms carry the hand, weapon and fist together. The mapped positions of both
 * hands are returned to the caller. Stature reads the same tables and scales as Draw, so a change
 * to either alters the reported height along with the drawing.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art.weapons;

namespace Orvanel.Game.art.figures;

/// <summary>Figures on two legs: the soldier, the hunched brute and the block-built golem, sharing one rig.</summary>
internal static class BipedDrawing
{
    /// <summary>Proportions for a size of 1, in world units; golems draw blocks where the others draw rounded parts.</summary>
    private sealed record Build(float Hip, float LegWidth, Vector2 Torso, float TorsoY, Vector2 Shoulder, float ArmWidth,
        Vector2 HandRest, Vector2 Neck, Vector2 Head, float HeadSize, float Roundness);

    /// <summary>
    /// Hip, shoulder, neck and head heights are measured from the ground, and a positive X leans
    /// forward, which is how the brute's head at 0.36 gets its hunch.
    /// </summary>
    private static readonly Build Soldier = new(0.62f, 0.21f, new(0.56f, 0.6f), 0.9f, new(0.02f, 1.1f), 0.16f,
        new(0.28f, 0.8f), new(0.02f, 1.18f), new(0.06f, 1.46f), 0.62f, 0.42f);
    private static readonly Build Brute = new(0.56f, 0.3f, new(0.92f, 0.82f), 0.98f, new(0.1f, 1.22f), 0.25f,
        new(0.46f, 0.66f), new(0.2f, 1.3f), new(0.36f, 1.42f), 0.5f, 0.45f);
    private static readonly Build Stone = new(0.6f, 0.34f, new(0.98f, 0.84f), 1.04f, new(0.05f, 1.3f), 0.3f,
        new(0.42f, 0.7f), new(0.1f, 1.42f), new(0.12f, 1.62f), 0.44f, 0.12f);

    /// <summary>How much taller than a soldier of the same size a figure of <paramref name="kind"/> stands, to its crown.</summary>
    public static float Stature(FigureKind kind)
    {
        // The head is placed by its centre, so half its size is added to reach the crown: 1.46 +
        // 0.31 = 1.77 for the soldier.
        static float Crown(Build b) => b.Head.Y + b.HeadSize * 0.5f;
        // The brute comes to 1.67 * 1.12 / 1.77, about 1.06, and the golem to 1.84 * 1.22 / 1.77,
        // about 1.27. Other kinds return 1, animals included.
        return kind is FigureKind.Brute or FigureKind.Golem ? Crown(BuildOf(kind)) * Scale(kind) / Crown(Soldier) : 1f;
    }

    /// <summary>
    /// Kinds without a table of their own are drawn with the soldier's proportions.
    /// </summary>
    private static Build BuildOf(FigureKind kind) => kind switch { FigureKind.Brute => Brute, FigureKind.Golem => Stone, _ => Soldier };

    private static float Scale(FigureKind kind) => kind switch { FigureKind.Brute => 1.12f, FigureKind.Golem => 1.22f, _ => 1f };

    public static FigureHands Draw(PartWriter w, FigureLook look, in FigureMotion m)
    {
        var b = BuildOf(look.Kind);
        // The kind's scale is folded in here once, so everything below multiplies by k alone and
        // must not apply Scale again.
        var k = look.Size * Scale(look.Kind);
        var c = look.Colors;
        // The arm takes 55% of the swing and the weapon adds the rest at the hand, so the wrist
        // bends as the blow lands.
        var armSwing = m.WeaponAngle * 0.55f;
        var hands = new FigureHands();

        BipedGear.SackBehind(w, k, c);
        Leg(w, b, k, -m.Stride, c, look.Kind == FigureKind.Golem, back: true);
        // Follows the bare chest chosen in Torso: a brute's arms are skin, while the others' are
        // cloth.
        var sleeve = look.Kind == FigureKind.Brute ? c.Skin : c.Cloth;
        BackArm(w, b, k, m.Stride, sleeve, c.Skin, ref hands);
        Leg(w, b, k, m.Stride, c, look.Kind == FigureKind.Golem, back: false);
        Torso(w, b, k, look);
        BipedHead.Draw(w, b.Neck * k, b.Head * k, b.HeadSize * k, k, look, m);

        w.Push(b.Shoulder * k, armSwing, m.WeaponOffset);
        var hand = b.HandRest * k;
        w.Limb(b.Shoulder * k, hand, b.ArmWidth * k, sleeve);
        // Read inside the arm's Push, so the returned hand includes the swing and the weapon
        // offset.
        hands.Right = w.Map(hand);
        // The bow stays upright in the raised hand; every other weapon turns on with the swing.
        var weaponTurn = look.Weapon == WeaponShape.Bow ? -armSwing : m.WeaponAngle - armSwing;
        // This turn adds to the arm's. At a weapon angle of 80 the arm gives 44 and the weapon 36
        // - 25 = 11, so it ends at 55, or 80 less the resting tilt of 25. For a bow the arm's
        // share cancels out and only the -25 remains.
        w.Push(Vector2.Zero, weaponTurn - 25f, hand);
        WeaponDrawing.Draw(w, look.Weapon, k, look.Trim, m.Time);
        w.Pop();
        // Drawn after the weapon so the fingers close over the grip, and before the second Pop so
        // the fist still moves with the arm.
        Fist(w, hand, k, b, look);
        w.Pop();
        return hands;
    }

    private static void Leg(PartWriter w, Build b, float k, float stride, FigureColors c, bool block, bool back)
    {
        var hip = new Vector2(back ? -0.05f : 0.05f, b.Hip) * k;
        // Only a forward stride lifts the foot. For a soldier's near leg at k = 1, a stride of 1
        // puts it at (0.31, 0.164) and -1 at (-0.21, 0.084).
        var foot = new Vector2(hip.X + stride * 0.26f * k, MathF.Max(0f, stride) * 0.08f * k + b.LegWidth * 0.4f * k);
        var shade = back ? Color.Lerp(c.Armour, Color.black, 0.2f) : c.Armour;
        if (block)
        {
            // One slab stands in for limb and boot; the extra leg width in its height carries it
            // half a width past both hip and foot.
            w.Block((hip + foot) / 2f, new Vector2(b.LegWidth * k, hip.Y - foot.Y + b.LegWidth * k), shade, 0.2f, stride * 12f);
            return;
        }
        w.Limb(hip, foot, b.LegWidth * k, Color.Lerp(c.Cloth, Color.black, back ? 0.5f : 0.38f));
        w.Block(foot + new Vector2(0.05f, -0.02f) * k, new Vector2(b.LegWidth * 1.45f, b.LegWidth * 0.75f) * k, shade, 0.45f);
    }

    /// <summary>
    /// The hand swings back as the near leg steps forward: a stride of 1 leaves it 0.24 k behind
    /// the shoulder. Sets only the left hand; Draw fills in the right.
    /// </summary>
    private static void BackArm(PartWriter w, Build b, float k, float stride, Color sleeve, Color skin, ref FigureHands hands)
    {
        var shoulder = b.Shoulder * k;
        var hand = new Vector2(shoulder.X - 0.1f * k - stride * 0.14f * k, b.HandRest.Y * k + 0.02f * k);
        w.Limb(shoulder, hand, b.ArmWidth * 0.92f * k, Color.Lerp(sleeve, Color.black, 0.3f));
        w.Oval(hand, new Vector2(b.ArmWidth * 1.1f * k, b.ArmWidth * 1.1f * k), Color.Lerp(skin, Color.black, 0.15f));
        hands.Left = w.Map(hand);
    }

    private static void Torso(PartWriter w, Build b, float k, FigureLook look)
    {
        var c = look.Colors;
        var centre = new Vector2(0f, b.TorsoY) * k;
        var size = b.Torso * k;
        // Brutes go bare-chested over a kilt of their cloth; the rest wear a tunic with a collar.
        var chest = look.Kind == FigureKind.Brute ? c.Skin : c.Cloth;
        w.Block(centre, size, chest, b.Roundness);
        // A golem matches neither branch, so it gets no kilt and no collar.
        if (look.Kind == FigureKind.Brute)
            w.Block(centre - new Vector2(0f, size.Y * 0.36f), new Vector2(size.X * 0.96f, size.Y * 0.34f), c.Cloth, 0.3f);
        else if (look.Kind == FigureKind.Humanoid)
            w.Mark(centre + new Vector2(0.04f * k, size.Y * 0.42f), new Vector2(size.X * 0.7f, size.Y * 0.14f), Color.Lerp(c.Cloth, Color.black, 0.25f));
        w.Shine(centre + new Vector2(0.02f, size.Y * 0.3f), new Vector2(size.X * 0.6f, size.Y * 0.16f), chest);
        BipedGear.OverTorso(w, centre, size, k, c);
        // The touches are flags tested one by one, so a figure can wear several at once, each
        // drawn over the one before.
        if ((c.Touch & FigureTouch.Ragged) != 0)
        {
            // Three tatters centred on the torso's lower edge, so half of each hangs below it,
            // tilted 8, -1 and -10 degrees to look uneven.
            for (var i = 0; i < 3; i++)
                w.Block(centre + new Vector2((i - 1) * size.X * 0.3f, -size.Y * 0.5f), new Vector2(size.X * 0.22f, 0.12f * k), c.Cloth, 0.2f, 8f - i * 9f);
            w.Mark(centre + new Vector2(size.X * 0.15f, size.Y * 0.05f), new Vector2(0.1f, 0.07f) * k, Color.Lerp(c.Cloth, Color.black, 0.35f), round: false, angle: 20f);
        }
        if ((c.Touch & FigureTouch.Wraps) != 0)
        {
            for (var i = 0; i < 3; i++)
                w.Mark(centre + new Vector2(0f, (i - 1) * size.Y * 0.28f), new Vector2(size.X * 0.96f, 0.045f * k), Palette.OutlineOf(c.Cloth), round: false, angle: 8f - i * 6f);
        }
        if ((c.Touch & FigureTouch.Runes) != 0)
            w.Glow(centre + new Vector2(0.06f, 0.05f) * k, new Vector2(0.22f, 0.22f) * k, c.Eye.WithAlpha(0.8f));
        // The belt carries the grade colour; a boss wears it broader, with a buckle.
        var belt = centre - new Vector2(0f, size.Y * 0.36f);
        // Written after rags and wraps so they can't hide the grade colour, and slightly wider
        // than the torso so it shows at both sides.
        w.Block(belt, new Vector2(size.X * 1.02f, (look.IsBoss ? 0.12f : 0.08f) * k), look.Trim, 0.4f);
        if (look.IsBoss)
            w.Block(belt + new Vector2(size.X * 0.2f, 0f), new Vector2(0.1f, 0.1f) * k, Palette.Legendary, 0.3f);
    }

    private static void Fist(PartWriter w, Vector2 hand, float k, Build b, FigureLook look)
    {
        // A golem's fist is half as wide again as its arm, 0.45 k, against 0.275 k for a brute and
        // 0.176 k for a soldier.
        var size = (look.Kind == FigureKind.Golem ? b.ArmWidth * 1.5f : b.ArmWidth * 1.1f) * k;
        if (look.Kind == FigureKind.Golem)
            w.Block(hand, new Vector2(size, size), look.Colors.Skin, 0.2f);
        else
            w.Oval(hand, new Vector2(size, size), look.Colors.Skin);
    }
}
