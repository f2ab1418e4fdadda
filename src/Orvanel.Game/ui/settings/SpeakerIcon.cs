/*
 * Builds each icon from plain panels instead of a sprite. Speaker and Note both start with Holder,
 * which makes an 80-unit square at the parent's left edge, then lay shapes into it through Piece,
 * the later ones drawn over the earlier. The muted flag is read only while building, so a change
 * of state needs another icon or a switch between two built ones.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.settings;

/// <summary>The drawn icons beside the volume sliders: a speaker or a note, sounding or struck through.</summary>
public static class SpeakerIcon
{
    public const float Size = 80f;
    /// <summary>
    /// Where the clip for the waves starts. Wave subtracts it again, so moving it changes how much
    /// of the rings shows but not where they are centred.
    /// </summary>
    private const float WavesLeft = 42f;

    /// <summary>A speaker with sound waves, or with a cross where <paramref name="muted"/>.</summary>
    public static SceneObject Speaker(RectTransform parent, string name, bool muted, Color tint)
    {
        var root = Holder(parent, name);
        if (!muted)
        {
            // Clipped to the right of the cone, so only the arcs of the two rings show.
            var waves = RectTransform.Create("Waves", root.SceneObject);
            waves.Place(new Vector2(0f, 0.5f), new Vector2(Size - WavesLeft, Size), new Vector2(WavesLeft, 0f), new Vector2(0f, 0.5f));
            waves.SceneObject.AddComponent<RectMask>();
            // Both rings centre on x = 34 of the icon, so this one reaches 34 + 18 = 52 and the
            // next 34 + 32 = 66, inside the clip's 42 to 80.
            Wave(waves, 36f, tint);
            Wave(waves, 64f, tint.WithAlpha(0.7f));
        }
        Piece(root, "Cone", tint, new Vector2(26f, 52f), new Vector2(30f, 0f), 8f);
        Piece(root, "Body", tint, new Vector2(22f, 26f), new Vector2(16f, 0f), 4f);
        if (muted)
            Cross(root, new Vector2(62f, 0f));
        return root.SceneObject;
    }

    /// <summary>A beamed pair of notes, struck through where <paramref name="muted"/>.</summary>
    public static SceneObject Note(RectTransform parent, string name, bool muted, Color tint)
    {
        var root = Holder(parent, name);
        foreach (var x in (ReadOnlySpan<float>)[18f, 48f])
        {
            var head = Piece(root, "Head", tint, new Vector2(22f, 16f), new Vector2(x, -18f), 8f);
            head.Shape = ShapeKind.Ellipse;
            // Stems centre on x = 27 and 57 and are 5 wide, so their outer edges are 24.5 and
            // 59.5; the 35-wide beam centred on 42 spans just that. Move one and the other must
            // follow.
            Piece(root, "Stem", tint, new Vector2(5f, 42f), new Vector2(x + 9f, 2f), 2f);
        }
        Piece(root, "Beam", tint, new Vector2(35f, 9f), new Vector2(42f, 22f), 3f);
        if (muted)
            Cross(root, new Vector2(66f, -4f));
        return root.SceneObject;
    }

    private static RectTransform Holder(RectTransform parent, string name)
    {
        var root = RectTransform.Create(name, parent.SceneObject);
        root.Place(new Vector2(0f, 0.5f), new Vector2(Size, Size), Vector2.Zero, new Vector2(0f, 0.5f));
        return root;
    }

    private static void Wave(RectTransform root, float size, Color tint)
    {
        // The position is relative to the clip, not the icon: 34 - 42 = -8 puts the centre left of
        // the clip's edge, leaving only right-hand arcs.
        var ring = Piece(root, "Wave", Color.clear, new Vector2(size, size), new Vector2(34f - WavesLeft, 0f), 0f);
        ring.Shape = ShapeKind.Ellipse;
        ring.Outline = tint;
        ring.OutlineWidth = 5f;
    }

    private static void Cross(RectTransform root, Vector2 at)
    {
        foreach (var angle in (ReadOnlySpan<float>)[45f, -45f])
            Piece(root, "Cross", UiTheme.Negative, new Vector2(6f, 34f), at, 3f).Transform.LocalAngle = angle;
    }

    private static Image Piece(RectTransform root, string name, Color color, Vector2 size, Vector2 at, float radius)
    {
        var piece = UiKit.Panel(root, name, color, radius);
        // Pointer hits pass through the drawing to whatever lies beneath it.
        piece.RaycastTarget = false;
        piece.RectTransform.Place(new Vector2(0f, 0.5f), size, at, new Vector2(0.5f, 0.5f));
        return piece;
    }
}
