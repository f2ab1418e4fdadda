/*
 * Works the settings panel built by SettingsScene: the two sliders, the language marks and the
 * language picker. Sliders are set through their Value and languages through
 * Application.Localization or a picker button, after which a frame runs where the panel has to
 * catch up. To learn what was really saved, a test opens a second SettingsScene on the same folder
 * and reads the values it starts with.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.ui.settings;

namespace Orvanel.Game.Tests.ui.settings;

public sealed class PanelSettingsTests : IDisposable
{
    private readonly SettingsScene _settings = new();

    public void Dispose() => _settings.Dispose();

    private SaveManager Save => _settings.Game.Save;

    // slider value, label, its colour, the volume, the muted speaker showing
    public static TheoryData<float, string, string, float, bool> SoundSteps => new()
    {
        { 7.3f, "8", SliderBar.SoundingColor, 0.8f, false },
        { 0f, "0", SliderBar.SilentColor, 0f, true },
        { 0.1f, "1", SliderBar.SoundingColor, 0.1f, false },
        { 10f, "10", SliderBar.SoundingColor, 1f, false },
    };

    [Theory]
    [MemberData(nameof(SoundSteps))]
    public void TheSoundSliderShowsItsWholeStepAndSetsTheVolumeInTenths(float value, string label, string colour, float volume, bool muted)
    {
        // Values go up to the next whole step: 7.3 shows 8 and gives 0.8, and 0.1 shows 1 and
        // gives 0.1. Only a slider at 0 is silent.
        _settings.Sound.slider!.Value = value;
        _settings.Game.Host.RunFrames(1);

        Assert.Equal((label, Utility.HexToColor(colour)), (_settings.Sound.textValue!.Text, _settings.Sound.textValue.Color));
        Assert.Equal(volume, Save.audioValume, 5);
        // Index 0 is the muted speaker and index 1 the sounding one, and exactly one of them
        // shows.
        Assert.Equal((muted, !muted), (_settings.Panel.imageSoundFx[0]!.ActiveSelf, _settings.Panel.imageSoundFx[1]!.ActiveSelf));
    }

    [Fact]
    public void TheVolumeIsWrittenAtOnceAndSetsTheSliderAtTheNextStart()
    {
        Assert.Equal((5f, "5"), (_settings.Sound.slider!.Value, _settings.Sound.textValue!.Text));

        _settings.Sound.slider.Value = 7.3f;
        // No frame has run and the first scene is still open, so the new one finds 0.8 only if the
        // slider wrote it at once.
        using var next = new SettingsScene(_settings.Folder);

        Assert.Equal(0.8f, next.Game.Save.audioValume, 5);
        // The slider returns at 8 and not 7.3, because what is kept is the volume of the whole
        // step.
        Assert.Equal((8f, "8"), (next.Sound.slider!.Value, next.Sound.textValue!.Text));
    }

    [Fact]
    public void TheMusicSliderChangesOnlyItsLabelAndIcons()
    {
        Assert.Equal("10", _settings.Music.textValue!.Text);

        _settings.Music.slider!.Value = 0f;
        _settings.Game.Host.RunFrames(1);

        // The music slider leaves the saved volume alone; that value belongs to the sound slider.
        Assert.Equal(SaveManager.DefaultVolume, Save.audioValume);
        Assert.Equal(("0", true, false), (_settings.Music.textValue.Text, _settings.Panel.imageMusic[0]!.ActiveSelf, _settings.Panel.imageMusic[1]!.ActiveSelf));
        Assert.False(_settings.Panel.imageSoundFx[0]!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void OnlyTheCurrentLanguageIsCheckedAndPictured(string language)
    {
        Application.Localization.CurrentLanguage = language;
        _settings.Game.Host.RunFrames(1);

        var panel = _settings.Panel;
        // The marks must stand in the order of GameLanguage.All, since the language's index there
        // picks both the expected mark and the expected picture.
        var checks = new[] { panel.checkEng, panel.checkKor, panel.checkJpn, panel.checkChi1, panel.checkChi2 }.Select(c => c!.ActiveSelf);
        var index = GameLanguage.All.ToList().IndexOf(language);
        Assert.Equal(GameLanguage.All.Select((_, i) => i == index), checks);
        Assert.Same(new[] { panel.eng, panel.kor, panel.jpn, panel.chi1, panel.chi2 }[index], panel.imgLanguge!.Sprite);
        // Localization is reached statically and not through this scene, so the language is put
        // back for whatever runs next.
        Application.Localization.CurrentLanguage = GameLanguage.English;
    }

    public static TheoryData<string> Languages => [.. GameLanguage.All];

    [Fact]
    public void ALanguageOutsideTheFiveChecksNoneAndKeepsThePicture()
    {
        var texts = Application.Localization;
        // Gives the sixth language a text of its own before it is made current.
        texts.AddTerm("Esperanto", "Settings_Title", "Agordoj");
        texts.CurrentLanguage = "Esperanto";
        _settings.Game.Host.RunFrames(1);

        var panel = _settings.Panel;
        Assert.All(new[] { panel.checkEng, panel.checkKor, panel.checkJpn, panel.checkChi1, panel.checkChi2 }, c => Assert.False(c!.ActiveSelf));
        // The English picture was set when the panel opened and stays, as no other picture belongs
        // to this language.
        Assert.Same(panel.eng, panel.imgLanguge!.Sprite);
        texts.CurrentLanguage = GameLanguage.English;
    }

    [Fact]
    public void APickerButtonSwitchesTheLanguageKeepsItAndClosesThePicker()
    {
        _settings.Panel.PopupLanguage();
        var popup = _settings.Panel.languagePopup!;

        // Picker entries are named after their languages, so the path runs from Card through the
        // language's name to its Button.
        popup.FindChild("Card")!.FindChild(GameLanguage.Korean)!.FindChild("Button")!.GetComponent<Button>()!.onClick.Invoke();
        _settings.Game.Host.RunFrames(1);

        Assert.Equal(GameLanguage.Korean, Application.Localization.CurrentLanguage);
        Assert.Equal(GameLanguage.Korean, Application.Preferences.GetString(GameLanguage.PreferenceKey));
        Assert.False(popup.ActiveSelf);
        Assert.True(_settings.Panel.checkKor!.ActiveSelf);
        Application.Localization.CurrentLanguage = GameLanguage.English;
    }

    [Fact]
    public void AnAudioValueChangeSetsTheVolumeAsGivenWithoutSaving()
    {
        // The argument is the volume itself, so 1 means full volume, whereas step 1 on the slider
        // means 0.1.
        _settings.Panel.OnAudioValueChange(1);

        Assert.Equal(1f, Save.audioValume);
        using var next = new SettingsScene(_settings.Folder);
        // A new scene on the same folder still starts at the default, which shows that nothing was
        // written.
        Assert.Equal(SaveManager.DefaultVolume, next.Game.Save.audioValume);
    }
}
