using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.core;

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

    /// <summary>Builds the hidden panel on <paramref name="canvas"/>, the sliders at the saved volume once it starts.</summary>
    public static PanelSettings Build(RectTransform canvas)
    {
        var shade = UiKit.Panel(canvas, "PanelSettings", UiTheme.Backdrop.WithAlpha(0.7f), 0f);
        shade.RectTransform.Stretch();
        var panel = shade.SceneObject.AddComponent<PanelSettings>();
        panel.fade = shade.SceneObject.AddComponent<CanvasGroup>();
        var card = UiKit.Card(shade.RectTransform, "Card");
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(CardWidth, CardHeight), new Vector2(0f, -10f));
        panel.card = card.RectTransform;
        UiKit.TermText(card.RectTransform, "Title", TitleTerm, UiTheme.Title, UiTheme.Accent, bold: true)
            .RectTransform.Place(new Vector2(0f, 1f), new Vector2(600f, 80f), new Vector2(40f, -22f));
        CaptionButton(card.RectTransform, "Close", CloseTerm, UiTheme.SurfaceRaised, panel.Close)
            .Place(new Vector2(1f, 1f), new Vector2(170f, 62f), new Vector2(-28f, -28f));
        var sound = SliderRow(card.RectTransform, "SoundFx", SoundTerm, 140f);
        panel.imageSoundFx = [SpeakerIcon.Speaker(sound, "Muted", true, UiTheme.TextMuted), SpeakerIcon.Speaker(sound, "Sounding", false, UiTheme.Accent)];
        panel.sliderBarSoundFx = SliderBarIn(sound, isSound: true);
        var music = SliderRow(card.RectTransform, "Music", MusicTerm, 270f);
        panel.imageMusic = [SpeakerIcon.Note(music, "Muted", true, UiTheme.TextMuted), SpeakerIcon.Note(music, "Sounding", false, Palette.Glow)];
        panel.sliderBarMusic = SliderBarIn(music, isSound: false);
        BuildLanguageRow(panel, card.RectTransform);
        BuildLanguagePopup(panel, shade.RectTransform);
        shade.SceneObject.SetActive(false);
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
        slider.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(500f, 64f), new Vector2(310f, 0f));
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
        var row = UiKit.Row(card, "Language", 420f, 110f, RowLeft, RowLeft);
        UiKit.TermText(row, "Caption", LanguageTerm, UiTheme.Heading, UiTheme.Text, bold: true)
            .RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(260f, 60f), new Vector2(0f, 0f));
        panel.imgLanguge = UiKit.Panel(row, "Mark", Color.white, 6f);
        panel.imgLanguge.RaycastTarget = false;
        panel.imgLanguge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(100f, 60f), new Vector2(310f, 0f));
        // Each language's texts name that language itself, so the binding alone keeps the name current.
        UiKit.TermText(row, "Current", CurrentTerm, UiTheme.Heading, UiTheme.Text, bold: true)
            .RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(260f, 60f), new Vector2(430f, 0f));
        CaptionButton(row, "Change", ChangeTerm, Palette.Human, panel.PopupLanguage)
            .Place(new Vector2(1f, 0.5f), new Vector2(200f, UiTheme.ControlHeight), Vector2.Zero);
    }

    private static RectTransform CaptionButton(RectTransform parent, string name, string term, Color fill, Action onClick)
    {
        var button = UiKit.Button(parent, name, "", fill, onClick);
        Utility.SetLocalizeTerm(term, button.SceneObject.GetChild(1).GetComponent<Label>()!);
        return button.RectTransform;
    }
}
