using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.core;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.ui.settings;

// The panel's layout: the title and close button, a row per slider, the language row; the picker lies over them all.
public sealed partial class PanelSettings
{
    public const string TitleTerm = "Settings_Title";
    public const string SoundTerm = "Settings_Sound";
    public const string MusicTerm = "Settings_Music";
    public const string LanguageTerm = "Settings_Language";
    public const string ChangeTerm = "Settings_Change";
    public const string CloseTerm = "Settings_Close";
    public const string CurrentTerm = "Settings_CurrentLanguage";

    private const float CardWidth = 1000f;
    private const float CardHeight = 600f;
    private const float RowLeft = 48f;

    /// <summary>Builds the hidden panel in the home panels' frame on <paramref name="layer"/>, the sliders at the saved volume once it starts.</summary>
    public static PanelSettings Build(RectTransform layer)
    {
        var parts = PanelFrame.Build<PanelSettings>(layer, "PanelSettings", TitleTerm, new Vector2(CardWidth, CardHeight));
        var (panel, body) = (parts.Panel, parts.Body);
        var sound = SliderRow(body, "SoundFx", SoundTerm, 24f);
        panel.imageSoundFx = [SpeakerIcon.Speaker(sound, "Muted", true, UiTheme.TextMuted), SpeakerIcon.Speaker(sound, "Sounding", false, UiTheme.Accent)];
        panel.sliderBarSoundFx = SliderBarIn(sound, isSound: true);
        var music = SliderRow(body, "Music", MusicTerm, 148f);
        panel.imageMusic = [SpeakerIcon.Note(music, "Muted", true, UiTheme.TextMuted), SpeakerIcon.Note(music, "Sounding", false, Palette.Glow)];
        panel.sliderBarMusic = SliderBarIn(music, isSound: false);
        BuildLanguageRow(panel, body);
        // Over the whole panel, shade included, so the picker takes every click while it is up.
        BuildLanguagePopup(panel, panel.SceneObject.GetComponent<RectTransform>()!);
        return panel;
    }

    private static RectTransform SliderRow(RectTransform card, string name, string term, float top)
    {
        var row = UiKit.Row(card, name, top, 100f, RowLeft, RowLeft);
        var back = UiKit.Panel(row, "Back", UiTheme.SurfaceSunken.WithAlpha(0.6f), UiTheme.ControlRadius);
        back.RectTransform.Stretch(-16f, 0f, -16f, 0f);
        back.RaycastTarget = false;
        UiKit.TermText(row, "Caption", term, UiTheme.Heading, UiTheme.Text, bold: true)
            .RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(200f, 60f), new Vector2(100f, 0f));
        return row;
    }

    // The slider's object holds the bar: its track comes first, the value box second, as the bar expects.
    private static SliderBar SliderBarIn(RectTransform row, bool isSound)
    {
        // There is no music to turn down yet, so its slider starts full; the sound one takes the saved volume as it starts.
        var slider = UiKit.Slider(row, "Slider", 0f, SliderBar.Steps, isSound ? 0f : SliderBar.Steps, isSound ? UiTheme.Accent : Palette.Glow);
        slider.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(420f, 64f), new Vector2(310f, 0f));
        var box = UiKit.Panel(slider.RectTransform, "Value", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        box.Outline = UiTheme.Edge;
        box.OutlineWidth = 2f;
        box.RaycastTarget = false;
        box.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(84f, 60f), new Vector2(24f, 0f), new Vector2(0f, 0.5f));
        UiKit.Text(box.RectTransform, "Text", "0", UiTheme.Heading, Utility.HexToColor(SliderBar.SilentColor), TextAlignment.Center, bold: true)
            .RectTransform.Stretch();
        var bar = slider.SceneObject.AddComponent<SliderBar>();
        bar.isSound = isSound;
        return bar;
    }

    private static void BuildLanguageRow(PanelSettings panel, RectTransform card)
    {
        var row = UiKit.Row(card, "Language", 272f, 110f, RowLeft, RowLeft);
        UiKit.TermText(row, "Caption", LanguageTerm, UiTheme.Heading, UiTheme.Text, bold: true)
            .RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(260f, 60f), new Vector2(0f, 0f));
        panel.imgLanguge = UiKit.Panel(row, "Mark", Color.white, 6f);
        panel.imgLanguge.RaycastTarget = false;
        panel.imgLanguge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(100f, 60f), new Vector2(310f, 0f));
        panel.imgLangugeGlyph = MarkGlyph(panel.imgLanguge.RectTransform, "");
        // Each language's texts name that language itself, so the binding alone keeps the name current.
        UiKit.TermText(row, "Current", CurrentTerm, UiTheme.Heading, UiTheme.Text, bold: true)
            .RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(260f, 60f), new Vector2(430f, 0f));
        CaptionButton(row, "Change", ChangeTerm, Palette.Human, panel.PopupLanguage)
            .Place(new Vector2(1f, 0.5f), new Vector2(200f, UiTheme.ControlHeight), Vector2.Zero);
    }

    private static RectTransform CaptionButton(RectTransform parent, string name, string term, Color fill, Action onClick)
    {
        var button = UiKit.Button(parent, name, "", fill, onClick);
        return button.WithTerm(term).RectTransform;
    }
}
