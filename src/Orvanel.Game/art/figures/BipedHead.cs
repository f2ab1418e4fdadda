/*
 * Draws a biped's head as parts added to a PartWriter, where later parts cover earlier ones. Draw
 * opens one joint frame at the neck, lays down hood, ear and skull, then lets HeadDetails add eye,
 * beard and headgear before it closes the frame, so the whole head turns and shifts as one.
 * HeadDetails ends with Crown for horned figures and bosses. Most offsets and sizes are shares of
 * the head's diameter, with the face looking towards +x.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.figures;

/// <summary>The heads of the two-legged figures: face, eyes, hair or helmet, hood, ears, wraps, horns and a boss's crown.</summary>
internal static class BipedHead
{
    /// <summary>The head turned about the neck by the clip, with the palette's touches; <paramref name="size"/> is its diameter.</summary>
    public static void Draw(PartWriter w, Vector2 neck, Vector2 centre, float size, float k, FigureLook look, in FigureMotion m)
    {
        var c = look.Colors;
        // Parts written up to the matching Pop land in this frame; without that Pop, whatever the
        // caller draws next would turn with the head too.
        w.Push(neck, m.HeadAngle, m.HeadOffset);
        // Hood and ear go in before the skull, which hides their inner part: a hood 1.25 sizes
        // wide shows only as a rim.
        if ((c.Touch & FigureTouch.Hood) != 0)
            w.Oval(centre + new Vector2(-0.03f, 0.03f) * k, new Vector2(size * 1.25f, size * 1.22f), c.Cloth);
        if ((c.Touch & FigureTouch.LongEars) != 0)
            w.Block(centre + new Vector2(-size * 0.42f, size * 0.12f), new Vector2(size * 0.5f, size * 0.16f), c.Skin, 0.5f, 25f);
        if (look.Kind == FigureKind.Golem)
            w.Block(centre, new Vector2(size, size * 0.88f), c.Skin, 0.14f);
        else
            w.Oval(centre, new Vector2(size, size), c.Skin);
        HeadDetails(w, centre, size, k, look);
        w.Pop();
    }

    private static void HeadDetails(PartWriter w, Vector2 centre, float size, float k, FigureLook look)
    {
        var c = look.Colors;
        // Sums the channels, so hue does not matter: the Undead eye #C9A6FF gives about 2.44 and
        // glows, while Ink, #1B1B26, gives about 0.36 and does not.
        var glowing = c.Eye.r + c.Eye.g + c.Eye.b > 1.2f;
        if ((c.Touch & FigureTouch.OneEye) != 0)
        {
            w.Oval(centre + new Vector2(size * 0.22f, size * 0.06f), new Vector2(size * 0.34f, size * 0.34f), Color.white);
            w.Mark(centre + new Vector2(size * 0.3f, size * 0.06f), new Vector2(size * 0.15f, size * 0.15f), c.Eye);
        }
        else
        {
            // The glow goes under the pupil and its glint, so both stay crisp on top of it.
            if (glowing)
                w.Glow(centre + new Vector2(size * 0.28f, size * 0.06f), new Vector2(size * 0.36f, size * 0.3f), c.Eye.WithAlpha(0.6f));
            w.Mark(centre + new Vector2(size * 0.28f, size * 0.04f), new Vector2(size * 0.12f, size * 0.17f), c.Eye);
            w.Mark(centre + new Vector2(size * 0.3f, size * 0.08f), new Vector2(size * 0.04f, size * 0.05f), Color.white.WithAlpha(0.8f));
        }
        BipedGear.Beard(w, centre, size, c);
        // The first match wins, so these do not stack: the Slayer has both Helmet and Horns and
        // gets the helmet here, its horns coming from Crown below. The last branch leaves a hooded
        // head or a golem without hair.
        if ((c.Touch & FigureTouch.Wraps) != 0)
        {
            w.Mark(centre + new Vector2(0f, size * 0.28f), new Vector2(size * 0.9f, 0.04f * k), Palette.OutlineOf(c.Skin), round: false, angle: -10f);
            w.Mark(centre - new Vector2(0f, size * 0.24f), new Vector2(size * 0.9f, 0.04f * k), Palette.OutlineOf(c.Skin), round: false, angle: 12f);
        }
        else if ((c.Touch & FigureTouch.Helmet) != 0)
        {
            w.Block(centre + new Vector2(-size * 0.04f, size * 0.3f), new Vector2(size * 1.08f, size * 0.5f), c.Armour, 0.5f);
            w.Mark(centre + new Vector2(size * 0.05f, size * 0.42f), new Vector2(size * 0.5f, size * 0.1f), Palette.HighlightOf(c.Armour).WithAlpha(0.6f));
        }
        else if ((c.Touch & FigureTouch.Horns) != 0)
            w.Oval(centre + new Vector2(-size * 0.36f, size * 0.22f), new Vector2(size * 0.36f, size * 0.3f), c.Hair, 30f);
        else if ((c.Touch & FigureTouch.Hood) == 0 && look.Kind != FigureKind.Golem)
            w.Oval(centre + new Vector2(-size * 0.12f, size * 0.3f), new Vector2(size * 0.9f, size * 0.45f), c.Hair, -12f);
        if ((c.Touch & FigureTouch.Horns) != 0 || look.IsBoss)
            Crown(w, centre, size, look);
    }

    /// <summary>Horns for the horned tribes; a boss's horns take the grade colour, a crown for the rest.</summary>
    private static void Crown(PartWriter w, Vector2 centre, float size, FigureLook look)
    {
        var horned = (look.Colors.Touch & FigureTouch.Horns) != 0;
        var colour = look.IsBoss ? look.Trim : Color.FromHex("#EFE6D2");
        if (horned)
        {
            w.Block(centre + new Vector2(size * 0.1f, size * 0.55f), new Vector2(size * 0.16f, size * 0.45f), colour, 0.5f, -20f);
            w.Block(centre + new Vector2(-size * 0.28f, size * 0.5f), new Vector2(size * 0.16f, size * 0.42f), colour, 0.5f, 25f);
            return;
        }
        w.Block(centre + new Vector2(0f, size * 0.56f), new Vector2(size * 0.8f, size * 0.2f), colour, 0.2f);
        // Three points at -0.28, 0 and 0.28 of the head's size, standing on the band drawn just
        // before.
        for (var i = -1; i <= 1; i++)
            w.Block(centre + new Vector2(i * size * 0.28f, size * 0.7f), new Vector2(size * 0.13f, size * 0.22f), colour, 0.4f);
    }
}
