using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.ui.settings;

/// <summary>The settings: sound and music sliders with their speaker icons, and the language with its picker.</summary>
[Requires(typeof(SaveManager))]
public sealed partial class PanelSettings : PanelBase
{
    public SliderBar? sliderBarSoundFx;
    public SliderBar? sliderBarMusic;
    public SceneObject?[] imageSoundFx = new SceneObject?[2];
    public SceneObject?[] imageMusic = new SceneObject?[2];
    public Sprite? eng;
    public Sprite? kor;
    public Sprite? jpn;
    public Sprite? chi1;
    public Sprite? chi2;
    public SceneObject? checkEng;
    public SceneObject? checkKor;
    public SceneObject? checkJpn;
    public SceneObject? checkChi1;
    public SceneObject? checkChi2;
    public Image? imgLanguge;

    /// <summary>The letter over <see cref="imgLanguge"/>, kept to the current language with its tile.</summary>
    public Label? imgLangugeGlyph;
    public SceneObject? languagePopup;

    protected override void Update()
    {
        base.Update();
        ShowLanguage(Application.Localization.CurrentLanguage);
        ShowSpeaker(imageSoundFx, sliderBarSoundFx);
        ShowSpeaker(imageMusic, sliderBarMusic);
    }

    /// <summary>Sets the volume as given, unsaved; unlike the sound slider it takes the volume itself, 0 to 1.</summary>
    public void OnAudioValueChange(int value)
    {
        SaveManager.instance!.audioValume = value;
    }

    public void PopupLanguage() => languagePopup?.SetActive(true);

    public void PopupClose() => languagePopup?.SetActive(false);

    /// <summary>Switches the game to <paramref name="language"/>, keeps the choice and closes the picker.</summary>
    public void ChooseLanguage(string language)
    {
        GameLanguage.Apply(language, Application.Localization, Application.Preferences);
        PopupClose();
    }

    private void ShowLanguage(string current)
    {
        foreach (var mark in (ReadOnlySpan<SceneObject?>)[checkEng, checkKor, checkJpn, checkChi1, checkChi2])
            mark?.SetActive(false);
        var (sprite, check) = current switch
        {
            GameLanguage.English => (eng, checkEng),
            GameLanguage.Korean => (kor, checkKor),
            GameLanguage.Japanese => (jpn, checkJpn),
            GameLanguage.ChineseSimplified => (chi1, checkChi1),
            GameLanguage.ChineseTraditional => (chi2, checkChi2),
            _ => (null, null),
        };
        if (check is null)
            return;
        check.SetActive(true);
        if (imgLanguge is not null)
            imgLanguge.Sprite = sprite;
        if (imgLangugeGlyph is not null)
            imgLangugeGlyph.Text = LanguageMarks.Glyph(current);
    }

    private static void ShowSpeaker(SceneObject?[] icons, SliderBar? bar)
    {
        var silent = bar is null || bar.value <= 0f;
        icons[0]?.SetActive(silent);
        icons[1]?.SetActive(!silent);
    }
}
