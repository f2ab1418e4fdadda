/*
 * Fills the gallery's second column with a card of text cases and a card of fill images. RichTexts
 * puts each entry of Cases on its own line, then adds a wrapped paragraph and a caption that sizes
 * itself. Bars shows horizontal, radial and vertical fills, some fixed and some driven by endless
 * tweens; Bar returns its fill image so that a caller can animate it.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art;
using Orvanel.Game.ui;

namespace Orvanel.Game.debug.gallery;

/// <summary>Rich-text cases as the game writes them, and bars and sweeps that fill.</summary>
internal static class GalleryTexts
{
    // Each line is one case of the markup: colours, nesting, sizes, a tag the game doesn't know, outside text.
    private static readonly string[] Cases =
    [
        "<color=#F39C2B><b>Legendary</b></color> drop: <size=34>+1,250</size> gold",
        "Nested: <b>bold <color=red>red <size=120%>bigger</size></color></b> plain",
        "Named: <color=green>green</color> <color=cyan>cyan</color> <color=purple>purple</color> <color=yellow>yellow</color>",
        "Unknown tag, as typed: <wave>hi</wave>",
        "Chat as typed: " + RichText.Escape("<b>gg</b> wp Player_42"),
    ];

    public static void Build(RectTransform column)
    {
        RichTexts(GalleryScene.Card(column, "Rich text", 0f, 540f));
        Bars(GalleryScene.Card(column, "Bars and sweeps", 560f, 330f));
    }

    private static void RichTexts(RectTransform card)
    {
        for (var i = 0; i < Cases.Length; i++)
        {
            var line = UiKit.Text(card, $"Case{i + 1}", Cases[i], UiTheme.Body);
            // Lines start 50 apart, so the fifth covers 282 to 326 and ends just above the wrapped
            // text at 340. A sixth case would run into it unless the parts below move down.
            GalleryScene.Pin(line.RectTransform.Stretch(28f, 0f, 28f, 0f), 82f + i * 50f, 44f);
        }
        var wrapped = UiKit.Text(card, "Wrapped",
            "Long quest texts wrap between words inside their box, and a <b>very long word</b> breaks between letters when it must.",
            UiTheme.Small, UiTheme.TextMuted);
        wrapped.Wrap = true;
        wrapped.VerticalAlignment = VerticalAlignment.Top;
        GalleryScene.Pin(wrapped.RectTransform.Stretch(28f, 0f, 28f, 0f), 340f, 80f);

        var box = UiKit.Panel(card, "FitBox", UiTheme.SurfaceSunken);
        // The width of 504 is the 560 of the column less 28 on both sides, in line with the text
        // above.
        box.RectTransform.Place(new Vector2(0f, 1f), new Vector2(504f, 84f), new Vector2(28f, -432f), new Vector2(0f, 1f));
        var fitted = UiKit.Text(box.RectTransform, "Fitted", "This caption shrinks until it fits its box", UiTheme.Heading, UiTheme.Text, TextAlignment.Center);
        fitted.RectTransform.Stretch(12f, 6f, 12f, 6f);
        // The heading size is where the caption starts; it may shrink to fit the box, but not
        // below 14.
        fitted.AutoSize = true;
        fitted.MinFontSize = 14f;
    }

    private static void Bars(RectTransform card)
    {
        Bar(card, "Health", 86f, 0.72f, Palette.Myth);
        Bar(card, "Mana", 132f, 0.45f, Palette.Human);
        // Starts empty because the tween reads the current fill as its starting point. Each loop
        // fills the bar to 1 and then jumps back to 0.
        var experience = Bar(card, "Experience", 178f, 0f, Palette.Legendary);
        Tween.To(() => experience.FillAmount, v => experience.FillAmount = v, 1f, 2.4f)
            .SetEase(Ease.InOutCubic).SetLoops(-1, LoopType.Restart).SetTarget(experience);

        for (var i = 0; i < 3; i++)
        {
            var icon = UiKit.Panel(card, $"Skill{i + 1}", UiTheme.SurfaceRaised, 18f);
            icon.RectTransform.Place(new Vector2(0f, 1f), new Vector2(84f, 84f), new Vector2(28f + i * 104f, -224f), new Vector2(0f, 1f));
            var sweep = UiKit.Panel(icon.RectTransform, "Cooldown", new Color(0f, 0f, 0f, 0.55f), 18f);
            sweep.RectTransform.Stretch();
            sweep.FillMethod = FillMethod.Radial360;
            // Leaves 0.75, 0.5 and 0.25 of the three icons covered.
            sweep.FillAmount = 1f - (i + 1) * 0.25f;
            sweep.RaycastTarget = false;
            // Only the third sweep moves, from its 0.25 down to 0 in three seconds, and then again
            // from 0.25. The sweep is declared inside the loop, so the lambdas hold on to this
            // icon's image.
            if (i == 2)
                Tween.To(() => sweep.FillAmount, v => sweep.FillAmount = v, 0f, 3f).SetLoops(-1, LoopType.Restart).SetTarget(sweep);
        }
        var tall = UiKit.Panel(card, "Vertical", UiTheme.SurfaceSunken, 12f);
        tall.RectTransform.Place(new Vector2(1f, 1f), new Vector2(36f, 84f), new Vector2(-28f, -224f), new Vector2(1f, 1f));
        // Stretched over the whole track; the fill amount, not the rect, makes it look 60% full.
        var level = UiKit.Panel(tall.RectTransform, "Level", Palette.Elf, 12f);
        level.RectTransform.Stretch();
        level.FillMethod = FillMethod.Vertical;
        level.FillAmount = 0.6f;
    }

    /// <summary>
    /// Lays out a caption with a track beside it and the fill inside the track. The amount is a
    /// share from 0 to 1.
    /// </summary>
    private static Image Bar(RectTransform card, string caption, float top, float amount, Color fill)
    {
        var label = UiKit.Text(card, caption, caption, UiTheme.Small, UiTheme.TextMuted);
        GalleryScene.Pin(label.RectTransform.Stretch(28f, 0f, 28f, 0f), top, 34f);
        var track = UiKit.Panel(card, caption + "Track", UiTheme.SurfaceSunken, 12f);
        // The left inset of 170 clears the caption. Five units down centres the 24-unit track on
        // the 34-unit caption line: 5 + 24 + 5.
        GalleryScene.Pin(track.RectTransform.Stretch(170f, 0f, 28f, 0f), top + 5f, 24f);
        var bar = UiKit.Panel(track.RectTransform, "Fill", fill, 12f);
        bar.RectTransform.Stretch();
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = amount;
        return bar;
    }
}
