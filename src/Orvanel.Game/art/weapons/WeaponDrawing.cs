/*
 * Draws a held weapon as a handful of limbs, blocks, ovals, marks and glows sent to a PartWriter.
 * Parse turns a weapon name into a shape, and Draw picks the parts for that shape, leaving the
 * sword family to Sword and the bow to Bow and Arc. Coordinates are written for a figure of size 1
 * and pass through P, which scales them by k; line widths are multiplied by k on their own. No
 * state is kept between calls, so movement comes only from the time passed in.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art.figures;

namespace Orvanel.Game.art.weapons;

/// <summary>Draws each weapon shape in the hand's frame: the grip at the origin, pointing up, sized for a soldier.</summary>
public static class WeaponDrawing
{
    private static readonly Color Blade = Color.FromHex("#DDE4EE");
    private static readonly Color Wood = Color.FromHex("#8A5A35");
    private static readonly Color DarkWood = Color.FromHex("#5E3B22");
    private static readonly Color Bone = Color.FromHex("#EFE6D2");
    private static readonly Color Magic = Color.FromHex("#8FE9FF");

    /// <param name="k">The figure's size against a 1.8-unit soldier.</param>
    /// <param name="time">Seconds, for glows that pulse.</param>
    public static void Draw(PartWriter w, WeaponShape shape, float k, Color trim, float time)
    {
        // None has no case, so an empty hand draws nothing, and so does a new shape until it gets
        // one here.
        switch (shape)
        {
            case WeaponShape.Sword:
                Sword(w, k, trim, Blade, 0.72f);
                break;
            case WeaponShape.MagicSword:
                // The sine runs from -1 to 1, so the pulse stays between 0.5 and 1 and the glow's
                // alpha between 0.225 and 0.45. One beat lasts 2π / 5, about 1.26 s.
                var pulse = 0.75f + 0.25f * MathF.Sin(time * 5f);
                w.Glow(P(0f, 0.5f, k), P(0.3f, 0.95f, k), Magic.WithAlpha(0.45f * pulse));
                Sword(w, k, trim, Color.Lerp(Magic, Color.white, 0.35f), 0.78f);
                break;
            case WeaponShape.Dagger:
                // A smaller k shrinks the grip and guard along with the blade, which comes to 0.55
                // * 0.62 = 0.34 units against the sword's 0.72.
                Sword(w, k * 0.62f, trim, Blade, 0.55f);
                break;
            case WeaponShape.Staff:
                w.Limb(P(0f, -0.45f, k), P(0f, 0.72f, k), 0.07f * k, Wood);
                w.Block(P(0f, 0.74f, k), P(0.2f, 0.08f, k), trim, 0.5f);
                // Alpha swings between 0.3 and 0.7, so the orb's glow never goes out.
                w.Glow(P(0f, 0.86f, k), P(0.36f, 0.36f, k), Magic.WithAlpha(0.5f + 0.2f * MathF.Sin(time * 4f)));
                w.Oval(P(0f, 0.86f, k), P(0.17f, 0.17f, k), Color.Lerp(Magic, trim, 0.35f));
                break;
            case WeaponShape.Wand:
                w.Limb(P(0f, -0.1f, k), P(0f, 0.42f, k), 0.05f * k, DarkWood);
                w.Glow(P(0f, 0.46f, k), P(0.22f, 0.22f, k), trim.WithAlpha(0.55f));
                w.Oval(P(0f, 0.46f, k), P(0.09f, 0.09f, k), Color.Lerp(trim, Color.white, 0.4f));
                break;
            case WeaponShape.Bow:
                Bow(w, k, trim);
                break;
            case WeaponShape.Axe:
                w.Limb(P(0f, -0.2f, k), P(0f, 0.7f, k), 0.07f * k, Wood);
                // Centred at 0.13 and 0.26 wide, the head reaches from the haft's middle line out
                // to one side only.
                w.Block(P(0.13f, 0.58f, k), P(0.26f, 0.26f, k), Blade, 0.45f);
                w.Block(P(0.02f, 0.58f, k), P(0.08f, 0.18f, k), trim, 0.3f);
                break;
            case WeaponShape.Hammer:
                w.Limb(P(0f, -0.2f, k), P(0f, 0.72f, k), 0.08f * k, Wood);
                w.Block(P(0f, 0.74f, k), P(0.42f, 0.24f, k), Color.FromHex("#8C939E"), 0.2f);
                w.Mark(P(0f, 0.74f, k), P(0.1f, 0.26f, k), trim, round: false);
                break;
            case WeaponShape.Club:
                w.Limb(P(0f, -0.15f, k), P(0.02f, 0.62f, k), 0.13f * k, DarkWood);
                w.Oval(P(0.02f, 0.58f, k), P(0.24f, 0.34f, k), Wood);
                w.Mark(P(0.08f, 0.64f, k), P(0.05f, 0.05f, k), Bone);
                w.Mark(P(-0.06f, 0.52f, k), P(0.05f, 0.05f, k), Bone);
                break;
            case WeaponShape.Spear:
                w.Limb(P(0f, -0.6f, k), P(0f, 0.85f, k), 0.06f * k, Wood);
                w.Block(P(0f, 0.93f, k), P(0.11f, 0.24f, k), Blade, 0.5f, 0f);
                w.Mark(P(0f, 0.8f, k), P(0.12f, 0.05f, k), trim, round: false);
                break;
            case WeaponShape.Claw:
                // The tips are spaced 0.07 apart against 0.05 at the base and shifted by 0.06, so
                // the three claws fan out and lean to one side.
                for (var i = -1; i <= 1; i++)
                    w.Limb(P(i * 0.05f, 0.02f, k), P(i * 0.07f + 0.06f, 0.2f, k), 0.035f * k, Bone);
                break;
        }
    }

    /// <summary>The weapon of a weapon-column name; unknown names hold nothing.</summary>
    public static WeaponShape Parse(string name) => UnitFigure.ByName<WeaponShape>(name, out var shape) ? shape : WeaponShape.None;

    private static void Sword(PartWriter w, float k, Color trim, Color blade, float length)
    {
        w.Limb(P(0f, -0.1f, k), P(0f, 0.06f, k), 0.06f * k, Wood);
        // The centre moves up by half the length, so the blade's foot stays at the guard, 0.08,
        // whatever the length: 0.72 puts the centre at 0.44 and the tip at 0.8.
        w.Block(P(0f, 0.08f + length * 0.5f, k), P(0.1f, length, k), blade, 0.5f);
        // The shine ends 0.04 short of the tip.
        w.Stroke(P(0.012f, 0.14f, k), P(0.012f, 0.04f + length, k), 0.018f * k, Color.white.WithAlpha(0.55f));
        w.Block(P(0f, 0.08f, k), P(0.26f, 0.06f, k), trim, 0.5f);
        w.Oval(P(0f, -0.12f, k), P(0.07f, 0.07f, k), trim);
    }

    private static void Bow(PartWriter w, float k, Color trim)
    {
        // The arc is drawn as short segments; the string runs straight between its tips.
        const int Segments = 5;
        var previous = Arc(0, Segments, k);
        // Each segment starts where the last one ended, so five segments use the six points 0 to
        // 5.
        for (var i = 1; i <= Segments; i++)
        {
            var next = Arc(i, Segments, k);
            w.Limb(previous, next, 0.06f * k, Wood);
            previous = next;
        }
        w.Stroke(Arc(0, Segments, k), Arc(Segments, Segments, k), 0.014f * k, Bone);
        w.Block(Vector2.Zero, P(0.08f, 0.14f, k), trim, 0.4f);
    }

    private static Vector2 Arc(int i, int segments, float k)
    {
        // The sweep runs from -70 to 70 degrees; with five segments the points lie 28 degrees
        // apart. 140f keeps the division in floating point.
        var angle = (-70f + 140f * i / segments) * MathF.PI / 180f;
        // Taking off 0.2 puts the middle of the curve at x = 0, in the hand, and the tips behind
        // it, at about (-0.13, ±0.52) for k = 1.
        return new Vector2(MathF.Cos(angle) * 0.2f - 0.2f, MathF.Sin(angle) * 0.55f) * k;
    }

    private static Vector2 P(float x, float y, float k) => new Vector2(x, y) * k;
}
