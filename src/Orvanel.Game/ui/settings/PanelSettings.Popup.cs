/*
 * Builds the language picker once, hidden, and fills the fields through which the rest of the
 * settings panel drives it. BuildLanguagePopup lays a dim layer and a card over the panel, then
 * calls Choice for each entry of GameLanguage.All and keeps the tile sprite and check object it
 * returns. After that PopupLanguage and PopupClose only switch the layer on and off, and a click
 * on a choice runs ChooseLanguage. ShowLanguage, called on each Update, decides which check is
 * lit, so nothing here sets the starting choice.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.settings;

// The language picker: one button a language, named in its own language, the chosen one lit with a gold rim and a tick.
public sealed partial class PanelSettings
{
    public const string PickTerm = "Settings_ChooseLanguage";

    private const float PopupWidth = 720f;
    private const float ChoiceHeight = 84f;
    private const float ChoiceGap = 14f;

    private static void BuildLanguagePopup(PanelSettings panel, RectTransform shade)
    {
        var dim = UiKit.Panel(shade, "LanguagePopup", UiTheme.Backdrop.WithAlpha(0.6f), 0f);
        dim.RectTransform.Stretch();
        // Grows with the list: five languages give 140 + 5 * 98 + 20 = 650, and the last row ends
        // at 120 + 4 * 98 + 84 = 596.
        var height = 140f + GameLanguage.All.Count * (ChoiceHeight + ChoiceGap) + 20f;
        var card = UiKit.Card(dim.RectTransform, "Card", UiTheme.SurfaceRaised);
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(PopupWidth, height), Vector2.Zero);
        UiKit.TermText(card.RectTransform, "Title", PickTerm, UiTheme.Heading, UiTheme.Accent, bold: true)
            .RectTransform.Place(new Vector2(0f, 1f), new Vector2(460f, 70f), new Vector2(36f, -24f));
        CaptionButton(card.RectTransform, "Close", CloseTerm, UiTheme.Surface, panel.PopupClose)
            .Place(new Vector2(1f, 1f), new Vector2(160f, 58f), new Vector2(-24f, -28f));
        // Filled in the order of GameLanguage.All but read by position below, so the list must
        // start with English, Korean, Japanese, Simplified and Traditional Chinese. Another order
        // would light the wrong row, fewer than five entries would throw, and a sixth would need
        // its own fields here and in ShowLanguage.
        var marks = new Sprite[GameLanguage.All.Count];
        var checks = new SceneObject[GameLanguage.All.Count];
        for (var i = 0; i < GameLanguage.All.Count; i++)
            (marks[i], checks[i]) = Choice(panel, card.RectTransform, GameLanguage.All[i], 120f + i * (ChoiceHeight + ChoiceGap));
        (panel.eng, panel.kor, panel.jpn, panel.chi1, panel.chi2) = (marks[0], marks[1], marks[2], marks[3], marks[4]);
        (panel.checkEng, panel.checkKor, panel.checkJpn, panel.checkChi1, panel.checkChi2) = (checks[0], checks[1], checks[2], checks[3], checks[4]);
        panel.languagePopup = dim.SceneObject;
        dim.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The language needs an entry in LanguageMarks, whose lookup throws for an unknown key.
    /// </summary>
    private static (Sprite Mark, SceneObject Check) Choice(PanelSettings panel, RectTransform card, string language, float top)
    {
        var row = UiKit.Row(card, language, top, ChoiceHeight, 36f, 36f);
        var face = UiKit.Button(row, "Button", "", UiTheme.Surface, () => panel.ChooseLanguage(language));
        face.RectTransform.Stretch();
        var caption = TermCaptions.Caption(face);
        // The insets keep the name clear of the tile, which ends at 28 + 96 = 124, and of the
        // ticked disc on the right.
        caption.RectTransform.Stretch(150f, 0f, 90f, 0f);
        caption.Alignment = TextAlignment.Left;
        caption.FontSize = UiTheme.Heading;
        Utility.SetLocalizeTerm(LanguageMarks.NameTerm(language), caption);
        var sprite = LanguageMarks.Mark(language);
        var mark = UiKit.Panel(face.RectTransform, "Mark", Color.white, 4f);
        mark.Sprite = sprite;
        mark.RaycastTarget = false;
        mark.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(96f, 58f), new Vector2(28f, 0f));
        // The tile's sprite holds only colour, so its letter is a label on top.
        MarkGlyph(mark.RectTransform, LanguageMarks.Glyph(language));
        return (sprite, Check(face.RectTransform));
    }

    // Drawn over the button and taking no clicks: a gold rim round the whole choice and a ticked disc at its end.
    private static SceneObject Check(RectTransform face)
    {
        // Parent of the disc and its strokes, so switching this one object shows or hides the
        // whole mark.
        var rim = UiKit.Panel(face, "Check", UiTheme.Accent.WithAlpha(0.14f), UiTheme.ControlRadius);
        rim.RectTransform.Stretch(-4f, -4f, -4f, -4f);
        rim.Outline = UiTheme.Accent;
        rim.OutlineWidth = 5f;
        rim.RaycastTarget = false;
        var disc = UiKit.Panel(rim.RectTransform, "Tick", UiTheme.Accent, 0f);
        disc.Shape = ShapeKind.Ellipse;
        disc.Outline = Palette.OutlineOf(UiTheme.Accent);
        disc.OutlineWidth = 3f;
        disc.RaycastTarget = false;
        disc.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(52f, 52f), new Vector2(-22f, 0f));
        // The short stroke falls to about (-2, -8), where the long one starts to rise, and the two
        // join as a tick.
        Stroke(disc.RectTransform, new Vector2(16f, 6f), new Vector2(-8f, -2f), -45f);
        Stroke(disc.RectTransform, new Vector2(30f, 6f), new Vector2(5f, 3f), 50f);
        return rim.SceneObject;
    }

    private static void Stroke(RectTransform disc, Vector2 size, Vector2 at, float angle)
    {
        var stroke = UiKit.Panel(disc, "Tick", UiTheme.Backdrop, 3f);
        stroke.RaycastTarget = false;
        stroke.RectTransform.Place(new Vector2(0.5f, 0.5f), size, at);
        stroke.Transform.LocalAngle = angle;
    }

    /// <summary>The letter over a language's tile.</summary>
    private static Label MarkGlyph(RectTransform mark, string glyph)
    {
        // Returned for the settings row, which starts with an empty letter that ShowLanguage fills
        // in.
        var letter = UiKit.Text(mark, "Glyph", glyph, UiTheme.Heading, UiTheme.Text, TextAlignment.Center, bold: true);
        letter.RectTransform.Stretch();
        return letter;
    }
}
