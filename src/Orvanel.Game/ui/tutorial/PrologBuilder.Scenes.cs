using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.tutorial;

// The four pictures of the story, drawn in the battle's flat look.
public static partial class PrologBuilder
{
    private static readonly Color Stone = Color.FromHex("#C9CCD6");
    private static readonly Color StoneDark = Color.FromHex("#7D8296");

    // The valley in peace: the keep on its hill under a high sun.
    private static void Peace(RectTransform p)
    {
        Sky(p, "Day", Color.FromHex("#5E9BE6"), Color.FromHex("#CFE6F5"));
        Shape(p, Palette.Glow, 400f, 160f, 130f, 130f, -1f);
        Shape(p, Palette.Glow.WithAlpha(0.25f), 400f, 160f, 220f, 220f, -1f);
        Hill(p, Color.FromHex("#6FAF63"), -320f, 230f, 900f);
        Hill(p, Color.FromHex("#4F9350"), 330f, 170f, 1000f);
        Keep(p, -300f, 10f, Stone, Palette.Human);
        Shape(p, StoneDark, -300f + 110f, 10f + 190f, 6f, 60f, 2f);
        Shape(p, Palette.Legendary, -300f + 134f, 10f + 206f, 44f, 26f, 4f);
        Hill(p, Color.FromHex("#3C7A42"), 0f, 80f, 1500f);
    }

    // The dark tide: broken towers under a red moon, eyes in the shadow at their feet.
    private static void DarkTide(RectTransform p)
    {
        Sky(p, "Tide", Color.FromHex("#1E0C2C"), Color.FromHex("#7A2A3A"));
        Shape(p, Color.FromHex("#F2A38E"), -380f, 150f, 110f, 110f, -1f);
        Shape(p, StoneDark, 120f, -40f, 70f, 260f, 6f);
        Shape(p, StoneDark, 260f, -90f, 60f, 160f, 6f);
        Shape(p, StoneDark, 380f, -60f, 80f, 220f, 6f);
        Hill(p, Color.FromHex("#3A1F4F"), -200f, 150f, 1100f);
        Hill(p, Palette.Undead.WithAlpha(0.9f), 250f, 110f, 1200f);
        foreach (var (x, y) in new[] { (-330f, -170f), (-120f, -200f), (90f, -160f), (300f, -210f) })
        {
            Shape(p, Palette.Myth, x - 14f, y, 14f, 10f, -1f);
            Shape(p, Palette.Myth, x + 14f, y, 14f, 10f, -1f);
        }
    }

    // The guardian: one figure with the keep's last sword, lit against the night.
    private static void Guardian(RectTransform p)
    {
        Sky(p, "Night", Palette.SkyTop, Palette.SkyBottom);
        foreach (var (x, y) in new[] { (-470f, 200f), (-260f, 150f), (-90f, 230f), (330f, 190f), (480f, 120f), (160f, 240f) })
            Shape(p, Palette.Parchment.WithAlpha(0.8f), x, y, 8f, 8f, -1f);
        Shape(p, Palette.Glow.WithAlpha(0.18f), 0f, -40f, 440f, 440f, -1f);
        Hill(p, Palette.HillFar, 0f, 120f, 1500f);
        Shape(p, Palette.Human, 0f, -60f, 100f, 150f, 30f);
        Shape(p, Palette.OutlineOf(Palette.Human), 0f, -125f, 100f, 24f, 8f);
        Shape(p, Palette.Parchment, 0f, 50f, 78f, 78f, -1f);
        Shape(p, Palette.Parchment, 92f, 40f, 16f, 200f, 6f);
        Shape(p, Palette.Legendary, 92f, -60f, 60f, 16f, 6f);
        Shape(p, Palette.Legendary, 92f, -82f, 18f, 34f, 6f);
    }

    // The road home: stage after stage to the keep on the far hill, under the dawn.
    private static void Road(RectTransform p)
    {
        Sky(p, "Dawn", Color.FromHex("#6E86C8"), Color.FromHex("#F3B36B"));
        Shape(p, Palette.Glow, 300f, -20f, 180f, 180f, -1f);
        Hill(p, Color.FromHex("#5B8F5A"), 320f, 200f, 900f);
        Keep(p, 360f, -58f, Stone, Palette.Human, 0.45f);
        Hill(p, Color.FromHex("#457A4A"), -200f, 150f, 1300f);
        for (var i = 0; i < 6; i++)
        {
            var (x, y) = (-460f + i * 140f, -200f + i * 24f);
            Shape(p, Palette.UnderGround.WithAlpha(0.8f), x, y, 110f - i * 8f, 34f - i * 3f, -1f);
            Shape(p, Palette.Legendary, x, y + 24f - i, 22f - i * 2f, 22f - i * 2f, -1f);
        }
        Shape(p, Palette.Human, -470f, -150f, 40f, 64f, 14f);
        Shape(p, Palette.Parchment, -470f, -100f, 34f, 34f, -1f);
    }

    // A keep of two towers with roofs and a door; scale shrinks it for the far hill.
    private static void Keep(RectTransform p, float x, float y, Color wall, Color roof, float scale = 1f)
    {
        float S(float v) => v * scale;
        Shape(p, wall, x, y, S(220f), S(150f), S(6f));
        foreach (var side in new[] { -1f, 1f })
        {
            Shape(p, wall, x + side * S(110f), y + S(30f), S(64f), S(220f), S(6f));
            Shape(p, roof, x + side * S(110f), y + S(150f), S(84f), S(30f), S(10f));
        }
        Shape(p, Palette.OutlineOf(wall), x, y - S(40f), S(56f), S(70f), S(24f));
    }
}
