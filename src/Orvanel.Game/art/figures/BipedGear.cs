using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.figures;

/// <summary>What a few two-legged figures carry or wear: a sack of gold on the back, a smith's apron and beard.</summary>
internal static class BipedGear
{
    private static readonly Color Burlap = Color.FromHex("#B8935A");
    private static readonly Color ApronLeather = Color.FromHex("#6A4328");

    /// <summary>The sack hangs behind the body, so it is drawn before everything else.</summary>
    public static void SackBehind(PartWriter w, float k, FigureColors c)
    {
        if ((c.Touch & FigureTouch.Sack) == 0)
            return;
        var centre = new Vector2(-0.4f, 1.02f) * k;
        w.Oval(centre, new Vector2(0.62f, 0.68f) * k, Burlap, 10f);
        w.Shine(centre + new Vector2(-0.06f, 0.16f) * k, new Vector2(0.3f, 0.14f) * k, Burlap);
        for (var i = 0; i < 3; i++)
            w.Oval(centre + new Vector2((i - 1) * 0.13f, 0.34f + (i % 2) * 0.04f) * k, new Vector2(0.17f, 0.17f) * k, Palette.Legendary);
        w.Block(centre + new Vector2(0.04f, 0.3f) * k, new Vector2(0.3f, 0.09f) * k, Color.Lerp(Burlap, Color.black, 0.3f), 0.5f, -8f);
        w.Mark(centre + new Vector2(0.02f, -0.1f) * k, new Vector2(0.16f, 0.16f) * k, Color.Lerp(Burlap, Color.black, 0.35f));
    }

    /// <summary>Over the chest: the sack's strap across it, or a leather apron down the front.</summary>
    public static void OverTorso(PartWriter w, Vector2 centre, Vector2 size, float k, FigureColors c)
    {
        if ((c.Touch & FigureTouch.Sack) != 0)
            w.Limb(centre + new Vector2(-size.X * 0.4f, size.Y * 0.42f), centre + new Vector2(size.X * 0.38f, -size.Y * 0.3f), 0.07f * k, c.Armour);
        if ((c.Touch & FigureTouch.Apron) == 0)
            return;
        var apron = centre + new Vector2(size.X * 0.12f, -size.Y * 0.12f);
        w.Block(apron, new Vector2(size.X * 0.72f, size.Y * 1.05f), ApronLeather, 0.18f);
        w.Shine(apron + new Vector2(0f, size.Y * 0.36f), new Vector2(size.X * 0.5f, size.Y * 0.12f), ApronLeather);
    }

    /// <summary>A full beard under the face, with a moustache over it.</summary>
    public static void Beard(PartWriter w, Vector2 centre, float size, FigureColors c)
    {
        if ((c.Touch & FigureTouch.Beard) == 0)
            return;
        w.Oval(centre + new Vector2(size * 0.16f, -size * 0.36f), new Vector2(size * 0.74f, size * 0.62f), c.Hair, -8f);
        w.Block(centre + new Vector2(size * 0.3f, -size * 0.12f), new Vector2(size * 0.42f, size * 0.14f), Color.Lerp(c.Hair, Color.black, 0.15f), 0.5f);
    }
}
