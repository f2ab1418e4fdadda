/*
 * Draws the two siege engines as parts in a PartWriter, back to front, and returns the points
 * where the hand anchors belong. Draw picks Cart or Catapult; both scale their measures by the
 * look's size, share Wheel, and turn their moving part by the pose's WeaponAngle inside pushed
 * joint frames. Anchor points on a moving part have to be mapped before its frame is popped, or
 * they would stay behind when it swings.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art.weapons;

namespace Orvanel.Game.art.figures;

/// <summary>Engines on wheels: the war cart with its driver and the catapult whose arm throws on the weapon swing.</summary>
internal static class SiegeDrawing
{
    private static readonly Color Wood = Color.FromHex("#8A5A35");
    private static readonly Color DarkWood = Color.FromHex("#5E3B22");
    private static readonly Color Rim = Color.FromHex("#4A505C");

    /// <summary>
    /// Any kind other than Cart is drawn as a catapult, so the caller should pass only the two
    /// siege kinds.
    /// </summary>
    public static FigureHands Draw(PartWriter w, FigureLook look, in FigureMotion m) =>
        look.Kind == FigureKind.Cart ? Cart(w, look, m) : Catapult(w, look, m);

    private static FigureHands Cart(PartWriter w, FigureLook look, in FigureMotion m)
    {
        var k = look.Size;
        var c = look.Colors;
        var roll = m.Stride * 90f + m.Time * 40f;
        w.Limb(new Vector2(0.6f, 0.55f) * k, new Vector2(1.0f, 0.42f) * k, 0.07f * k, DarkWood);
        var head = new Vector2(-0.12f, 1.28f) * k;
        w.Oval(head, new Vector2(0.36f, 0.36f) * k, c.Skin);
        w.Mark(head + new Vector2(0.1f, 0.02f) * k, new Vector2(0.05f, 0.07f) * k, c.Eye);
        w.Block(head + new Vector2(-0.02f, 0.13f) * k, new Vector2(0.4f, 0.16f) * k, c.Armour, 0.5f);
        // The swing is split between two joints: half turns the driver's arm here, half turns the
        // weapon in the hand. A WeaponAngle of 60 gives 30 here, then 30 - 20 = 10 more, so the
        // weapon stands at 40 degrees.
        w.Push(new Vector2(0.05f, 1.0f) * k, m.WeaponAngle * 0.5f);
        var hand = new Vector2(0.28f, 1.06f) * k;
        // Turning about zero and then moving by the hand puts the weapon's own origin in the hand.
        w.Push(Vector2.Zero, m.WeaponAngle * 0.5f - 20f, hand);
        WeaponDrawing.Draw(w, look.Weapon, k * 0.9f, look.Trim, m.Time);
        w.Pop();
        // Drawn after the weapon so the fist covers the grip, and still inside the arm's frame so
        // it follows the swing.
        w.Oval(hand, new Vector2(0.12f, 0.12f) * k, c.Skin);
        var right = w.Map(hand);
        w.Pop();
        // The cart's body comes after the driver and hides whatever of him and his weapon reaches
        // below its top edge.
        w.Block(new Vector2(0f, 0.78f) * k, new Vector2(1.36f, 0.56f) * k, c.Cloth, 0.12f);
        for (var i = 0; i < 3; i++)
            w.Stroke(new Vector2(-0.6f, 0.64f + i * 0.14f) * k, new Vector2(0.6f, 0.64f + i * 0.14f) * k, 0.025f * k, Palette.OutlineOf(c.Cloth));
        w.Block(new Vector2(0f, 1.04f) * k, new Vector2(1.44f, 0.1f) * k, look.Trim, 0.4f);
        for (var i = 0; i < 3; i++)
            w.Block(new Vector2(0.72f, 0.62f + i * 0.16f) * k, new Vector2(0.2f, 0.06f) * k, Color.FromHex("#DDE4EE"), 0.5f);
        Wheel(w, new Vector2(-0.42f, 0.3f) * k, 0.3f * k, roll);
        // Each wheel's centre is as high as its radius, so it stands on y = 0. The extra 30
        // degrees keeps the two spoke crosses, which repeat every 90, from lining up.
        Wheel(w, new Vector2(0.42f, 0.3f) * k, 0.3f * k, roll + 30f);
        return new FigureHands { Right = right, Left = w.Map(new Vector2(-0.3f, 1.1f) * k) };
    }

    private static FigureHands Catapult(PartWriter w, FigureLook look, in FigureMotion m)
    {
        var k = look.Size;
        var c = look.Colors;
        // The arm rests cocked back; the weapon swing's forward turn throws it over the top.
        var arm = Math.Clamp(35f - m.WeaponAngle * 1.1f, -40f, 130f);
        var pivot = new Vector2(0f, 1.02f) * k;
        w.Limb(new Vector2(-0.36f, 0.44f) * k, pivot, 0.1f * k, DarkWood);
        // The clamp above bounds this turn: a WeaponAngle of 0 gives 35, while 90 gives 35 - 99 =
        // -64, held at -40.
        w.Push(pivot, arm);
        var cup = pivot + new Vector2(-0.95f, 0f) * k;
        w.Limb(pivot + new Vector2(0.3f, 0f) * k, cup, 0.09f * k, Wood);
        w.Block(pivot + new Vector2(0.34f, -0.08f) * k, new Vector2(0.26f, 0.26f) * k, c.Armour, 0.15f);
        w.Oval(cup + new Vector2(0f, 0.08f) * k, new Vector2(0.3f, 0.16f) * k, DarkWood);
        w.Oval(cup + new Vector2(0f, 0.18f) * k, new Vector2(0.22f, 0.22f) * k, Color.FromHex("#8E8B84"));
        // Mapped while the arm's frame is open, so both anchors ride with the stone; the look's
        // weapon shape is not drawn on a catapult.
        var stone = w.Map(cup + new Vector2(0f, 0.18f) * k);
        w.Pop();
        // The far strut went in before the arm and this one after it, which places the arm between
        // the two.
        w.Limb(new Vector2(0.36f, 0.44f) * k, pivot, 0.1f * k, Wood);
        w.Oval(pivot, new Vector2(0.12f, 0.12f) * k, Rim);
        w.Block(new Vector2(0f, 0.42f) * k, new Vector2(1.6f, 0.18f) * k, c.Cloth, 0.3f);
        w.Block(new Vector2(0f, 0.5f) * k, new Vector2(1.5f, 0.05f) * k, look.Trim, 0.4f);
        var roll = m.Stride * 90f + m.Time * 30f;
        Wheel(w, new Vector2(-0.56f, 0.26f) * k, 0.26f * k, roll);
        Wheel(w, new Vector2(0.56f, 0.26f) * k, 0.26f * k, roll + 45f);
        return new FigureHands { Right = stone, Left = stone };
    }

    private static void Wheel(PartWriter w, Vector2 centre, float radius, float turn)
    {
        w.Oval(centre, new Vector2(radius * 2f, radius * 2f), Wood);
        // Only the spokes need the turned frame, as the round rim and hub look the same at any
        // angle.
        w.Push(centre, turn);
        w.Stroke(centre - new Vector2(radius * 0.8f, 0f), centre + new Vector2(radius * 0.8f, 0f), radius * 0.14f, DarkWood);
        w.Stroke(centre - new Vector2(0f, radius * 0.8f), centre + new Vector2(0f, radius * 0.8f), radius * 0.14f, DarkWood);
        w.Pop();
        w.Oval(centre, new Vector2(radius * 0.5f, radius * 0.5f), Rim);
    }
}
