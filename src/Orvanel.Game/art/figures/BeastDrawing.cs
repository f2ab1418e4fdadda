/*
 * Draws one frame of a beast or a bird as a run of simple shapes sent to a PartWriter. Draw picks
 * the routine, which scales proportions for a size of 1 by the look's size and works from the far
 * side to the near side, so the body covers the far limbs. Heads and wings sit between Push and
 * Pop, and a point that must follow such a part has to be read with Map before its Pop. No state
 * is kept, so the pose comes wholly from the look and the motion passed in.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art.weapons;

namespace Orvanel.Game.art.figures;

/// <summary>Animals: the four-legged beast and the winged bird; the weapon swing becomes a bite or a lunge.</summary>
internal static class BeastDrawing
{
    /// <summary>
    /// Kinds other than Bird all fall through to the beast, with no check that the kind is an
    /// animal.
    /// </summary>
    public static FigureHands Draw(PartWriter w, FigureLook look, in FigureMotion m) =>
        look.Kind == FigureKind.Bird ? Bird(w, look, m) : Beast(w, look, m);

    private static FigureHands Beast(PartWriter w, FigureLook look, in FigureMotion m)
    {
        var k = look.Size;
        var c = look.Colors;
        var dark = Color.Lerp(c.Skin, Color.black, 0.3f);
        // A negative weapon angle drives the head forward and a positive one pulls it back: -45
        // gives 0.5, -90 or beyond gives 1, and 54 or more stops at -0.6.
        var lunge = Math.Clamp(-m.WeaponAngle / 90f, -0.6f, 1f);
        var tail = MathF.Sin(m.Time * 6f) * 0.06f;
        w.Limb(new Vector2(-0.5f, 0.74f) * k, new Vector2(-0.86f, 0.92f + tail) * k, 0.11f * k, c.Hair);
        // The far legs take the opposite stride to the near ones drawn after the body, so diagonal
        // pairs step together.
        Legs(w, k, m.Stride, dark, 0.34f, -0.34f);
        w.Oval(new Vector2(0f, 0.66f) * k, new Vector2(1.16f, 0.52f) * k, c.Skin);
        w.Mark(new Vector2(0.05f, 0.5f) * k, new Vector2(0.8f, 0.16f) * k, c.Cloth.WithAlpha(0.8f));
        w.Shine(new Vector2(0f, 0.84f) * k, new Vector2(0.7f, 0.1f) * k, c.Skin);
        Legs(w, k, -m.Stride, c.Skin, 0.42f, -0.26f);
        if (look.IsBoss)
            w.Block(new Vector2(0.3f, 0.82f) * k, new Vector2(0.16f, 0.5f) * k, look.Trim, 0.4f, 10f);
        // At full lunge the head turns 14 degrees and moves 0.12 sizes forward, on top of the
        // motion's own head angle and offset.
        w.Push(new Vector2(0.46f, 0.78f) * k, m.HeadAngle - lunge * 14f, new Vector2(lunge * 0.12f, 0f) * k + m.HeadOffset);
        w.Block(new Vector2(0.58f, 1.06f) * k, new Vector2(0.12f, 0.22f) * k, c.Hair, 0.4f, -20f);
        w.Oval(new Vector2(0.7f, 0.88f) * k, new Vector2(0.44f, 0.38f) * k, c.Skin);
        w.Block(new Vector2(0.92f, 0.82f) * k, new Vector2(0.28f, 0.18f) * k, c.Skin, 0.45f);
        w.Mark(new Vector2(1.05f, 0.86f) * k, new Vector2(0.07f, 0.06f) * k, Color.FromHex("#1B1B26"));
        w.Mark(new Vector2(0.78f, 0.95f) * k, new Vector2(0.07f, 0.08f) * k, c.Eye);
        // The teeth show only above a lunge of 0.2, a weapon angle below -18; otherwise the mark
        // is still written, but fully transparent.
        w.Mark(new Vector2(0.95f, 0.74f) * k, new Vector2(0.14f, 0.04f) * k, Color.white.WithAlpha(lunge > 0.2f ? 0.9f : 0f), round: false);
        var snout = w.Map(new Vector2(1.04f, 0.8f) * k);
        w.Pop();
        // Mapped after the Pop, so the paw ignores the head's movement and reaches forward by its
        // own share of the lunge.
        var paw = w.Map(new Vector2(0.34f + lunge * 0.2f, 0.06f) * k);
        if (look.Weapon == WeaponShape.Claw)
        {
            // The claw is drawn round the origin, and the offset carries it to the paw.
            w.Push(Vector2.Zero, -60f, paw);
            WeaponDrawing.Draw(w, WeaponShape.Claw, k * 0.8f, look.Trim, m.Time);
            w.Pop();
        }
        return new FigureHands { Right = snout, Left = paw };
    }

    /// <summary>
    /// Front and back feet move opposite ways: a stride of 1 puts them 0.18 sizes further apart,
    /// while 0 leaves them straight below the hips.
    /// </summary>
    private static void Legs(PartWriter w, float k, float stride, Color fill, float front, float back)
    {
        w.Limb(new Vector2(front, 0.56f) * k, new Vector2(front + stride * 0.18f, 0.06f) * k, 0.13f * k, fill);
        w.Limb(new Vector2(back, 0.56f) * k, new Vector2(back - stride * 0.18f, 0.06f) * k, 0.14f * k, fill);
    }

    private static FigureHands Bird(PartWriter w, FigureLook look, in FigureMotion m)
    {
        var k = look.Size;
        var c = look.Colors;
        // The strike tilts the beat instead of replacing it: a weapon angle of -90 adds 27 degrees
        // to a flap that swings 32 either way.
        var flap = MathF.Sin(m.Time * 9f) * 32f - m.WeaponAngle * 0.3f;
        var shoulder = new Vector2(0.02f, 0.72f) * k;
        Wing(w, shoulder, k, flap + 14f, Color.Lerp(c.Skin, Color.black, 0.3f));
        // Legs tucked back under the body, as a bird's are on the wing.
        w.Limb(new Vector2(0.02f, 0.42f) * k, new Vector2(-0.1f, 0.24f) * k, 0.035f * k, c.Armour);
        w.Limb(new Vector2(-0.08f, 0.42f) * k, new Vector2(-0.2f, 0.26f) * k, 0.035f * k, c.Armour);
        w.Block(new Vector2(-0.42f, 0.56f) * k, new Vector2(0.36f, 0.16f) * k, c.Hair, 0.45f, 18f);
        w.Oval(new Vector2(0f, 0.6f) * k, new Vector2(0.66f, 0.46f) * k, c.Skin, -8f);
        w.Mark(new Vector2(0.08f, 0.52f) * k, new Vector2(0.36f, 0.24f) * k, c.Cloth.WithAlpha(0.85f), angle: -8f);
        if (look.IsBoss)
            w.Block(new Vector2(0.18f, 0.72f) * k, new Vector2(0.28f, 0.09f) * k, look.Trim, 0.5f, -30f);
        w.Push(new Vector2(0.24f, 0.74f) * k, m.HeadAngle, m.HeadOffset);
        w.Oval(new Vector2(0.36f, 0.86f) * k, new Vector2(0.32f, 0.3f) * k, c.Skin);
        w.Block(new Vector2(0.56f, 0.83f) * k, new Vector2(0.2f, 0.09f) * k, c.Armour, 0.45f, -12f);
        w.Glow(new Vector2(0.42f, 0.9f) * k, new Vector2(0.14f, 0.14f) * k, c.Eye.WithAlpha(0.5f));
        w.Mark(new Vector2(0.42f, 0.9f) * k, new Vector2(0.06f, 0.07f) * k, c.Eye);
        var beak = w.Map(new Vector2(0.64f, 0.82f) * k);
        w.Pop();
        Wing(w, shoulder, k, flap, c.Hair);
        // Matches the foot end of the first leg above, so the two must be moved together.
        var talon = w.Map(new Vector2(-0.1f, 0.24f) * k);
        return new FigureHands { Right = beak, Left = talon };
    }

    /// <summary>
    /// Both shapes are placed relative to the shoulder, which is also the pivot, so the wing turns
    /// at its root.
    /// </summary>
    private static void Wing(PartWriter w, Vector2 shoulder, float k, float degrees, Color fill)
    {
        w.Push(shoulder, degrees);
        w.Oval(shoulder + new Vector2(-0.28f, 0.08f) * k, new Vector2(0.62f, 0.22f) * k, fill, 12f);
        w.Block(shoulder + new Vector2(-0.52f, 0.02f) * k, new Vector2(0.3f, 0.1f) * k, fill, 0.5f, 20f);
        w.Pop();
    }
}
